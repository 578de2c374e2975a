using System.Runtime.InteropServices;

namespace PellamEngine;

/// <summary>Walks the scene into a draw list: the sorted field first, then the canvases from the bottom up.</summary>
internal static class SceneDrawing
{
    /// <summary>World units by which a field renderer may reach beyond its bounds, as a swung weapon does.</summary>
    const float CullMargin = 2;

    static readonly Rect FieldView = Rect.Around(Vector2.Zero, Camera.View.Size + new Vector2(2 * CullMargin));
    static readonly Matrix3x2 WorldToCanvas =
        Matrix3x2.CreateScale(Camera.PixelsPerUnit) * Matrix3x2.CreateTranslation(Camera.CanvasSize / 2);

    static readonly List<FieldItem> Field = [];
    static readonly List<Node> Preparing = [];
    static int preparingSince;

    public static void Draw(DrawList list, float pixelScale, bool still = false)
    {
        list.Record(0, static (_, target) => DrawAll(target), pixelScale, still);
        Preparing.Clear();
    }

    /// <summary>Without a window nothing is drawn, so a request lasts until the next one of a later frame.</summary>
    public static void Prepare(Node node)
    {
        if (preparingSince != Time.Frame)
        {
            preparingSince = Time.Frame;
            Preparing.Clear();
        }

        Preparing.Add(node);
    }

    /// <summary>Draws a node and all below it in tree order. Canvases below it are left out.</summary>
    public static void DrawTree(DrawList list, Node node, in Matrix3x2 view, float alpha)
    {
        alpha *= node.Alpha;
        if (alpha <= 0)
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { Enabled: true } renderer && Reaches(renderer, node.WorldMatrix * view, list.Clip))
            {
                Draw(list, renderer, view, alpha);
            }
        }

        var outer = list.Clip;
        list.Clip = node.ClipsChildren ? outer.Intersect(node.WorldRect.Transformed(view)) : outer;
        for (var i = 0; i < node.Children.Count && !list.Clip.IsEmpty; i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child && Canvas.On(child) is null)
            {
                DrawTree(list, child, view, alpha);
            }
        }

        list.Clip = outer;
    }

    static void DrawAll(DrawList list)
    {
        Collect(Scenes.Root, 0, 1);
        Collect(Scenes.PersistentRoot, 0, 1);
        var items = CollectionsMarshal.AsSpan(Field);
        items.Sort();
        var shaken = Matrix3x2.CreateTranslation(Camera.ShakeOffset) * WorldToCanvas;
        foreach (ref var item in items)
        {
            Draw(list, item.Renderer, shaken, item.Alpha);
        }

        Field.Clear();
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            var root = Canvas.All[i].Node;
            DrawTree(list, root, WorldToCanvas, InheritedAlpha(root.Parent));
        }

        // Last, so that no batch of the frame is split.
        foreach (var node in Preparing)
        {
            var mark = list.Mark();
            if (!node.IsDestroyed)
            {
                DrawTree(list, node, WorldToCanvas, alpha: 1);
            }

            list.Rewind(mark);
        }
    }

    static float InheritedAlpha(Node? node) => node is null ? 1 : node.Alpha * InheritedAlpha(node.Parent);

    static void Collect(Node node, float z, float alpha)
    {
        (z, alpha) = (z + node.LocalZ, alpha * node.Alpha);
        if (!node.ActiveSelf || alpha <= 0 || Canvas.On(node) is not null)
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { Enabled: true } renderer && Reaches(renderer, node.WorldMatrix, FieldView))
            {
                var y = renderer.SortByY ? node.Position.Y : float.NegativeInfinity;
                Field.Add(new FieldItem(renderer, renderer.Order, z, y, Field.Count, alpha));
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], z, alpha);
        }
    }

    static bool Reaches(Renderer renderer, in Matrix3x2 transform, Rect view) =>
        renderer.LocalBounds is var bounds && (bounds.IsEmpty || bounds.Transformed(transform).Overlaps(view));

    static void Draw(DrawList list, Renderer renderer, in Matrix3x2 view, float alpha)
    {
        (list.Transform, list.Alpha) = (renderer.Node.WorldMatrix * view, alpha);
        Log.Guard((renderer, list), static call => call.renderer.Draw(call.list));
    }

    /// <summary>Sorts back to front. A renderer that does not sort by y lies on top of those that do.</summary>
    readonly record struct FieldItem(Renderer Renderer, int Order, float Z, float Y, int TreeOrder, float Alpha)
        : IComparable<FieldItem>
    {
        public int CompareTo(FieldItem other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Y != other.Y ? other.Y.CompareTo(Y)
            : TreeOrder.CompareTo(other.TreeOrder);
    }
}
