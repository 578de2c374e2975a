/*
 * Gives each sample popup a typed Show that passes its texts through Present, which fills the two
 * labels and then calls the inherited Show. SamplePopupLayout.Build assigns those labels, so the
 * popup must be built before it is shown. ConfirmPopup and QuestionPopup also keep a callback,
 * which their button handlers invoke before hiding.
 */
namespace PellamGame;

/// <summary>Ready-made typed popups that show how the stack is used: set the labels, then show.</summary>
public abstract class SamplePopup<T> : SingletonPopup<T> where T : SamplePopup<T>
{
    public Label title = null!;
    public Label message = null!;

    protected void Present(string heading, string text, bool asOverlay)
    {
        (title.Text, message.Text) = (heading, text);
        Show(null, asOverlay, null);
    }
}

public sealed class ExamplePopup : SamplePopup<ExamplePopup>
{
    public void Show(string content) => Present("", content, asOverlay: true);
}

public sealed class InfoPopup : SamplePopup<InfoPopup>
{
    public void Show(string title, string message, bool overlay) => Present(title, message, overlay);
}

public sealed class ConfirmPopup : SamplePopup<ConfirmPopup>
{
    Action? confirmed;

    public void Show(string title, string message, bool overlay, Action? OnOKClickCallback)
    {
        // Replaces the callback of the previous showing, so an earlier caller is not told of this
        // answer; null means that ok only hides.
        confirmed = OnOKClickCallback;
        Present(title, message, overlay);
    }

    public void OnOKClick()
    {
        confirmed?.Invoke();
        Hide();
    }
}

public sealed class QuestionPopup : SamplePopup<QuestionPopup>
{
    Action<bool>? answered;

    public void Show(string title, string message, bool overlay, Action<bool>? OnButtonClickCallback)
    {
        answered = OnButtonClickCallback;
        Present(title, message, overlay);
    }

    public void OnYesClick() => Answer(true);

    /// <summary>
    /// The no button is the way out, so leaving by the back key also reports false.
    /// </summary>
    public void OnNoClick() => Answer(false);

    void Answer(bool yes)
    {
        // Runs while the popup is still up; if the callback throws, Hide is not reached.
        answered?.Invoke(yes);
        Hide();
    }
}

public sealed class WinPopup : SamplePopup<WinPopup>
{
    public void Show(int yourScore, bool overlay) => Present("", yourScore.ToString(), overlay);
}

public sealed class LosePopup : SamplePopup<LosePopup>
{
    public void Show(int yourScore, bool overlay) => Present("", yourScore.ToString(), overlay);
}

/// <summary>The shape to copy for a new typed popup.</summary>
public sealed class TemplatePopup : SamplePopup<TemplatePopup>
{
    /// <summary>
    /// Three arguments pick the inherited Show, not this overload, so there is no recursion. The
    /// labels keep their present texts.
    /// </summary>
    public void Show(object? anyType1, object? anyType2, object? anyTypeN, bool overlay) => Show(null, overlay, null);
}

public sealed class Loader : SamplePopup<Loader>
{
    public void Show(string message, bool overlay) => Present("", message, overlay);
}
