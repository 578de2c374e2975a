namespace PellamGame;

/// <summary>
/// Builds popups. A popup's root fills the screen, starts hidden, and carries its <see cref="PopupController"/> and its
/// content component; below the root lie a backdrop and the window, which the controller's animations move.
/// </summary>
public static class Popup
{
    public const float Width = 960;

    /// <summary>The width left for content in a window of the usual width.</summary>
    public const float InnerWidth = Width - 2 * SidePadding;

    const float SidePadding = 50;

    /// <summary>A panel as tall as its content, under a ribbon, with a close button.</summary>
    public static T Create<T>(string? title, Func<T, Node> content, float width = Width) where T : Component, new() =>
        Custom<T>(owner => Window(title, out _, content(owner), owner.Closer(), width));

    /// <summary>A popup whose window is the caller's to make, usually with <see cref="Window"/>.</summary>
    public static T Custom<T>(Func<T, Node> window, PoopupType type = PoopupType.PopupCenter) where T : Component, new()
    {
        var root = Box(ScreenWidth, ScreenHeight).Named(typeof(T).Name).Hidden();
        root.Add(new Canvas { Order = CanvasOrder.Popups });
        root.Add(new PopupController { _anim = root.Add(PopupAnimations.Create()), curPopupType = type });
        var owner = root.Add<T>();
        root.With(Backdrop(), Box(ScreenWidth, ScreenHeight, window(owner)).Named(PopupAnimations.WindowName));
        return owner;
    }

    /// <summary>A popup that covers the screen: a title and a close button over a page of 1080 × 1740.</summary>
    public static T FullScreen<T>(string? title, Func<T, Node> page, string wallpaper = "ui/screen") where T : Component, new() =>
        Custom<T>(owner => Overlay(
            Wallpaper(wallpaper),
            Overlay(page(owner)).Stretched(new Insets(0, 180, 0, 0)),
            Widgets.Ribbon(title, out _, 780).Pinned(Side.Top, 0, -24),
            Buttons.Close(owner.Closer()).Pinned(Side.TopRight, -24, -30)), PoopupType.PopupFullScene);

    /// <summary>The framed window itself. With no <paramref name="onClose"/> it has no close button.</summary>
    public static Node Window(string? title, out Label titleLabel, Node content, Action? onClose, float width = Width) =>
        Column(0,
                content,
                Widgets.Ribbon(title, out titleLabel, Math.Min(width - 150, 820)).Pinned(Side.Top, 0, 66),
                onClose == null ? null : Buttons.Close(onClose).Pinned(Side.TopRight, 24, 34))
            .On(Surface.Panel, new Insets(SidePadding, 112, SidePadding, 66)).Fixed(width).CatchingClicks().At(0, -20);

    /// <summary>The controller of the popup that this component is in.</summary>
    public static PopupController Controller(this Component part) =>
        part.Node.GetInParent<PopupController>() ?? throw new InvalidOperationException($"{part} is not in a popup.");

    /// <summary>Shows the popup whose root this is.</summary>
    public static Node ShowPopup(this Node popup)
    {
        popup.Require<PopupController>().ShowPopup();
        return popup;
    }

    /// <summary>An action for a button that closes the popup this component is in.</summary>
    public static Action Closer(this Component part) => () => part.Controller().ClosePopup();
}
