/*
 * Builds the wave display and wires it to the director in one pass: assignments inside the layout
 * expressions place each widget and also store it in the director's fields. The director later
 * drives them through those fields, so Build must run before its routine announces the level.
 * Cells, milestones and banners start hidden and are switched on when needed.
 */
namespace PellamGame;

/// <summary>What a campaign battle shows of its waves: coins, names, bars and banners.</summary>
public static class WaveDisplayLayout
{
    const int MostWaves = 10;
    const float BarWidth = 440;
    const float CoinsWidth = 220;
    /// <summary>
    /// Must agree with ProgressBarFill, which puts the pointer at fill × −51 × 10: a half-full bar
    /// gives −255 and a full one −510.
    /// </summary>
    const float Travel = 510;

    public static Node Build(EnemyWaveManager director) => Overlay(
        Plate("ui/top_shade", ScreenWidth, 300).Pinned(Side.Top),
        Box(CoinsWidth, 68, director._coinGroup = Coins()).Pinned(Side.TopLeft, 60, -32),
        director.lblLevelName = Texts.Value(240, 34).Named("StageName").Colored(Palette.Gold).Pinned(Side.TopLeft, 40, -118),
        Column(16,
            director.lblWaveNumb = Texts.Line("get_ready", BarWidth, 50).Named("WaveNumber"),
            director._waveBlood = BloodBar(),
            director._levelWaveControl = Countdown()).Pinned(Side.Top, 0, -20),
        (director._waveProgressBar = Progress()).Pinned(Side.TopLeft, 26, -450),
        director._panelWaveStep = Banners()).Named("Waves");

    static CoinGroup Coins() => Widgets.Counter("coin", out var amount, CoinsWidth).Named("BattleCoins")
        .Add(new CoinGroup { _textContent = amount.Saying("0") });

    static WaveBloodBar BloodBar()
    {
        // The component takes over the bar's own fill and caption, so booking or deducting hit
        // points changes both.
        var bar = Widgets.Bar(Tone.Red, BarWidth).Named("WaveBlood").With(Icon("skull", 62).Pinned(Side.Left, -12));
        return bar.Node.Add(new WaveBloodBar { imgWaveBlood = bar.Fill, lblWaveBlood = bar.Caption });
    }

    static LevelWaveControl Countdown()
    {
        var fill = Plate("ui/pip_fill", 28, 14).Set(image => image.Fill = 0);
        // LevelWaveControl needs this one cell as its pattern: SetupWave clones it until each wave
        // has a cell, then shows as many as the level has waves.
        var cell = Plate("ui/pip", 38, 24).With(fill).Hidden().Node.Add(new WaveCellUI { imgFill = fill });
        return Row(6, cell).Named("Countdown").Node.Add(new LevelWaveControl { listWaveCell = [cell] });
    }

    static WaveProgressBar Progress()
    {
        var bar = Box(64, Travel + 70).Named("Progress").Add<WaveProgressBar>();
        bar._bgTrans = bar.Node;
        // Marks are made for ten waves in advance and stay hidden here, since the level is not yet
        // known.
        bar._mileStoneTrans = [.. Enumerable.Range(0, MostWaves).Select(_ => OnTrack(Plate("ui/pip_fill", 26, 8).Node).Hidden())];

        Image[] icons = [Icon("wave", 56), Icon("mini_boss", 64), Icon("boss", 72)];
        // Only the wave icon is enabled at first; the pointer receives all three in the order
        // wave, mini boss, boss.
        icons[1].Enabled = icons[2].Enabled = false;
        var pointer = OnTrack(Picture("ui/medallion", 76).With(icons.Select(icon => icon.Node)).Node)
            .Add(new WaveProgressPointer { _imgIcons = icons });

        // The theme's bars lie flat; a quarter turn makes this one fill downwards.
        var fill = Plate("ui/pip_red", Travel, 14).Set(image => image.Fill = 0);
        bar._progressFill = fill.Node.Add(new ProgressBarFill { _imgFill = fill, _pointer = pointer });
        // The centre lies half of Travel down, at −255, so the turned fill of 510 runs from 0 to
        // −510, the same path as the pointer. The track is 28 longer, which leaves 14 at each end.
        var track = OnTrack(Plate("ui/track", Travel + 28, 40).With(fill).Turned(-90).Node).At(0, -Travel / 2);
        var castle = Picture("ui/medallion", 84).With(Icon("castle", 62)).Pinned(Side.Bottom, 0, -12);
        return bar.With([track, .. bar._mileStoneTrans, castle, pointer]);
    }

    static Node OnTrack(Node node) => node.Set(n => n.Anchor = Side.Top);

    static PanelWaveStep Banners()
    {
        // The panel comes first because the frames below store their labels in its fields while
        // they are built.
        var panel = Overlay().Add<PanelWaveStep>();
        panel._imgStageFrame = Plate("ui/banner", 860, 250).Named("StageBanner").At(0, 130).Hidden().With(
            panel._txtStage = Texts.Value(680, 80).Colored(Palette.Gold).At(0, 52),
            panel._txtStageContent = Texts.Paragraph(null, 680, 104).At(0, -52));
        panel._imgWaveFrame = Widgets.Ribbon(null, out panel._txtWave, 680).Named("WaveBanner").At(0, 400).Hidden();
        return panel.With(panel._imgStageFrame, panel._imgWaveFrame);
    }
}
