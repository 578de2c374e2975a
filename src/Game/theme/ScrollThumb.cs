/*
 * Hangs a tinted plate on a scroll view and, late in each frame, resizes and moves it from the
 * view's current height, content height and offset.
 */
namespace PellamGame;

/// <summary>The slim mark at a list's right edge that shows there is more, and where the view is.</summary>
public sealed class ScrollThumb(ScrollView view, Image image) : Component
{
    const float Margin = 10;
    const float Thickness = 10;
    const float Shortest = 60;

    public static Node For(ScrollView view)
    {
        var image = Plate("ui/rounded", Thickness, Shortest).Named("Thumb").Pinned(Side.TopRight);
        image.Color = Palette.Muted.WithAlpha(0.45f);
        return image.Node.Add(new ScrollThumb(view, image));
    }

    protected override void OnLateUpdate()
    {
        // Hides the image and not the node, which also carries this component; the test also keeps
        // a zero MaxOffset from being the divisor below.
        image.Enabled = view.MaxOffset > 0;
        if (image.Enabled)
        {
            var track = view.Node.Height - 2 * Margin;
            // With a view of 1020 and content of 2000 the track is 1000 and the thumb 510.
            Node.Height = Math.Max(track * view.Node.Height / view.Content.Height, Shortest);
            Node.LocalPosition = new Vector2(-2, -Margin - (track - Node.Height) * Math.Clamp(view.Offset / view.MaxOffset, 0, 1));
        }
    }
}
