/*
 * Draws one glyph's vector path into a raster cut to its bounds, and records where that raster
 * lies around the glyph's origin.
 */
using SkiaSharp;

namespace PellamEngine;

/// <summary>A glyph in white, or its outline. Its origin falls between pixels, so text on a pixel row is crisp.</summary>
internal sealed class GlyphArtwork(SKTypeface typeface, ushort id, float size, float outline) : Artwork
{
    public override Vector2 Size => new(size);

    public override Raster Rasterise(float density)
    {
        using var font = new SKFont(typeface, size * density) { Hinting = SKFontHinting.None };
        // A glyph without a path gives an empty picture, 2 by 2 pixels when there is no outline.
        using var path = font.GetGlyphPath(id) ?? new SKPath();
        // Half the stroke falls outside the path: outline 2 at density 1.5 reaches 3 pixels, and 1
        // more for soft edges makes 4.
        var margin = outline * density + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, margin, margin), outwards: true);
        // Skia's y runs down and the area's runs up, so the negated bottom is the minimum.
        var area = new Rect(new Vector2(box.Left, -box.Bottom) / density, new Vector2(box.Right, -box.Top) / density);
        return new Raster(box.Width, box.Height) { Area = area }.Paint(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            if (outline > 0)
            {
                (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * outline * density);
                // Goes over the fill, so the outline's picture is solid, not hollow.
                canvas.DrawPath(path, paint);
            }
        });
    }
}
