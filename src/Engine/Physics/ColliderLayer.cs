using nkast.Aether.Physics2D.Collision;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace PellamEngine;

/// <summary>The colliders of one layer, in a tree of their own, so that layers which ignore each other cost nothing.</summary>
internal sealed class ColliderLayer
{
    // A box in the tree is stretched this many moves ahead, so that a walker is seldom filed again.
    const float MovesAhead = 8;

    readonly DynamicTree<Collider> tree = new();
    readonly List<Collider> found = [];
    readonly BroadPhaseQueryCallback collect;

    public ColliderLayer(string name)
    {
        Name = name;
        collect = proxy =>
        {
            found.Add(tree.GetUserData(proxy));
            return true;
        };
    }

    public string Name { get; }

    public HashSet<ColliderLayer> Ignored { get; } = [];

    /// <summary>Those filed in this step.</summary>
    public List<Collider> Members { get; } = [];

    public void File(Collider collider)
    {
        ref var state = ref collider.Tracking;
        var box = ToBox(state.Swept);
        if (state.Layer == this)
        {
            tree.MoveProxy(state.Proxy, ref box, new AetherVector(state.Travel.X, state.Travel.Y) * MovesAhead);
        }
        else
        {
            state.Layer?.Remove(collider);
            (state.Layer, state.Proxy) = (this, tree.AddProxy(ref box));
            tree.SetUserData(state.Proxy, collider);
        }

        Members.Add(collider);
    }

    public void Remove(Collider collider)
    {
        tree.RemoveProxy(collider.Tracking.Proxy);
        collider.Tracking.Layer = null;
    }

    /// <summary>The members that may reach into an area; the list is reused by the next call.</summary>
    public List<Collider> Near(Rect area)
    {
        var box = ToBox(area);
        found.Clear();
        tree.Query(collect, ref box);
        return found;
    }

    static AABB ToBox(Rect rect) => new(new AetherVector(rect.Min.X, rect.Min.Y), new AetherVector(rect.Max.X, rect.Max.Y));
}
