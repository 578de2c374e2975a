using System.Runtime.InteropServices;
using SkiaSharp;

namespace PellamEngine;

/// <summary>Premultiplied RGBA pixels, top row first.</summary>
internal sealed class Raster(int width, int height)
{
    public const int BytesPerPixel = 4;

    public int Width => width;

    public int Height => height;

    public byte[] Bytes { get; } = new byte[width * height * BytesPerPixel];

    /// <summary>For a glyph, what the pixels cover around its origin, in canvas pixels.</summary>
    public Rect Area { get; init; }

    public SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Empty pixels for a picture of a size, which is stretched a little to span whole ones.</summary>
    public static Raster For(Vector2 size, float density) =>
        new(Math.Max(1, (int)MathF.Round(size.X * density)), Math.Max(1, (int)MathF.Round(size.Y * density)));

    public Span<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan()).Slice(y * width, width);

    public unsafe Raster Paint(Action<SKCanvas> paint)
    {
        fixed (byte* pixels = Bytes)
        {
            using var surface = SKSurface.Create(Info, (nint)pixels);
            paint(surface.Canvas);
        }

        return this;
    }

    /// <summary>Turns the pixels grey or white, as the style asks.</summary>
    public Raster Restyle(DrawStyle style)
    {
        var bytes = Bytes;
        for (var i = 0; style != DrawStyle.Normal && i < bytes.Length; i += BytesPerPixel)
        {
            var brightness = (byte)((77 * bytes[i] + 150 * bytes[i + 1] + 29 * bytes[i + 2]) >> 8);
            bytes[i] = bytes[i + 1] = bytes[i + 2] = style.HasFlag(DrawStyle.Silhouette) ? bytes[i + 3] : brightness;
        }

        return this;
    }
}
