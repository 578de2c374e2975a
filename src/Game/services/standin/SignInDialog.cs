namespace PellamGame;

/// <summary>Asks for an account name, and answers once: with the name, or with none when the dialog goes without one.</summary>
public sealed class SignInDialog : Component
{
    public TextField nameField = null!;
    public Button btnSignIn = null!;

    Action<string?>? answer;

    public void Ask(Action<string?> answered)
    {
        answer = answered;
        this.Controller()._destroy = true;
        Node.Under(PopupManager.Instance.parent).ShowPopup();
        nameField.Click();
    }

    public void Submit()
    {
        if (!string.IsNullOrWhiteSpace(nameField.Text))
        {
            this.Controller().ClosePopup();
            Answer(nameField.Text.Trim());
        }
    }

    protected override void OnUpdate() => btnSignIn.Interactable = !string.IsNullOrWhiteSpace(nameField.Text);

    protected override void OnDisable() => Answer(null);

    void Answer(string? name)
    {
        var waiting = answer;
        answer = null;
        waiting?.Invoke(name);
    }
}
