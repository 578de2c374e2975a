/*
 * Builds the persistent root node with its controller, its storage watch and the popups that the
 * controller's fields point to. MainController.GetInstance calls Build when there is no instance
 * yet. Shortage and Quit make the alert windows that are laid out here, while the rest come from
 * other layouts.
 */
namespace PellamGame;

/// <summary>The root and its eight popups. It must have no other child: the back key hides the first active one.</summary>
public static class RootLayout
{
    const float Width = 900;

    public static MainController Build()
    {
        // The root comes first because the shortage popups below are given its methods as their
        // shop actions.
        var root = Canvas.Create(nameof(MainController), CanvasOrder.Alerts).Node.Add<MainController>();
        root.Node.Add<StorageWatch>();
        return root.With(
            root.popupAlert = OnTop("Alert", AlertLayout.Alert()),
            root.popupAlertVideoAds = OnTop("VideoAlert", AdLayout.Alert()),
            root.popupConfirm = OnTop("Confirm", AlertLayout.Confirm()),
            root.popupItemDetail = ItemDetailLayout.Router().Named("ItemDetail"),
            root.popupNoMoney = OnTop("NoCoins", Shortage("coin", root.ShowPopupExchangeGem)),
            root.popupNoGem = OnTop("NoGems", Shortage("gem", root.ShowPopupMoney)),
            root.popupBossticket = OnTop("BossTicket", DailyLimitLayout.Ticket()),
            root.popupQuitGame = OnTop("QuitPopup", Quit()));
    }

    static Node OnTop(string name, Node popup)
    {
        // Replaces the order that the popup's own layout gave its canvas.
        popup.Require<Canvas>().Order = CanvasOrder.Alerts;
        return popup.Named(name);
    }

    static Node Shortage(string currency, Action openShop) => Popup.Custom<AlertController>(alert =>
    {
        var close = Buttons.Plain("close", alert.Closer()).AsWayOut();
        // The joined actions run in order: the alert closes, then the shop opens.
        var shop = Buttons.WithIcon(Tone.Green, "shop", "tab_shop", alert.Closer() + openShop).Named("ToShop");
        alert.lblClose = close.Caption;
        var content = Column(30, Icon(currency, 190).Node.Bobbing(), AlertLayout.Message(out alert.lblContent), Row(36, close, shop));
        return Popup.Window(null, out alert.lblTitle, content, null, Width);
    });

    static Node Quit() => Popup.Custom<AlertController>(alert =>
    {
        var message = AlertLayout.Message(out alert.lblContent);
        // ShowPopupQuitGame only shows the popup and passes no text, so the question is set here,
        // unlike the shortage text, which ShowAlert supplies.
        alert.lblContent.Key = "quit_question";
        var stay = Buttons.Confirm("quit_stay", alert.Closer()).AsWayOut();
        alert.lblClose = stay.Caption;
        var content = Column(30, Picture("castle/keep_5", 420, 360), message, Row(36, Buttons.Warn("quit", alert.QuitGameAction), stay));
        return Popup.Window("quit_title", out alert.lblTitle, content, null, Width);
    });
}
