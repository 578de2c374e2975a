using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace PellamEngine;

/// <summary>A glyph, an inline sprite or a line end. Lengths are shares of the label's font size.</summary>
internal readonly record struct ShapedGlyph(FontFace? Face, ushort Id, int Index, float Advance, Vector2 Offset, TextStyle Style)
{
    public char Character { get; init; }

    /// <summary>It begins a character with its marks, which must stay together.</summary>
    public bool StartsCluster { get; init; }

    public bool MayStartLine { get; init; }

    public bool IsBlank => Character == '\n' || LineBreaks.IsSpace(Character);
}

/// <summary>Turns text into glyphs, one run of the same font and style at a time.</summary>
[KeptBetweenRuns]
internal static class TextShaper
{
    public const float SpriteAdvance = 1.5f;

    static readonly RichText Parsed = new();
    static HarfBuzzSharp.Buffer? buffer;

    static ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(Parsed.Characters);

    public static void Shape(string text, TextOptions options, List<ShapedGlyph> glyphs)
    {
        glyphs.Clear();
        Parsed.Parse(text, options);
        for (int start = 0, end; start < Characters.Length; start = end)
        {
            var style = Parsed.Styles[start];
            var heavy = options.Heavy || style.Bold;
            end = start;
            if (NextFace(ref end, heavy, null, options.Plain) is not { } face)
            {
                Add(glyphs, new ShapedGlyph(null, 0, start, style.Sprite == null ? 0 : SpriteAdvance * style.Scale, default, style));
                continue;
            }

            var next = end;
            while (end < Characters.Length && Parsed.Styles[end] == style && NextFace(ref next, heavy, face, options.Plain) == face)
            {
                end = next;
            }

            ShapeRun(face, start, end, glyphs);
        }
    }

    /// <summary>The text without its tags, as the glyphs' indices count it.</summary>
    public static string Plain(string text, TextOptions options)
    {
        Parsed.Parse(text, options);
        return new string(Characters);
    }

    /// <summary>Steps over one character and gives its font; null for one that is no glyph.</summary>
    /// <param name="dropMissing">
    /// A character that no font has is left out rather than drawn as a box. A player's or the service's text may hold
    /// any character; the game's own texts keep the box, so that the checks find a font that is missing.
    /// </param>
    static FontFace? NextFace(ref int index, bool heavy, FontFace? previous, bool dropMissing)
    {
        Rune.DecodeFromUtf16(Characters[index..], out var rune, out var length);
        index += length;
        if (rune.Value is '\n' or RichText.SpriteMark or LineBreaks.ZeroWidthSpace)
        {
            return null;
        }

        var isMark = Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark;
        if (isMark && previous != null && previous.Has(rune.Value))
        {
            return previous;
        }

        var face = Fonts.For(rune.Value, heavy);
        return dropMissing && !face.Has(rune.Value) ? null : face;
    }

    static void ShapeRun(FontFace face, int start, int end, List<ShapedGlyph> glyphs)
    {
        buffer ??= new HarfBuzzSharp.Buffer();
        buffer.ClearContents();
        buffer.AddUtf16(Characters, start, end - start);
        buffer.GuessSegmentProperties();

        // All the game's languages run left to right, and lines are broken in that order.
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        face.Shaper.Shape(buffer, []);

        var style = Parsed.Styles[start];
        var scale = style.Scale / FontFace.ShapingUnits;
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * scale;
            var advance = positions[i].XAdvance * scale;
            Add(glyphs, new ShapedGlyph(face, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset, style));
        }
    }

    static void Add(List<ShapedGlyph> glyphs, ShapedGlyph glyph)
    {
        var startsCluster = glyphs.Count == 0 || glyphs[^1].Index != glyph.Index;
        glyphs.Add(glyph with
        {
            Character = Characters[glyph.Index],
            StartsCluster = startsCluster,
            MayStartLine = startsCluster && LineBreaks.AllowedBefore(Characters, glyph.Index),
        });
    }
}
