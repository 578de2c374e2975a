/*
 * Builds the lose screen's node tree and, while composing it, stores in PopupLoseController's
 * fields the nodes that ShowPopupLose later fills, shows or hides. The texts here are only
 * starting values: the figures, the rank and the amounts arrive when the result is shown.
 */
using static PellamGame.ResultLayout;

namespace PellamGame;

/// <summary>The lose screen.</summary>
public static class LosePopupLayout
{
    public static PopupLoseController Build() => Popup.Custom<PopupLoseController>(lose =>
    {
        // Creates itemCoins, itemGems and itemEXP, which the Rewards call below takes as
        // arguments, so it has to run first.
        AddMoneyCells(lose);
        return Overlay(
            CurrencyBarLayout.Build(withShop: false),
            Picture("castle/keep_7", 520, 460).Set(keep => keep.Grey = true).Turned(-7).At(0, 640),
            Panel("defeat", "ui/ribbon_grey", 860,
                Row(16, Figure("clock", "result_time", out lose.lblTimePlay), Figure("skull", "result_kills", out lose.txtKills),
                    Figure("flag", "result_mode", out lose.lblMode)).Pinned(Side.Top, 0, -100),
                lose.lblRank = Texts.Paragraph(null, Popup.InnerWidth, 96, 34).Named("Rank").Pinned(Side.Top, 0, -226),
                Rewards(210, out _, out lose.iconVip, lose.itemCoins, lose.itemGems, lose.itemEXP).Pinned(Side.Top, 0, -370),
                (lose.UserLevelObj = LevelBar()).Pinned(Side.Top, 0, -598),
                Texts.Paragraph("defeat_tip", Popup.InnerWidth, 90, 32).Colored(Palette.Muted).Pinned(Side.Top, 0, -714)).At(0, -20),
            Choices(lose).Pinned(Side.Top, 0, -1450));
    });

    /// <summary>
    /// ShowPopupLose shows either the craft button or the home and replay pair. The upgrade button
    /// is stored in no field, so it stays visible in both cases.
    /// </summary>
    static Node Choices(PopupLoseController lose) => Column(26,
        Row(30,
            lose.btnX2Coins = Choice(Tone.Gold, "video", "double_coins", lose.X2GoldAction),
            Choice(Tone.Gold, "upgrade", "upgrade", lose.UpgradeHEro)),
        Row(30,
            lose.btnHome = Choice(Tone.Blue, "home", "home", lose.HomeAction).AsWayOut(),
            lose.btnReplay = Choice(Tone.Green, "replay", "replay", lose.ReplayAction),
            lose.btnCraft = Choice(Tone.Green, "craft", "go_craft", lose.ShowTabCraft).Hidden()));
}
