namespace PellamGame;

/// <summary>The content of an alert: a title, a text and a close button.</summary>
public sealed class AlertController : Component
{
    public Label lblTitle = null!;
    public Label lblContent = null!;
    public Label lblClose = null!;

    Action? closed;

    /// <param name="closed">
    /// Called when the player closes this alert, and only then: not when another alert takes its place, nor when the game
    /// stops or a change of scene takes it down, so that what it says can be kept until the player has read it.
    /// </param>
    public void ShowAlert(string? title, string? content, Action? closed = null)
    {
        lblTitle.Text = string.IsNullOrEmpty(title) ? Translation.Get(AlertLayout.UntitledKey) : title;
        lblContent.Text = content ?? "";
        lblClose.Key = "close";
        this.closed = closed;
    }

    /// <summary>The close button's action, which Escape presses too.</summary>
    public void Close()
    {
        var then = closed;
        closed = null;
        this.Closer()();
        then?.Invoke();
    }

    protected override void OnDisable() => closed = null;

    /// <summary>Quits once what was played is stored; while the storage keeps it from the save, asks first, naming why.</summary>
    public void QuitGameAction()
    {
        if (DataService.StoreBeforeQuit() is not { } held)
        {
            App.Quit();
            return;
        }

        // Trying again is the way out, so that Escape never drops what was played.
        var main = MainController.GetInstance();
        main.popupQuitGame.SetActive(false);
        main.ShowPopupConfirm(
            Translation.Get("save_problem"),
            Translation.Format(held.QuitTextKey, held.FilePath),
            Translation.Get("save_quit_anyway"),
            App.Quit,
            QuitGameAction,
            Translation.Get("save_try_again"));
    }
}
