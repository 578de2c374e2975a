/*
 * Builds the home screen's button for the offline coins and the popup that pays them, and fills
 * the label and button fields of their components on the way. The amounts are left to
 * OfflineCoinManager and OfflineCoinsClaim.
 */
namespace PellamGame;

/// <summary>The offline coins' button and popup.</summary>
public static class OfflineCoinsLayout
{
    public static Node Panel(float width, float height)
    {
        // The component is made before its button because the content fills its label and the
        // button needs its click handler; only then is it added to the button's node.
        var panel = new OfflineCoinManager();
        var amount = Column(-6, Texts.Line("offline_away", 190, Texts.SmallSize), panel.lblCoins = Texts.Value(190, 42));
        var content = Row(6, Icon("offline_coins", 100).Node.Pulsing(), amount);
        return Buttons.Faced(Tone.Gold, width, height, panel.ClaimCoinOffline, content).Named("OfflineCoins").Node.Add(panel);
    }

    public static Node Build() => Popup.Create<OfflineCoinsClaim>("offline_coins", popup => Column(26,
        Box(Popup.InnerWidth, 380, Picture("ui/sunburst", 400).Node.Spinning(), Picture("packs/coins_4", 330).Node.Bobbing()),
        Widgets.PriceTag("coin", out popup.lblCoins, 84),
        Column(10,
            Widgets.StatRow("clock", "offline_time", out popup.lblTimes),
            Widgets.StatRow("coin", "offline_rate", out popup.lblCurCoins)).On(Surface.Inset, new Insets(50, 24)),
        Texts.Paragraph("offline_note", 800, size: 32).Colored(Palette.Muted),
        Row(32,
            Buttons.Confirm("claim", popup.ClaimCoinsAction, 400),
            popup.btnX2 = Buttons.WithIcon(Tone.Purple, "video", "offline_double", popup.X2CoinAction, 400))));
}
