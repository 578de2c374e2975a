/*
 * Builds the gift panel and connects it to NotificationMoneyControl. The content is made with the
 * component at hand, so that its labels, items and buttons are stored in the component's public
 * fields, which its OnStart then fills in.
 */
namespace PellamGame;

/// <summary>The panel with a push message's gift. It is open from the start when a gift waits.</summary>
public static class PushBonusLayout
{
    public static Node Build()
    {
        var popup = Popup.Custom<NotificationMoneyControl>(panel =>
            Overlay(Fx.TurningRays(Fx.Gold, 16), Popup.Window("push_gift", out _, Content(panel), null)));
        // Visibility is decided once, during the build; a gift stored later does not open the
        // panel by itself.
        popup.SetActive(NotificationMoneyControl.IsGiftWaiting);
        return Canvas.Create("PushBonusCanvas", CanvasOrder.Popups).With(popup.Named("PushBonus"));
    }

    static Node Content(NotificationMoneyControl panel) => Column(30,
        Icon("mail", 200).Node.Bobbing(),
        Texts.Paragraph("push_gift_note", Popup.InnerWidth),
        Row(24,
            panel.itemCoins = Amount("coin", out panel.lblCoins),
            panel.itemGems = Amount("gem", out panel.lblGems),
            panel.itemStaminas = Amount("stamina", out panel.lblStaminas)),
        Row(28,
            panel.btnX2 = Buttons.WithIcon(Tone.Gold, "video", "double_coins", panel.X2CoinAction, 440),
            Buttons.Confirm("claim", panel.ClaimCoinsAction).AsWayOut()));

    /// <summary>
    /// The card is returned for showing or hiding as a whole, while its label goes out separately
    /// for the amount.
    /// </summary>
    static Node Amount(string icon, out Label amount) =>
        Box(250, 260, Icon(icon, 140).At(0, 36), amount = Texts.Value(210, 48).At(0, -74)).On(Surface.Card);
}
