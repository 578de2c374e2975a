namespace PellamEngine;

public static class Curve
{
    /// <summary>The point at a share of a Catmull-Rom curve that passes through all the points.</summary>
    public static Vector2 Through(ReadOnlySpan<Vector2> points, float share)
    {
        var last = points.Length - 1;
        var position = Math.Clamp(share, 0, 1) * last;
        var segment = (int)position;
        var t = position - segment;
        var before = points[Math.Max(segment - 1, 0)];
        var from = points[segment];
        var to = points[Math.Min(segment + 1, last)];
        var after = points[Math.Min(segment + 2, last)];
        return from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }
}
