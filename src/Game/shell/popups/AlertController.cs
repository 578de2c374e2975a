namespace PellamGame;

/// <summary>The content of an alert: a title, a text and a close button.</summary>
public sealed class AlertController : Component
{
    public Label lblTitle = null!;
    public Label lblContent = null!;
    public Label lblClose = null!;

    public void ShowAlert(string? title, string? content)
    {
        lblTitle.Text = string.IsNullOrEmpty(title) ? Translation.Get(AlertLayout.UntitledKey) : title;
        lblContent.Text = content ?? "";
        lblClose.Key = "close";
    }

    public void QuitGameAction() => App.Quit();
}
