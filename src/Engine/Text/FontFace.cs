using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace PellamEngine;

/// <summary>One typeface, for shaping and for drawing. It lives as long as the process.</summary>
internal sealed class FontFace
{
    /// <summary>The shaper's whole-number positions are in this many parts of the font size.</summary>
    public const int ShapingUnits = 2048;

    readonly Dictionary<(ushort Id, float Size, float Outline), GlyphArtwork> glyphs = [];

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        Shaper = new Font(face);
        Shaper.SetScale(ShapingUnits, ShapingUnits);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>A glyph's white shape, widened on every side by <paramref name="outline"/>; sizes are in canvas pixels.</summary>
    public GlyphArtwork Glyph(ushort id, float size, float outline)
    {
        var key = (id, Size: Math.Max(1, MathF.Round(size)), Outline: MathF.Round(outline * 4) / 4);
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            glyphs[key] = glyph = new GlyphArtwork(Typeface, id, key.Size, key.Outline);
        }

        return glyph;
    }
}
