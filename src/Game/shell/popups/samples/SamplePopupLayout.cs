/*
 * Builds a full-screen root that holds the animations, the typed popup and its window, with the
 * buttons supplied by the function passed in.
 */
namespace PellamGame;

/// <summary>The looks of the ready-made typed popups. They use the registry's backdrop, and so have none of their own.</summary>
public static class SamplePopupLayout
{
    public static Node Build<T>(Func<T, Node> buttons) where T : SamplePopup<T>, new()
    {
        var root = Box(ScreenWidth, ScreenHeight).Named(typeof(T).Name);
        root.Add(PopupAnimations.Create());
        // The popup must exist before the window, whose construction fills its title and message
        // and binds the buttons to its handlers.
        var popup = root.Add(new T { showAnimationClip = PopupController.SHOW_POPUP, hideAnimationClip = PopupController.HIDE_POPUP });
        var window = Popup.Window(null, out popup.title, Column(36, AlertLayout.Message(out popup.message), buttons(popup)), null);
        return root.With(window.Named(PopupAnimations.WindowName));
    }

    public static Node Message(BasePopup popup) => Buttons.Plain("close", popup.OnCloseClick).AsWayOut();

    /// <summary>
    /// This is the popup's only button, so the back key confirms too and runs the callback.
    /// </summary>
    public static Node Confirm(ConfirmPopup popup) => Buttons.Confirm("ok", popup.OnOKClick).AsWayOut();

    public static Node Question(QuestionPopup popup) =>
        Row(36, Buttons.Warn("no", popup.OnNoClick).AsWayOut(), Buttons.Confirm("yes", popup.OnYesClick));
}
