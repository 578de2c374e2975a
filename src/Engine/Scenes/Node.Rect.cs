namespace PellamEngine;

// A node's rectangle, and what it means for drawing and for the pointer.
public sealed partial class Node
{
    Vector2 size;
    Vector2 pivot = Side.Centre;
    Vector2 anchor = Side.Centre;
    Insets? stretch;

    public Vector2 Size
    {
        get => size;
        set
        {
            if (size != value)
            {
                size = value;
                Parent?.LayoutIsStale = true;
                Resized();
            }
        }
    }

    public float Width
    {
        get => size.X;
        set => Size = new Vector2(value, size.Y);
    }

    public float Height
    {
        get => size.Y;
        set => Size = new Vector2(size.X, value);
    }

    /// <summary>The point of its own rectangle, from (0, 0) to (1, 1), at which the node stands, turns and scales.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            ApplyStretch();
            Resized();
        }
    }

    /// <summary>The point of the parent's rectangle, from (0, 0) to (1, 1), that <see cref="LocalPosition"/> counts from.</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            Moved();
        }
    }

    /// <summary>When set, the node fills its parent's rectangle less these margins.</summary>
    public Insets? Stretch
    {
        get => stretch;
        set
        {
            stretch = value;
            ApplyStretch();
        }
    }

    /// <summary>Opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The rectangle takes the pointer, so that nothing drawn under it does.</summary>
    public bool CatchesClicks { get; set; }

    /// <summary>Neither this node nor any below it takes the pointer.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The parent's layout leaves this node where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Children are drawn and clicked only inside the rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The rectangle in the node's own units.</summary>
    public Rect Rect => new(-pivot * size, (Vector2.One - pivot) * size);

    /// <summary>The upright box around the rectangle, in world units.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    internal bool LayoutIsStale { get; set; } = true;

    Vector2 AnchorPoint => Parent is { } parent ? (anchor - parent.pivot) * parent.size : Vector2.Zero;

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    void Resized()
    {
        LayoutIsStale = true;
        foreach (var child in children)
        {
            child.Moved();
            child.ApplyStretch();
        }
    }

    void ApplyStretch()
    {
        if (stretch is { } margins && Parent is { } parent)
        {
            anchor = Side.BottomLeft;
            Size = parent.size - margins.Total;
            LocalPosition = new Vector2(margins.Left, margins.Bottom) + pivot * size;
        }
    }

    void CopyRectTo(Node copy)
    {
        (copy.size, copy.pivot, copy.anchor, copy.stretch, copy.Alpha) = (size, pivot, anchor, stretch, Alpha);
        (copy.CatchesClicks, copy.IgnoresPointer) = (CatchesClicks, IgnoresPointer);
        (copy.IgnoresLayout, copy.ClipsChildren) = (IgnoresLayout, ClipsChildren);
    }
}
