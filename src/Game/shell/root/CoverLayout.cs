namespace PellamGame;

/// <summary>What hides the game while it is busy: the scene cover and the loading overlay.</summary>
public static class CoverLayout
{
    const float FadeInSeconds = 0.2f;
    const float FadeOutSeconds = 0.25f;

    // What a wait is for stands below the loading card, on the dimmed screen.
    const float SayingWidth = 900;
    const float SayingHeight = 220;
    const float SayingY = -420;

    public static CoverSceneController SceneCover()
    {
        var cover = Canvas.Create("Cover", CanvasOrder.Cover).Hidden().Node.Add<CoverSceneController>();
        cover._anim = cover.Node.Add(new Animator(
            new AnimatorState(CoverSceneController.SHOW_ANIM, FadeInSeconds, Fade),
            new AnimatorState(CoverSceneController.HIDE_ANIM, FadeOutSeconds, (node, share) => Fade(node, 1 - share)))
        {
            Unscaled = true,
        });
        return cover.With(
            Wallpaper("title/home"),
            Picture("title/logo", 640, 298).Node.Bobbing().At(0, 600),
            Picture("castle/keep_6", 700, 600).At(0, 26),
            Box(920, 240,
                Widgets.Plaque("tip", 300).Pinned(Side.Top, 0, 38),
                cover.lblNotes = Texts.Paragraph(null, 840, 160, 40).Named("TipText").At(0, -10)).On(Surface.Card).At(0, -500),
            Waiting(out cover.lblLoading).At(0, -760));
    }

    public static Node LoadingOverlay()
    {
        var overlay = Canvas.Create("LoadingOverlay", CanvasOrder.Cover).Node.Add<LoadingOverlayController>();
        overlay.btnCancel = Buttons.Plain("loading_cancel", overlay.Cancel).Named("Cancel").AsWayOut().Node.Hidden().At(0, -160);

        overlay.lblSaying = Texts.Paragraph(null, SayingWidth, SayingHeight).Named("Saying");

        // A card of its own, so that neither the spinner nor Cancel lies over the dimmed controls of what waits beneath.
        return overlay.With(
            Backdrop(),
            overlay.lblSaying.At(0, SayingY),
            Box(560, 520,
                Icon("refresh", 160).Node.Spinning(1.4f).At(0, 130),
                Waiting(out _).At(0, -10),
                overlay.btnCancel).On(Surface.Card)).Node;
    }

    static void Fade(Node cover, float alpha) => (cover.Alpha, cover.IgnoresPointer) = (alpha, alpha == 0);

    static Node Waiting(out Label word)
    {
        var dots = Texts.Value(60, 52).Aligned(Side.Left);
        dots.Node.Add(new LoadingText { _text = dots, _arrayString = [".", "..", "..."] });
        word = Texts.Snug(52).Set(label => label.Key = "Loading");
        return Row(0, Box(50, 0), word, dots);
    }
}
