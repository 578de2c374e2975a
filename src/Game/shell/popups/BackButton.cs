namespace PellamGame;

/// <summary>
/// What the back key presses: the way out (<see cref="WayOut"/>) of whatever lies on top, just as a click on it would.
/// Only a button that a click would reach counts, so a popup or a lesson that lies over a screen keeps that screen open.
/// </summary>
public static class BackButton
{
    /// <summary>Presses the back button on top; false when no back button can be reached and no lesson holds the key.</summary>
    public static bool PressTopmost()
    {
        if (Topmost() is not { } button)
        {
            return LessonHoldsPopup;
        }

        button.Click();
        return true;
    }

    /// <summary>The reachable way out on the highest canvas, or none.</summary>
    public static Button? Topmost()
    {
        Button? topmost = null;
        var topLayer = -1;
        foreach (var mark in Scenes.FindAll<WayOut>())
        {
            if (mark.Node.Get<Button>() is { } button && IsReachable(button) && Layer(button) > topLayer)
            {
                (topmost, topLayer) = (button, Layer(button));
            }
        }

        return topmost;
    }

    /// <summary>A popup is shown, or still fading out, whether or not it has a back button.</summary>
    public static bool AnyPopupShown => Scenes.Find<PopupController>() != null;

    /// <summary>
    /// A lesson lies over a popup that it points into, and takes every click, the popup's way out among them. The key
    /// leaves both as they are: closing the popup beneath would leave the lesson's hand on buttons that are gone.
    /// </summary>
    static bool LessonHoldsPopup => AnyPopupShown && Canvas.All.Any(canvas => canvas.Order == CanvasOrder.Tutorial && canvas.Node.CatchesClicks);

    // A popup that is fading out has been closed already: a second press would only play its sound again.
    static bool IsReachable(Button button) =>
        button.IsActiveAndEnabled && button.Interactable
        && button.Node.GetInParent<PopupController>() is not { IsClosing: true }
        && PointerRouter.ListenerAt(button.Node.WorldRect.Centre) == button.Node;

    static int Layer(Button button) => button.Node.GetInParent<Canvas>() is { } canvas ? IndexOf(canvas) : -1;

    static int IndexOf(Canvas canvas)
    {
        var all = Canvas.All;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i] == canvas)
            {
                return i;
            }
        }

        return -1;
    }
}
