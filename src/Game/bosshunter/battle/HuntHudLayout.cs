/*
 * Builds the boss's part of the battle display and hands its live pieces to the components that
 * update them. Add creates the panel and the information card first, since the portrait needs the
 * card as its click target. The helpers return nodes for Add to place, and on the way they store
 * bars, captions and skill cells in fields of the director or the panel. The director's OnStart
 * and BringBoss use such fields, so Add must run before them.
 */
namespace PellamGame;

/// <summary>What a boss hunt's battle shows of its boss: the panel, the bars, the skill message and the information card.</summary>
public static class HuntHudLayout
{
    /// <summary>
    /// The bars' right edge lies at 226 + 690 = 916. The wave number and the anger bar are pinned
    /// at that edge minus their own width, so the anger bar, 280 wide, starts at 636.
    /// </summary>
    const float BarsLeft = 226;
    const float BarsWidth = 690;
    const float CardWidth = 780;

    public static void Add(BattleScene scene, EndlessWaveManager director)
    {
        var panel = Overlay().Named("BossPanel").Add(new BossInGameUI { starOn = Art("icons/star"), starOff = Art("icons/star") });
        var introducer = scene.Controller.Node.Add(new BossHunterGameController { popupBossInfo = InfoCard(panel).Under(scene.Hud) });

        director.lblLevelName = Texts.Value(430, 46).Named("StageName").Colored(Palette.Gold).Aligned(Side.Left);
        director.lblWaveNumb = Texts.Value(250, 42).Named("WaveNumber").Aligned(Side.Right);
        scene.Hud.With(panel.With(
            Plate("ui/top_shade", ScreenWidth, 320).Pinned(Side.Top),
            Portrait(panel, introducer.popupBossInfo).Pinned(Side.TopLeft, 22, -24),
            director.lblLevelName.Pinned(Side.TopLeft, BarsLeft, -18),
            director.lblWaveNumb.Pinned(Side.TopLeft, BarsLeft + BarsWidth - 250, -22),
            BloodBar(director).Pinned(Side.TopLeft, BarsLeft, -86),
            panel.starsObj = HuntWidgets.Stars(38).Pinned(Side.TopLeft, BarsLeft, -164),
            AngerBar(director).Pinned(Side.TopLeft, BarsLeft + BarsWidth - 280, -160),
            director.bossSkillEffectParticle = Fx.TurningRays(Color.Red, 4).At(0, 60).Hidden(),
            director.lblBossSkillEffect = Texts.Value(760, 76).Named("SkillMessage").Colored(Palette.Gold).At(0, 60).Hidden()));
    }

    static Node Portrait(BossInGameUI panel, PopupController card)
    {
        panel.bossSkeleton = new Node("Figure").At(0, -62).Add(new Rig { FitHeight = 150 });
        var frame = Box(184, 184, panel.bossSkeleton, Icon("info", 56).Pinned(Side.BottomRight, 10, -10)).On(Surface.PurpleCard);
        return Buttons.Of(frame, card.ShowPopup).Named("BossPortrait");
    }

    static Node BloodBar(EndlessWaveManager director)
    {
        // Starts hidden over a plate of the same size, so the approaching note shows until the
        // director's BringBoss switches bossbloodObj on.
        var bar = Widgets.Bar(Tone.Red, BarsWidth, 64).Named("BossBlood").Hidden();
        (director.bossbloodObj, director.imgBossProgess, director.lblBossBlood) = (bar, bar.Fill, bar.Caption);
        var approaching = Plate("ui/bar", BarsWidth, 64).With(Texts.Note("boss_approaching", BarsWidth - 40));
        return Box(BarsWidth, 64, approaching, bar);
    }

    static Node AngerBar(EndlessWaveManager director)
    {
        var bar = Widgets.Bar(Tone.Gold, 280, 46).Named("Anger");
        bar.Caption.Key = "boss_anger";
        director.imgAngryProgress = bar.Fill;
        // Range(-2, 5) yields -2 to 2, so the five flames stand at -108, -54, 0, 54 and 108,
        // evenly about the middle.
        director.AngryFire = Box(280, 46, Enumerable.Range(-2, 5).Select(place => Fx.Burning(0.7f).At(place * 54, -18))).Hidden();
        return Box(280, 46, director.AngryFire, bar, Picture("effects/flame", 60).Pinned(Side.Left, -24, 4));
    }

    // It has no backdrop: the player keeps shooting around it.
    static PopupController InfoCard(BossInGameUI panel)
    {
        var card = Popup.Custom<BossInfoCard>(owner =>
        {
            panel.listSkill = [.. Enumerable.Range(0, HuntWidgets.SkillSlots).Select(_ => BossSkillsLayout.Cell(CardWidth - 100))];
            var content = Column(12, [Texts.Note("boss_fight_skills", CardWidth - 100), .. panel.listSkill.Select(cell => cell.Node)]);
            return Popup.Window(null, out panel.lblName, content, owner.Closer(), CardWidth).At(0, 130);
        }).Named("BossInfo");
        // The card must contain a node of this name: the ! checks nothing, and a null here would
        // throw.
        card.Node.Find("Backdrop")!.SetActive(false);
        return card.Controller();
    }
}
