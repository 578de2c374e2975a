namespace PellamEngine;

/// <summary>How a partly filled image grows: from the left, from the bottom, or round from twelve o'clock.</summary>
public enum FillMode { Horizontal, Vertical, Radial, RadialAnticlockwise }

/// <summary>A sprite that fills its node's rectangle, nine-sliced if the sprite has borders.</summary>
public sealed class Image : PictureRenderer
{
    float fill = 1;

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The share that is shown, clamped to 0..1.</summary>
    public float Fill
    {
        get => fill;
        set => fill = value > 0 ? Math.Min(value, 1) : 0;
    }

    public FillMode FillMode { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite || fill == 0 || Node.Rect.IsEmpty)
        {
            return;
        }

        var area = Node.Rect;
        if (KeepAspect)
        {
            var room = area.Size / sprite.Size;
            area = Rect.Around(area.Centre, sprite.Size * Math.Min(room.X, room.Y));
        }

        var unitsPerPixel = UnitsPerPixel;
        list.SnapToScreen(area.Min, unitsPerPixel);
        if (fill < 1 && FillMode is FillMode.Radial or FillMode.RadialAnticlockwise)
        {
            list.Sector(sprite, area, fill, FillMode == FillMode.Radial, Color, Style);
            return;
        }

        var share = FillMode == FillMode.Vertical ? new Vector2(1, fill) : new Vector2(fill, 1);
        var filled = new Rect(area.Min, area.Min + area.Size * share);
        if (sprite.Slice == null || KeepAspect)
        {
            list.Quad(sprite, filled, new Rect(Vector2.Zero, share), Color, Style);
        }
        else
        {
            // A nearly empty bar shrinks to a dot, which stays in the middle of its track.
            list.Sliced(sprite, Narrowed(filled, sprite.Slice.Value.Total * unitsPerPixel), unitsPerPixel, Color, Style);
        }
    }

    Rect Narrowed(Rect filled, Vector2 borders) => fill < 1 && FillMode == FillMode.Horizontal && filled.Width < borders.X
        ? Rect.Around(filled.Centre, filled.Size * new Vector2(1, filled.Width / Math.Min(borders.X, Node.Width)))
        : filled;
}
