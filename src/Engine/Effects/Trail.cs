using System.Runtime.InteropServices;

namespace PellamEngine;

/// <summary>A tapering streak along the way that its node has just come. It starts empty each time it is enabled.</summary>
public sealed class Trail : Ribbon
{
    readonly List<Vector2> points = [];
    readonly List<float> times = [];
    float now;

    /// <summary>How long a point of the way stays.</summary>
    public float Seconds { get; set; } = 0.15f;

    public void Clear()
    {
        points.Clear();
        times.Clear();
        now = 0;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        now += FrameSeconds;
        while (times.Count > 0 && now - times[0] > Seconds)
        {
            points.RemoveAt(0);
            times.RemoveAt(0);
        }

        if (points.Count == 0 || points[^1] != Node.Position)
        {
            points.Add(Node.Position);
            times.Add(now);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (DrawInWorld(list))
        {
            DrawBand(list, CollectionsMarshal.AsSpan(points), tapers: true);
        }
    }
}
