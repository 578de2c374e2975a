/*
 * Lays out two popups about daily fights. Build offers three ways past the limit and connects each
 * button to PopupBossHunterMaxDailyUI, which also writes the price and the count of videos left.
 * Ticket announces an extra fight and uses the general AlertController, with its texts set here.
 */
namespace PellamGame;

/// <summary>The popups about the day's fights: the limit has been reached, and an extra fight has been won.</summary>
public static class DailyLimitLayout
{
    const float ButtonWidth = 330;

    public static PopupBossHunterMaxDailyUI Build() => Popup.Create<PopupBossHunterMaxDailyUI>("boss_limit_title", popup =>
    {
        var reset = Buttons.Priced(Tone.Green, null, "gem", popup.ResetDailyPlay, out popup.lblResetPrice, ButtonWidth);
        // The caption starts empty and is kept as lblAdsNotes, so the button itself tells how many
        // videos are left once the popup is enabled.
        popup.btnAds = Buttons.Text(Tone.Gold, null, popup.ShowAdsPlay, ButtonWidth).Named("Video");
        popup.lblAdsNotes = popup.btnAds.Caption;
        return Column(18,
            Texts.Paragraph("boss_limit_text", Popup.InnerWidth),
            Offer("refresh", "boss_limit_reset", reset.Named("Reset")),
            Offer("video", "boss_limit_video", popup.btnAds),
            Offer("vip", "boss_limit_vip", Buttons.Text(Tone.Purple, "boss_become_vip", popup.BeComeVip, ButtonWidth)));
    }).Named("DailyLimit");

    public static AlertController Ticket() => Popup.Custom<AlertController>(alert =>
    {
        var message = AlertLayout.Message(out alert.lblContent);
        // The message builder only supplies the label, so its key is set separately.
        alert.lblContent.Key = "boss_ticket_text";
        var close = Buttons.Confirm("close", alert.Closer()).AsWayOut();
        alert.lblClose = close.Caption;
        var prize = Box(400, 300, Fx.TurningRays(Fx.Gold, 4.4f), Icon("boss_ticket", 240).Node.Pulsing());
        return Popup.Window("boss_ticket_title", out alert.lblTitle, Column(30, prize, message, close), null, 900);
    });

    /// <summary>
    /// One row of the limit popup: an icon at the left, the explanation beside it and the button at
    /// the right.
    /// </summary>
    static Node Offer(string icon, string key, Button button) => Box(Popup.InnerWidth, 180).On(Surface.Inset).With(
        Icon(icon, 120).Pinned(Side.Left, 24),
        Texts.Paragraph(key, 330, 150, 36).Aligned(Side.Left).Pinned(Side.Left, 164),
        button.Pinned(Side.Right, -24));
}
