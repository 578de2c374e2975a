/*
 * Collects entered colliders in a static list, and in each step turns their movement since the
 * last one into enter and exit calls. Step first measures and files the live colliders in the
 * trees of their layers, then tests the layer pairs that don't ignore each other, and lets
 * Contacts deliver last. That order matters: the pair tests read the Travel, Swept box and layer
 * members that filing has just set.
 */
namespace PellamEngine;

/// <summary>Finds the colliders' contacts once a frame, along the whole of each one's move. Nothing is pushed or bounced.</summary>
public static partial class Physics
{
    /// <summary>World units a second. Nothing flies this fast, so such a move is a jump and is not swept.</summary>
    const float TeleportSpeed = 120;

    static readonly List<Collider> Colliders = [];
    static readonly List<ColliderLayer> Layers = [];
    static Contacts? contacts;
    static int lastId;

    /// <summary>Colliders on nodes of these two layers, which may be the same, never meet for the rest of the run.</summary>
    public static void IgnoreLayers(string first, string second)
    {
        LayerNamed(first).Ignored.Add(LayerNamed(second));
        LayerNamed(second).Ignored.Add(LayerNamed(first));
    }

    internal static void Enter(Collider collider)
    {
        // A fresh Id and no last centre make a re-entered collider count as new, so its first step
        // has no travel.
        ref var state = ref collider.Tracking;
        (state.Id, state.LastCentre) = (++lastId, null);
        // One that left and came back between two steps is still in the list, and adding it again
        // would file it twice.
        if (!state.Listed)
        {
            state.Listed = true;
            Colliders.Add(collider);
        }
    }

    internal static void Step()
    {
        contacts ??= new Contacts();
        FileColliders();
        for (var i = 0; i < Layers.Count; i++)
        {
            for (var j = i; j < Layers.Count; j++)
            {
                if (!Layers[i].Ignored.Contains(Layers[j]))
                {
                    TestLayers(Layers[i], Layers[j], contacts);
                }
            }
        }

        contacts.Deliver();
    }

    static void FileColliders()
    {
        Layers.ForEach(static layer => layer.Members.Clear());
        var kept = 0;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            ref var state = ref collider.Tracking;
            if (state.Id == 0)
            {
                state.Listed = false;
                state.Layer?.Remove(collider);
                continue;
            }

            // Survivors slide down over the dropped ones; kept never passes i, so no unread entry
            // is overwritten.
            Colliders[kept++] = collider;
            ref readonly var solid = ref collider.Measure();
            var travel = solid.Centre - (state.LastCentre ?? solid.Centre);
            // With a Delta of 0.02 the limit is 2.4 units: a move of 3 is tested only where it
            // ends.
            state.Travel = travel.Length() > TeleportSpeed * Time.Delta ? Vector2.Zero : travel;
            state.LastCentre = solid.Centre;
            var bounds = solid.Bounds;
            // Covers start and end: an extent of 4 to 5 after a travel of 3 becomes 1 to 5.
            state.Swept = bounds.Union(new Rect(bounds.Min - state.Travel, bounds.Max - state.Travel));
            LayerNamed(collider.Node.Layer).File(collider);
        }

        Colliders.RemoveRange(kept, Colliders.Count - kept);
    }

    static void TestLayers(ColliderLayer first, ColliderLayer second, Contacts found)
    {
        var (few, many) = first.Members.Count <= second.Members.Count ? (first, second) : (second, first);
        foreach (var collider in few.Members)
        {
            foreach (var other in many.Near(collider.Tracking.Swept))
            {
                // Within one layer a query also finds the collider itself, and a pair can turn up
                // from both sides; the Id order keeps one.
                if (few != many || collider.Tracking.Id < other.Tracking.Id)
                {
                    found.Test(collider, other);
                }
            }
        }
    }

    static ColliderLayer LayerNamed(string name)
    {
        foreach (var layer in Layers)
        {
            if (layer.Name == name)
            {
                return layer;
            }
        }

        Layers.Add(new ColliderLayer(name));
        return Layers[^1];
    }
}
