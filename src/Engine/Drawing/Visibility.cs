/*
 * Keeps a list of renderers that want to know whether they are in view, and tells their nodes'
 * components only when the answer changes. Update runs once a frame, after the camera has moved,
 * and also drops renderers that are no longer live or no longer report. The Watched flag in a
 * renderer's Sight goes with its place in the list, which keeps Watch from adding it twice.
 */
namespace PellamEngine;

internal struct VisibilityState
{
    public bool Watched;
    public bool Seen;
}

/// <summary>Tells a node's components when its renderer enters or leaves the view. It needs no drawing.</summary>
internal static class Visibility
{
    static readonly List<Renderer> Watched = [];

    public static void Watch(Renderer renderer)
    {
        if (renderer is { ReportsVisibility: true, Sight.Watched: false, State.Live: true })
        {
            renderer.Sight.Watched = true;
            Watched.Add(renderer);
        }
    }

    public static void Update()
    {
        // A callback may add renderers; they are first looked at in the next frame.
        var count = Watched.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var renderer = Watched[i];
            var watched = renderer is { ReportsVisibility: true, State.Live: true };
            renderer.Sight.Watched = watched;
            if (watched)
            {
                Watched[kept++] = renderer;
            }

            // A renderer being dropped counts as unseen, so one that was in view still reports its
            // leaving.
            var seen = watched && renderer.WorldBounds.Overlaps(Camera.View);
            if (seen != renderer.Sight.Seen)
            {
                renderer.Sight.Seen = seen;
                renderer.Node.ForEachComponent(seen ? ReportVisible : ReportInvisible);
            }
        }

        // Cuts only within the part looked at, so renderers added by callbacks move down and stay.
        Watched.RemoveRange(kept, count - kept);
    }

    static void ReportVisible(Component component) => Report(component, static listener => listener.OnBecameVisible());

    static void ReportInvisible(Component component) => Report(component, static listener => listener.OnBecameInvisible());

    static void Report(Component component, Action<Component> call)
    {
        if (component is { IsDestroyed: false, Node.ActiveInScene: true })
        {
            Log.Guard(component, call);
        }
    }
}
