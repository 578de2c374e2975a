namespace PellamEngine;

// Queries see the enabled colliders where they stand now, and return a new list, oldest first. A null layer means all.
public static partial class Physics
{
    // Gathered here first, so that a result is allocated once, at its final size.
    static readonly List<Collider> Found = [];

    public static List<Collider> OverlapCircle(Vector2 centre, float radius, string? layer = null) =>
        Overlap(Solid.Of(centre, radius: radius), layer);

    public static List<Collider> OverlapBox(Vector2 centre, Vector2 size, string? layer = null, float degrees = 0) =>
        Overlap(Solid.Of(centre, Vector2.Abs(size) / 2, 0, degrees), layer);

    /// <summary>The capsule fills <paramref name="size"/> and lies along its longer side.</summary>
    public static List<Collider> OverlapCapsule(Vector2 centre, Vector2 size, string? layer = null, float degrees = 0)
    {
        var (halfCore, radius) = Solid.Capsule(Vector2.Abs(size));
        return Overlap(Solid.Of(centre, halfCore, radius, degrees), layer);
    }

    public static List<Collider> OverlapPoint(Vector2 point, string? layer = null) => Overlap(Solid.Of(point), layer);

    /// <summary>The frontmost node at a world point that has a collider there and, on or above it, a pointer listener.</summary>
    internal static Node? PressableAt(Vector2 world) =>
        OverlapPoint(world).Select(collider => collider.Node)
            .Where(node => node.GetInParent<IPointerListener>() != null)
            .MinBy(node => node.Z);

    static List<Collider> Overlap(in Solid area, string? layer)
    {
        Found.Clear();
        var reach = area.Bounds;
        foreach (var collider in Colliders)
        {
            if (collider.Tracking.Id != 0 && (layer == null || collider.Node.Layer == layer)
                && collider.Bounds.Overlaps(reach) && collider.Solid.Touches(area))
            {
                Found.Add(collider);
            }
        }

        Found.Sort(static (a, b) => a.Tracking.Id - b.Tracking.Id);
        return [.. Found];
    }
}
