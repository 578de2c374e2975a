namespace PellamEngine;

/// <summary>A component that draws. Under a canvas its units are canvas pixels; on the field they are world units.</summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;

    public float Opacity
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>What it covers, in its node's units.</summary>
    public virtual Rect LocalBounds => Node.Rect;

    public Rect WorldBounds => LocalBounds.Transformed(Node.WorldMatrix);
}
