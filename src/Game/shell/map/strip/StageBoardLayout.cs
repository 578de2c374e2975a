namespace PellamGame;

/// <summary>The board under the world strip's cards: the shown zone's prize track over its ten stages.</summary>
public static class StageBoardLayout
{
    const int CellsPerRow = 5;
    const float CellGap = 14;
    const float BoardWidth = 1006;
    const float TickPitch = 98;
    const float PrizeSize = 86;

    static readonly Vector2 CellSize = new(190, 172);

    /// <summary>Fills the board's part of <paramref name="strip"/> and of <paramref name="map"/>.</summary>
    public static Node Build(MapListUI strip, MapController map)
    {
        strip.stagePrizeUI = PrizeTrack();
        strip.stageCell = [.. MapWidgets.Stages.Select(StageCell)];

        // A player's stage of 0 stands for the first stage, too.
        map.listHandTutorial = [.. Enumerable.Range(0, MapController.LastTutorialStage + 1).Select(stage => Hand(Math.Max(stage, 1)))];
        var stages = Grid(CellsPerRow, CellSize, CellGap, strip.stageCell.Select(Socket)).With(map.listHandTutorial);
        return Column(14, strip.stagePrizeUI, stages).On(Surface.Card, new Insets(22, 20, 22, 28));
    }

    static StagePrizeUI PrizeTrack()
    {
        var track = Box(BoardWidth, 184).On(Surface.Inset).Named("PrizeTrack").Add<StagePrizeUI>();
        var start = -BoardWidth / 2 + 14;
        var length = TickX(GameConstant.StagesPerZone) - start;
        track.stagePrizeAssetData = StagePrizeAssetData.Load();
        track.imgZoneProgress = Widgets.Bar(Tone.Gold, length, 30).At(start + length / 2, 0);
        track.listStageTick = Box(0, 0, MapWidgets.Stages.Select(stage => Picture("ui/knob", 30).At(TickX(stage), 0).Node));
        track.listStagePrizeCell = [PrizeCell()];
        return track.With(track.imgZoneProgress, track.listStageTick, track.listStagePrizeCell[0]);
    }

    static float TickX(int stage) => (stage - (GameConstant.StagesPerZone + 1) / 2f) * TickPitch;

    /// <summary>The tile is too small to carry its amount, which stands under it.</summary>
    static StagePrizeCellUI PrizeCell()
    {
        var cell = Box(TickPitch, 184).Named("Prize").Hidden().Add<StagePrizeCellUI>();
        cell.itemBonus = RewardCellLayout.Build(PrizeSize);
        cell.itemBonus.lblNumb.Sized(TickPitch + 24, 40).Aligned(Side.Centre).Pinned(Side.Bottom, 0, -40);
        return cell.With(
            cell.itemBonus,
            cell.vipOnlyObj = Icon("vip", 50).At(22, -20),
            cell.lblLevel = Texts.Note(null, TickPitch).At(0, 62));
    }

    /// <summary>The hollow that a cell lies in, which shows while the cell is hidden.</summary>
    static Node Socket(StageCellUI cell) => Box(CellSize.X, CellSize.Y,
        Overlay(
            cell.lblAhead = Texts.Value(150, 40).Colored(Palette.Muted).At(0, 44),
            cell.imgAhead = Icon("lock", 72).At(0, -26)).Faded(0.6f),
        cell).On(Surface.Inset);

    static Node Hand(int stage) => Icon("hand", 150).Named("MapHand").Hidden()
        .Pinned(Side.Top, (stage - 3) * (CellSize.X + CellGap) + 30, -CellSize.Y + 38);

    static StageCellUI StageCell(int stage)
    {
        var face = Plate("map/stage_cell", CellSize.X, CellSize.Y).Named($"Stage {stage}");
        var cell = face.Node.Add(new StageCellUI
        {
            stageID = stage,
            imgBg = face,
            normalColor = Color.Hex("#8C93B0"),
            selectColor = Color.Hex("#FFCB45"),
            _3starColor = Color.Hex("#5C9CF0"),
        });
        cell._button = Buttons.Of(face, cell.PlayAction);
        // Under the stars, which the last stage still shows once it has been won.
        cell.btnPlay = Buttons.Text(Tone.Green, "stage_play", cell.PlayAction, 164, 68).Named("Current stage").At(0, -50);
        cell.btnPlay.Node.Pulsing();
        cell.btnReplay = Buttons.Of(Icon("replay", 40), cell.PlayAction).Named("Replay stage").At(26, -44);
        return cell.With(
            cell.lblStage = Texts.Value(150, 44).At(0, 51),
            MapWidgets.Stars(40, out cell._stars).At(0, 9),
            cell.bonusRecipeUI = Picture("recipes/0", 38).At(-26, -44),
            cell.lockObj = Icon("lock", 42).At(26, -44),
            cell.btnPlay,
            cell.btnReplay);
    }
}
