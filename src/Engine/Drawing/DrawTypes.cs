using System.Runtime.InteropServices;

namespace PellamEngine;

/// <summary>How a picture is drawn.</summary>
[Flags]
public enum DrawStyle
{
    Normal = 0,
    Grey = 1,

    /// <summary>The picture's shape in plain white, which the colour then tints.</summary>
    Silhouette = 2,

    /// <summary>Adds its light to what lies under it.</summary>
    Additive = 4,
}

/// <summary>A triangle's corner: a point in the renderer's units, and a point of the picture from (0, 0) to (1, 1), y up.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>
/// What the graphics card gets: canvas pixels from the lower left corner, premultiplied bytes in the order R, G, B, A,
/// and a point of the page from (0, 0), the start of its first row, to (1, 1).
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);

/// <summary>One draw call. Its indices count from <paramref name="FirstVertex"/>; triangles may wind either way.</summary>
public readonly record struct Batch(AtlasPage Page, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);
