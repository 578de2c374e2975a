namespace PellamEngine;

/// <summary>A sprite at its own size, standing on its node's pivot.</summary>
public sealed class SpriteRenderer : PictureRenderer
{
    float? width;

    /// <summary>In the node's units; the sprite's own until it is set. A sprite with borders keeps its ends.</summary>
    public float Width
    {
        get => LocalBounds.Width;
        set => width = Math.Max(value, 0);
    }

    public override Rect LocalBounds => BoundsAt(UnitsPerPixel);

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is { } sprite)
        {
            var unitsPerPixel = UnitsPerPixel;
            list.Sliced(sprite, BoundsAt(unitsPerPixel), unitsPerPixel, Color, Style);
        }
    }

    Rect BoundsAt(float unitsPerPixel)
    {
        var size = (Sprite?.Size ?? Vector2.Zero) * unitsPerPixel;
        size.X = width ?? size.X;
        return new Rect(-Node.Pivot * size, (Vector2.One - Node.Pivot) * size);
    }
}
