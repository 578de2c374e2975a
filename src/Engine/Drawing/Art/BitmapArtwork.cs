/*
 * Resamples one finished image to the pixel size a density calls for, afresh on each call and
 * without ArtCache.
 */
using SkiaSharp;

namespace PellamEngine;

/// <summary>A downloaded or captured picture, with <paramref name="ownDensity"/> of its pixels to a canvas pixel.</summary>
internal sealed class BitmapArtwork(SKImage image, float ownDensity = 1) : Artwork
{
    const int PlainSide = 4;

    /// <summary>
    /// An image 200 pixels wide with ownDensity 2 spans 100 canvas pixels.
    /// </summary>
    public override Vector2 Size { get; } = new Vector2(image.Width, image.Height) / ownDensity;

    public override float MaxDensity => ownDensity;

    public static BitmapArtwork Plain()
    {
        var raster = new Raster(PlainSide, PlainSide);
        // All four channels at 255 make opaque white, valid as premultiplied colour.
        Array.Fill(raster.Bytes, byte.MaxValue);
        return new BitmapArtwork(SKImage.FromPixelCopy(raster.Info, raster.Bytes));
    }

    public override Raster Rasterise(float density)
    {
        var raster = Raster.For(Size, density);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        // Filling the whole raster absorbs the rounding in Raster.For, so no edge stays empty.
        return raster.Paint(canvas => canvas.DrawImage(image, SKRect.Create(raster.Width, raster.Height), sampling));
    }
}
