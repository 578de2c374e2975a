using SkiaSharp;

namespace PellamEngine;

/// <summary>An SVG drawing, or one of its top-level groups within the <paramref name="crop"/> of that group.</summary>
internal sealed class SvgArtwork(SvgSource source, string? group = null, SKRect? crop = null) : Artwork
{
    public override Vector2 Size => new(Bounds.Width, Bounds.Height);

    public Vector2 Corner => new(Bounds.Left, Bounds.Top);

    public Insets? Slice => group == null ? source.Slice : null;

    SKRect Bounds => crop ?? source.ViewBox;

    /// <summary>Null when there is no such group or it draws nothing.</summary>
    public SvgArtwork? Group(string id) =>
        source.GroupBounds.TryGetValue(id, out var bounds) ? new SvgArtwork(source, id, bounds) : null;

    public override Raster Rasterise(float density)
    {
        var raster = Raster.For(Size, density);
        var key = $"{source.Fingerprint} {group} {raster.Width}x{raster.Height}";
        if (ArtCache.Read(key, raster.Bytes) == raster.Bytes)
        {
            return raster;
        }

        raster.Paint(canvas =>
        {
            // A damaged file may have been read in part.
            canvas.Clear();
            canvas.Scale(raster.Width / Size.X, raster.Height / Size.Y);
            canvas.Translate(-Corner.X, -Corner.Y);
            source.Draw(canvas, group);
        });
        ArtCache.Write(key, raster.Bytes);
        return raster;
    }

    public override string ToString() => $"{source} {group}";
}
