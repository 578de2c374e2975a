/*
 * Assembles the panel under the selection scene and hands its widgets to the two components that
 * drive it. Build creates the BossInfoUI first, because the helpers after it write into that
 * component or into the scene control. Widgets that change with the chosen star go to BossInfoUI,
 * while the star arrows, the prize cells and the daily counter go to BossSceneControl. No figures
 * are set here; they appear when the control describes a boss.
 */
using static PellamGame.ResultLayout;

namespace PellamGame;

/// <summary>The selection scene's panel: the choice of star, its figures and prizes, and Play.</summary>
public static class BossInfoLayout
{
    const float Width = 1052, Height = 736;
    const float PlayWidth = 400, PlayHeight = 140;
    const float SideWidth = 250;

    public static BossInfoUI Build(BossSceneControl control)
    {
        // The panel is stored on the control as well as returned, since the control later calls
        // bossInfoUI for each boss or star it shows.
        var info = control.bossInfoUI = Box(Width, Height).On(Surface.Panel).Named("BossInfo").Add<BossInfoUI>();
        var heading = Box(920, 76,
            info.lblName = Texts.Value(500, 56).Named("BossName").Colored(Palette.Gold).Aligned(Side.Left).Pinned(Side.Left),
            info.lblWinLose = Texts.Value(400, 34).Named("WinLose").Aligned(Side.Right).Pinned(Side.Right));
        var figures = Row(46,
            Figure("blood", "boss_hp", out info.lblHp),
            Figure("damage", "boss_damage", out info.lblDMG),
            Figure("armor", "boss_armor", out info.lblArmor));
        return info.With(Column(14, heading, StarChoice(control), figures, Prizes(control, info), Footer(control, info)).At(0, 6));
    }

    /// <summary>
    /// The arrows call back into the control, which also switches them off at either end of the
    /// star range.
    /// </summary>
    static Node StarChoice(BossSceneControl control) => Row(26,
        control.btnPrevStar = Buttons.Square(Tone.Gold, "arrow_left", control.PreviewStarBoss, 96).Named("PrevStar"),
        control.starObj = HuntWidgets.Stars(75),
        control.btnNextStar = Buttons.Square(Tone.Gold, "arrow_right", control.NextStarBoss, 96).Named("NextStar"));

    static Node Prizes(BossSceneControl control, BossInfoUI info)
    {
        var coins = RewardCellLayout.Money(MoneyType.Coin, CellSize).Named("Coins prize");
        var gems = RewardCellLayout.Money(MoneyType.Gem, CellSize).Named("Gems prize");
        (info.lblCoinsBonus, info.lblGemBonus) = (coins.lblNumb, gems.lblNumb);
        // The list must be filled before the row below takes its first cell.
        control.listBonusItem = [RewardCellLayout.Build(CellSize)];
        return Box(920, 156).On(Surface.Inset).Named("Prizes").With(
            Texts.Line("rewards", 170, 34).Colored(Palette.Gold).Pinned(Side.Left, 20),
            Row(8, coins, gems, control.listBonusItem[0]).Pinned(Side.Right, -22));
    }

    /// <summary>
    /// Play and its two notices share one box, so BossInfoUI can switch between them without moving
    /// the layout.
    /// </summary>
    static Node Footer(BossSceneControl control, BossInfoUI info)
    {
        info.btnPlay = Buttons.WithIcon(Tone.Green, "fight", "stage_play", control.PlayHunterBossAction, PlayWidth, PlayHeight)
            .Named("Play");
        // The null key leaves the text blank, because the reason for the lock depends on the boss
        // and is composed in BossInfoUI.ReloadData.
        info.requestLevel = Notice(Surface.Card, Icon("lock", 76), null).Named("Locked");
        info.winObj = Notice(Surface.Card, Icon("trophy_gold", 84), "boss_beaten").Named("Beaten");
        // All the slots are built once; BossInfoUI then shows as many as the star has skills.
        info.listSkill = [.. Enumerable.Range(0, HuntWidgets.SkillSlots).Select(_ => MysterySkill())];
        return Row(14,
            Column(4, Texts.Note("boss_fights_today", SideWidth),
                Widgets.Counter("boss_ticket", out control.lblDaiLyPlay, SideWidth).Named("DailyPlays")),
            Box(PlayWidth, PlayHeight, info.btnPlay, info.requestLevel, info.winObj),
            Column(4, Texts.Note("boss_skill", SideWidth), Row(6, info.listSkill)));
    }

    // Which skills the boss brings is only drawn as the fight begins.
    static Node MysterySkill() => Picture("frames/rarity_2", 72).Named("Skill slot").With(Texts.Value(50, 42).Saying("?"));

    /// <summary>Lies over Play and says why it is out of reach.</summary>
    static Node Notice(Surface surface, Node icon, string? key) => Box(PlayWidth + 6, PlayHeight + 6).On(surface).Hidden()
        .With(icon.Pinned(Side.Left, 24), Texts.Paragraph(key, PlayWidth - 130, PlayHeight - 30, 36).At(46, 0));
}
