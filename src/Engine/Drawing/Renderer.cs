namespace PellamEngine;

/// <summary>A component that draws. Under a canvas its units are canvas pixels; on the field they are world units.</summary>
public abstract class Renderer : Component
{
    bool reportsVisibility;

    [NotCopied]
    internal VisibilityState Sight;

    public Color Color { get; set; } = Color.White;

    public float Opacity
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>On the field a higher order lies on top, whatever the depth.</summary>
    public int Order { get; set; }

    /// <summary>Among field renderers of one order and depth, the one standing lower lies on top.</summary>
    public bool SortByY { get; set; }

    /// <summary>Tells the components of its node when <see cref="WorldBounds"/> enters and leaves the camera's view.</summary>
    public bool ReportsVisibility
    {
        get => reportsVisibility;
        set
        {
            reportsVisibility = value;
            Visibility.Watch(this);
        }
    }

    /// <summary>What it covers, in its node's units. A renderer whose bounds are empty is never culled.</summary>
    public virtual Rect LocalBounds => Node.Rect;

    public Rect WorldBounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>In a scene and under no canvas.</summary>
    public bool IsOnField
    {
        get
        {
            var node = Node;
            for (; node.Parent is { } parent; node = parent)
            {
                if (Canvas.On(node) is not null)
                {
                    return false;
                }
            }

            return node.ActiveInScene;
        }
    }

    /// <summary>The length of one pixel of art in the node's units.</summary>
    public float UnitsPerPixel => IsOnField ? 1 / Camera.PixelsPerUnit : 1;

    /// <summary>Adds its triangles, in its node's units. It may be called twice for a frame, so it must change nothing.</summary>
    protected internal virtual void Draw(DrawList list) { }

    /// <summary>An override must call this one, or visibility goes unreported.</summary>
    protected internal override void OnEnable()
    {
        Sight.Seen = false;
        Visibility.Watch(this);
    }
}
