namespace PellamGame;

/// <summary>How popups come and go: the whole fades while its window pops, unfolds or rises.</summary>
public static class PopupAnimations
{
    public const string WindowName = "Window";

    const float ShowSeconds = 0.28f;
    const float HideSeconds = 0.18f;
    const float RisePixels = 700;

    static readonly AnimatorState[] States =
    [
        .. Pair(PopupController.SHOW_POPUP, PopupController.HIDE_POPUP, Pop),
        .. Pair(PopupController.SHOW_POPUP_ScaleHeight, PopupController.HIDE_POPUP_ScaleHeight, Unfold),
        .. Pair(PopupController.SHOW_POPUP_BOTTOM, PopupController.HIDE_POPUP_BOTTOM, Rise),
    ];

    public static Animator Create() => new(States) { Unscaled = true };

    static AnimatorState[] Pair(string show, string hide, Action<Node, float> pose) =>
    [
        new(show, ShowSeconds, (root, share) => Apply(root, pose, Math.Min(share * 2, 1), Ease.OutBack.At(share), closing: false)),
        new(hide, HideSeconds, (root, share) => Apply(root, pose, 1 - share, 1 - Ease.InQuad.At(share), closing: true)),
    ];

    static void Apply(Node root, Action<Node, float> pose, float alpha, float openness, bool closing)
    {
        root.Alpha = alpha;

        // A closing popup lingers unseen for half a second. Its own buttons are dead at once, so a double click buys
        // nothing twice, and once it has faded it no longer stands between the player and the screen.
        root.IgnoresPointer = closing && alpha == 0;
        if (root.Find(WindowName) is { } window)
        {
            window.IgnoresPointer = closing;
            pose(window, openness);
        }
    }

    static void Pop(Node window, float openness)
    {
        var coversScreen = window.Parent!.Get<PopupController>()?.curPopupType == PoopupType.PopupFullScene;
        window.SetScale(coversScreen ? 1 : float.Lerp(0.8f, 1, openness));
    }

    static void Unfold(Node window, float openness) => window.LocalScale = new Vector2(1, float.Lerp(0.2f, 1, openness));

    static void Rise(Node window, float openness) => window.At(0, (openness - 1) * RisePixels);
}
