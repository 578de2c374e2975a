namespace PellamEngine;

/// <summary>Cuts convex polygons to a rectangle, so that clipping costs no draw call.</summary>
internal static class Clipping
{
    /// <summary>Each side of the rectangle adds at most one corner to a quad; the rest is room for rounding errors.</summary>
    public const int MaxCorners = 16;

    /// <summary>Returns the number of corners written to <paramref name="result"/>.</summary>
    public static int Cut(ReadOnlySpan<Vertex> polygon, Rect clip, Span<Vertex> result)
    {
        Span<Vertex> other = stackalloc Vertex[MaxCorners];
        var count = Keep(polygon, Vector2.UnitX, clip.Min.X, other);
        count = Keep(other[..count], -Vector2.UnitX, -clip.Max.X, result);
        count = Keep(result[..count], Vector2.UnitY, clip.Min.Y, other);
        return Keep(other[..count], -Vector2.UnitY, -clip.Max.Y, result);
    }

    static int Keep(ReadOnlySpan<Vertex> polygon, Vector2 inward, float edge, Span<Vertex> result)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from.Position, inward) - edge, Vector2.Dot(to.Position, inward) - edge);
            if (fromDepth >= 0)
            {
                result[count++] = from;
            }

            if (fromDepth * toDepth < 0)
            {
                result[count++] = Between(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return count;
    }

    static Vertex Between(Vertex from, Vertex to, float share)
    {
        var color = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            color |= (uint)(float.Lerp(from.Color >> shift & 0xFF, to.Color >> shift & 0xFF, share) + 0.5f) << shift;
        }

        return new Vertex(Vector2.Lerp(from.Position, to.Position, share), color, Vector2.Lerp(from.Uv, to.Uv, share));
    }
}
