using System.Runtime.InteropServices;

namespace PellamEngine;

/// <summary>A line through two or more points of the world.</summary>
public sealed class Line : Ribbon
{
    const int SmoothSteps = 8;

    readonly List<Vector2> curve = [];
    float scroll;

    public List<Vector2> Points { get; } = [];

    /// <summary>Curves through the points instead of joining them straight.</summary>
    public bool Smooth { get; set; }

    /// <summary>World units after which the picture repeats; 0 stretches it once.</summary>
    public float TileLength { get; set; }

    /// <summary>Tiles a second by which a repeated picture runs towards the last point.</summary>
    public float ScrollSpeed { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void OnAnimate() => scroll = (scroll + ScrollSpeed * FrameSeconds) % 1;

    protected internal override void Draw(DrawList list)
    {
        if (!DrawInWorld(list))
        {
            return;
        }

        var points = CollectionsMarshal.AsSpan(Smooth && Points.Count > 2 ? Smoothed() : Points);
        if (TileLength <= 0)
        {
            DrawBand(list, points, tapers: false);
            return;
        }

        var phase = scroll;
        for (var i = 1; i < points.Length; i++)
        {
            list.Strip(Sprite ?? Sprite.White, points[i - 1], points[i], Width, TileLength, phase, Color, Style);
            phase -= Vector2.Distance(points[i - 1], points[i]) / TileLength;
        }
    }

    List<Vector2> Smoothed()
    {
        var steps = (Points.Count - 1) * SmoothSteps;
        curve.Clear();
        for (var step = 0; step <= steps; step++)
        {
            curve.Add(Curve.Through(CollectionsMarshal.AsSpan(Points), (float)step / steps));
        }

        return curve;
    }
}
