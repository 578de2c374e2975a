namespace PellamEngine;

/// <summary>
/// The root of an interface: a node of 1080 × 1920 canvas pixels over the whole view, drawn above the field.
/// A canvas inside another keeps its place and size, and only lifts its subtree to its own order.
/// Switching the component off hides the subtree and takes it from the pointer while its nodes stay active;
/// a canvas inside it has its own switch.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> Shown = [];

    int order;

    /// <summary>Higher orders lie on top; among equals, the one enabled last.</summary>
    public int Order
    {
        get => order;
        set
        {
            order = value;
            BringToFront();
        }
    }

    /// <summary>The enabled canvases, bottom first.</summary>
    public static IReadOnlyList<Canvas> All => Shown;

    /// <summary>A new full-screen canvas, not yet in a scene.</summary>
    public static Canvas Create(string name, int order) =>
        new Node(name) { Size = Camera.CanvasSize }.Scaled(1 / Camera.PixelsPerUnit).Add(new Canvas { Order = order });

    /// <summary>The canvas on a node. Drawing asks this of every node, and it is faster than the generic search.</summary>
    internal static Canvas? On(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Canvas canvas)
            {
                return canvas;
            }
        }

        return null;
    }

    /// <summary>Lifts it above the other canvases of its order.</summary>
    public void BringToFront()
    {
        if (Shown.Remove(this))
        {
            Enter();
        }
    }

    protected internal override void OnEnable() => Enter();

    protected internal override void OnDisable() => Shown.Remove(this);

    void Enter() => Shown.Insert(Shown.FindLastIndex(other => other.order <= order) + 1, this);
}
