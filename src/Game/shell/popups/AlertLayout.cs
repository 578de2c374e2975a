namespace PellamGame;

/// <summary>The alert and the question, for any screen that keeps one.</summary>
public static class AlertLayout
{
    /// <summary>Stands on the ribbon of a message that has no title of its own.</summary>
    public const string UntitledKey = "notice";

    const float Width = 900;
    const float TextWidth = 780;

    public static AlertController Alert() => Popup.Custom<AlertController>(alert =>
    {
        var close = Buttons.Plain("close", alert.Close).AsWayOut();
        alert.lblClose = close.Caption;
        return Popup.Window(null, out alert.lblTitle, Column(36, Message(out alert.lblContent), close), null, Width);
    });

    /// <summary>Each button closes the popup first, so that its action may open it again with the next question.</summary>
    public static PopupConfirmController Confirm() => Popup.Custom<PopupConfirmController>(question =>
    {
        var no = Buttons.Plain("no", question.Closer() + question.NoAction).AsWayOut();
        var yes = Buttons.Confirm("yes", question.Closer() + question.YesAction);
        (question.lblbtnNo, question.lblBtnYes) = (no.Caption, yes.Caption);
        return Popup.Window(null, out question.lblTitle, Column(36, Message(out question.lblContent), Row(36, no, yes)), null, Width);
    });

    public static Node Message(out Label text) =>
        Column(0, text = Texts.Paragraph(null, TextWidth - 60, size: 42)).On(Surface.Inset, new Insets(30, 56));
}
