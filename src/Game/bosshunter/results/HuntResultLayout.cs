/*
 * Lays out the two screens that end a boss hunt and wires their buttons to the matching popup's
 * actions. The labels, pictures and bars made here are stored in the popup's fields and stay
 * without results until its ShowResult fills them. Both screens share WaysOn for the buttons that
 * lead to the upgrades or out of the fight.
 */
using static PellamGame.ResultLayout;

namespace PellamGame;

/// <summary>The win and lose screens of a boss hunt.</summary>
public static class HuntResultLayout
{
    public static PopupWinBossHunterUI Win() => Popup.Custom<PopupWinBossHunterUI>(win =>
    {
        AddMoneyCells(win);
        // One cell is enough, since ShowPrizes fills the list to suit the star's prizes. It has to
        // exist before the next line, which places listBonusItem[0] among the rewards.
        win.listBonusItem = [RewardCellLayout.Build(CellSize)];
        win.rewardObj = Rewards(210, out _, out win.iconVip, win.itemCoins, win.itemGems, win.itemEXP, win.listBonusItem[0]);
        // Kept as a node of its own, so that the win screen can hide all the buttons until the
        // prizes have been shown.
        win.buttonObj = Column(26,
            win.btnX2Coins = Choice(Tone.Gold, "video", "double_coins", win.X2GoldAction),
            WaysOn(win.UpgradeHEro, win.HomeAction));
        return Overlay(
            Sunburst(1100).At(0, 440),
            Fx.Confetti().At(0, 520),
            WinPopupLayout.Stars(out win.listStar).At(0, 520),
            Panel("victory", "ui/ribbon", 680,
                win.rewardObj.Pinned(Side.Top, 0, -140),
                win.timeplayObj = Figure("clock", "result_time", out win.lblTimePlay).Pinned(Side.Top, 0, -376),
                win.lblRank = Texts.Paragraph(null, Popup.InnerWidth, 110, 36).Named("Rank").Pinned(Side.Top, 0, -508)).At(0, -10),
            win.buttonObj.Pivoted(Side.Top).At(0, -390),
            CurrencyBarLayout.Build(withShop: false));
    });

    public static PopupLoseBossController Lose() => Popup.Custom<PopupLoseBossController>(lose => Overlay(
        CurrencyBarLayout.Build(withShop: false),
        Picture("castle/keep_7", 520, 460).Set(keep => keep.Grey = true).Turned(-7).At(0, 560),
        Panel("defeat", "ui/ribbon_grey", 680,
            Row(16, Figure("clock", "result_time", out lose.lblTimePlay), Figure("wave", "boss_waves", out lose.lblWaves))
                .Pinned(Side.Top, 0, -110),
            Box(Popup.InnerWidth, 220).On(Surface.Inset).Pinned(Side.Top, 0, -250).With(
                lose.imgBoss = Picture(null, 180).Pinned(Side.Left, 20),
                Texts.Heading("boss_blood_left", 600).At(100, 44),
                lose.bloodLeft = Widgets.Bar(Tone.Red, 600, 64).Named("BloodLeft").At(100, -36)),
            Texts.Paragraph("boss_defeat_tip", Popup.InnerWidth, 110, 34).Colored(Palette.Muted).Pinned(Side.Top, 0, -496)).At(0, -10),
        WaysOn(lose.UpgradeHEro, lose.HomeAction).At(0, -460)));

    /// <summary>
    /// Only the second button is marked as the way out; the upgrade button opens a popup through
    /// the given action.
    /// </summary>
    static Node WaysOn(Action upgrade, Action leave) =>
        Row(30, Choice(Tone.Blue, "upgrade", "upgrade", upgrade), Choice(Tone.Green, "boss_hunter", "continue", leave).AsWayOut());
}
