namespace Tests.Engine;

/// <summary>What a node and all below it add to a frame, in canvas pixels from the lower left corner.</summary>
public static class Drawn
{
    static readonly Matrix3x2 WorldToCanvas =
        Matrix3x2.CreateScale(Camera.PixelsPerUnit) * Matrix3x2.CreateTranslation(Camera.CanvasSize / 2);

    public static Vertex[] Of(Node node)
    {
        var list = new DrawList();
        list.Record(node, static (root, target) => SceneDrawing.DrawTree(target, root, WorldToCanvas, alpha: 1), pixelScale: 1, still: true);
        return list.Vertices[..list.VertexCount];
    }

    /// <summary>The node's rectangle on the canvas, grown by a margin on every side.</summary>
    public static Rect Box(Node node, float margin = 0)
    {
        var box = node.WorldRect.Transformed(WorldToCanvas);
        return new Rect(box.Min - new Vector2(margin), box.Max + new Vector2(margin));
    }

    /// <summary>Nothing of the label is drawn outside the box, and in no colour that its text "Ann" does not have.</summary>
    public static void AssertWithin(Label label, Rect box)
    {
        var drawn = Of(label.Node);
        Assert.Empty(drawn.Outside(box));
        var text = label.Text;
        label.Text = "Ann";
        Assert.Subset(Of(label.Node).Select(vertex => vertex.Color).ToHashSet(), drawn.Select(vertex => vertex.Color).ToHashSet());
        label.Text = text;
    }

    /// <summary>The corners that fall outside the rectangle, allowing for rounding.</summary>
    public static List<Vector2> Outside(this Vertex[] drawn, Rect box)
    {
        var allowed = new Rect(box.Min - new Vector2(0.01f), box.Max + new Vector2(0.01f));
        return [.. drawn.Select(vertex => vertex.Position).Where(point => !allowed.Contains(point))];
    }
}
