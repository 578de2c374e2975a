/*
 * Holds a question's texts and the two actions behind its buttons. AlertLayout.Confirm wires each
 * button to close the popup first and then call YesAction or NoAction.
 */
namespace PellamGame;

/// <summary>The content of a yes-or-no question.</summary>
public sealed class PopupConfirmController : Component
{
    public Label lblTitle = null!;
    public Label lblContent = null!;
    public Label lblBtnYes = null!;
    public Label lblbtnNo = null!;

    Action? yesAction;
    Action? noAction;

    /// <summary>An empty button text leaves that button's label as it is.</summary>
    public void ShowPopupConfirm(string? title, string? content, string? btnYesTitle, string? btnNo)
    {
        lblTitle.Text = string.IsNullOrEmpty(title) ? Translation.Get(AlertLayout.UntitledKey) : title;
        lblContent.Text = content ?? "";
        if (!string.IsNullOrEmpty(btnYesTitle))
        {
            lblBtnYes.Text = btnYesTitle;
        }

        if (!string.IsNullOrEmpty(btnNo))
        {
            lblbtnNo.Text = btnNo;
        }
    }

    /// <summary>
    /// The action stays set after a press and through ShowPopupConfirm, until another replaces it.
    /// With null the button just closes the popup.
    /// </summary>
    public void SetYesAction(Action? action) => yesAction = action;

    public void SetNoAction(Action? action) => noAction = action;

    public void YesAction() => yesAction?.Invoke();

    public void NoAction() => noAction?.Invoke();
}
