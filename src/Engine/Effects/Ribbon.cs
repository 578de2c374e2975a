namespace PellamEngine;

/// <summary>A band through points of the world. The picture's x axis runs along it.</summary>
public abstract class Ribbon : AnimatedRenderer
{
    /// <summary>Null is a plain band.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.15f;

    /// <summary>The share of the width taken by a white core, which makes a coloured band glow.</summary>
    public float Core { get; set; }

    public bool Additive { get; set; }

    public override Rect LocalBounds => default;

    private protected DrawStyle Style => Additive ? DrawStyle.Additive : DrawStyle.Normal;

    /// <summary>Stretches the picture once over the points; a tapering band thins and fades towards the first.</summary>
    private protected void DrawBand(DrawList list, ReadOnlySpan<Vector2> points, bool tapers)
    {
        DrawLayer(list, points, tapers, Width, Color);
        if (Core > 0)
        {
            DrawLayer(list, points, tapers, Width * Core, Color.White.WithAlpha(Color.A));
        }
    }

    void DrawLayer(DrawList list, ReadOnlySpan<Vector2> points, bool tapers, float width, Color color)
    {
        var sprite = Sprite ?? Sprite.White;
        var last = points.Length - 1;
        (Corner Left, Corner Right) before = default;
        for (var i = 0; i <= last && last > 0; i++)
        {
            var share = (float)i / last;
            var strength = tapers ? share : 1;
            var along = (points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]).Normalized();
            var across = new Vector2(-along.Y, along.X) * (width * strength / 2);
            var shade = color.WithAlpha(color.A * strength);
            var left = new Corner(points[i] + across, new Vector2(share, 1), shade);
            var right = new Corner(points[i] - across, new Vector2(share, 0), shade);
            if (i > 0)
            {
                list.Triangle(sprite, before.Left, before.Right, right, Style);
                list.Triangle(sprite, before.Left, right, left, Style);
            }

            before = (left, right);
        }
    }
}
