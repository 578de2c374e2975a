namespace PellamEngine;

/// <summary>
/// Places a node's active children. It runs at the end of a frame in which a child came, went, moved in the order or
/// changed its size, so between such changes a child can be tweened freely.
/// </summary>
public abstract class Layout : Component
{
    public Insets Padding { get; set; }

    /// <summary>Where the children gather when the node is larger than they need.</summary>
    public Vector2 Align { get; set; } = Side.Centre;

    /// <summary>The node's width follows its children's.</summary>
    public bool FitWidth { get; set; } = true;

    public bool FitHeight { get; set; } = true;

    /// <summary>Lays out a subtree now, so that its sizes and positions can be read in this frame.</summary>
    public static void Refresh(Node node) => Refresh(node, force: true);

    /// <summary>Gives the node a fixed width or height in place of the fitted one.</summary>
    public Layout Fixed(float? width = null, float? height = null)
    {
        (FitWidth, FitHeight) = (FitWidth && width == null, FitHeight && height == null);
        Node.Size = new Vector2(width ?? Node.Width, height ?? Node.Height);
        return this;
    }

    public Layout Aligned(Vector2 side) => this.Set(layout => layout.Align = side);

    public Layout Padded(Insets padding) => this.Set(layout => layout.Padding = padding);

    internal static void RefreshAll()
    {
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            Refresh(Canvas.All[i].Node, force: false);
        }
    }

    protected static bool IsPlaced(Node child) => child is { ActiveSelf: true, IgnoresLayout: false };

    /// <summary>Puts a child's rectangle with its upper left corner at a point counted from the node's own upper left.</summary>
    protected static void Place(Node child, Vector2 corner)
    {
        child.Anchor = Side.TopLeft;
        child.LocalPosition = corner + (child.Pivot - Side.TopLeft) * child.Size;
    }

    protected internal override void OnEnable() => Node.LayoutIsStale = true;

    protected abstract void Arrange();

    /// <summary>Fits the node around content of a size, and returns where the content's upper left corner goes.</summary>
    protected Vector2 Fit(Vector2 content)
    {
        var needed = content + Padding.Total;
        Node.Size = new Vector2(FitWidth ? needed.X : Node.Width, FitHeight ? needed.Y : Node.Height);
        var spare = Node.Size - needed;
        return new Vector2(Padding.Left + spare.X * Align.X, -Padding.Top - spare.Y * (1 - Align.Y));
    }

    static void Refresh(Node node, bool force)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                Refresh(node.Children[i], force);
            }
        }

        if (node.LayoutIsStale || force)
        {
            node.Get<Label>()?.FitNode();
            if (node.Get<Layout>() is { Enabled: true } layout)
            {
                layout.Arrange();
            }

            node.LayoutIsStale = false;
        }
    }
}

/// <summary>Children in a row from the left, or in a column from the top.</summary>
public sealed class StackLayout(bool vertical, float gap = 0) : Layout
{
    public float Gap { get; set; } = gap;

    protected override void Arrange()
    {
        var along = vertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        var content = Vector2.Zero;
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is var child && IsPlaced(child))
            {
                content = along * (content + child.Size + new Vector2(count++ > 0 ? Gap : 0)) + across * Vector2.Max(content, child.Size);
            }
        }

        var corner = Fit(content);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is var child && IsPlaced(child))
            {
                Place(child, corner + across * (content - child.Size) * (Align - Side.TopLeft));
                corner += vertical ? new Vector2(0, -child.Height - Gap) : new Vector2(child.Width + Gap, 0);
            }
        }
    }
}

/// <summary>Children in rows of equal cells, each centred in its cell.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize, Vector2 spacing) : Layout
{
    public int Columns { get; set; } = columns;

    public Vector2 CellSize { get; set; } = cellSize;

    public Vector2 Spacing { get; set; } = spacing;

    protected override void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            count += IsPlaced(Node.Children[i]) ? 1 : 0;
        }

        var pitch = CellSize + Spacing;
        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        var corner = Fit(Vector2.Max(cells * pitch - Spacing, Vector2.Zero));
        var down = new Vector2(1, -1);
        for (int i = 0, placed = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is var child && IsPlaced(child))
            {
                var (row, column) = Math.DivRem(placed++, Columns);
                Place(child, corner + down * (new Vector2(column, row) * pitch + (CellSize - child.Size) / 2));
            }
        }
    }
}
