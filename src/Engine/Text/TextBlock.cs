using System.Runtime.InteropServices;

namespace PellamEngine;

/// <summary><paramref name="Plain"/> text is shown as written, on one line, whatever the others say.</summary>
internal readonly record struct TextOptions(float FontSize, float MinFontSize, bool Shrink, bool Wrap, bool Heavy, bool Rich, bool Plain = false);

/// <summary>A label's text, shaped and broken into lines. It redoes only the work that a change calls for. In canvas pixels.</summary>
internal sealed partial class TextBlock
{
    const float LineHeight = 1.2f;

    /// <summary>The empty share of the font size above the first line and below the last, which need not fit.</summary>
    const float Leading = 0.2f;

    const float Tolerance = 0.01f;

    readonly List<ShapedGlyph> glyphs = [];
    readonly List<Line> lines = [];
    (string Text, TextOptions Options, string Language)? shaped;
    Vector2? arrangedRoom;

    public Vector2 Size { get; private set; }

    public Vector2 PreferredSize { get; private set; }

    public float FontSize { get; private set; }

    public bool Overflows { get; private set; }

    public bool HasMissingGlyphs => glyphs.Exists(glyph => glyph is { Face: not null, Id: 0 });

    /// <summary>A side of <paramref name="room"/> that is not positive sets no limit.</summary>
    public void Arrange(string text, TextOptions options, Vector2 room)
    {
        if (shaped != (text, options, Translation.Language))
        {
            (shaped, arrangedRoom) = ((text, options, Translation.Language), null);
            TextShaper.Shape(text, options, glyphs);
        }

        if (arrangedRoom != room)
        {
            arrangedRoom = room;
            Fit(options, new Vector2(Limit(room.X), Limit(room.Y)));
        }

        static float Limit(float side) => side > 0 ? side + Tolerance : float.PositiveInfinity;
    }

    public List<string> LineTexts()
    {
        var plain = TextShaper.Plain(shaped!.Value.Text, shaped.Value.Options);
        return [.. lines.Select(line =>
            plain[IndexOf(line.First)..IndexOf(line.End)].Replace($"{LineBreaks.ZeroWidthSpace}", "").TrimEnd())];

        int IndexOf(int glyph) => glyph < glyphs.Count ? glyphs[glyph].Index : plain.Length;
    }

    void Fit(TextOptions options, Vector2 room)
    {
        var wrapWidth = options.Wrap && !options.Plain ? room.X : float.PositiveInfinity;
        var smallest = options.Shrink ? Math.Min(options.MinFontSize, options.FontSize) : options.FontSize;
        FontSize = options.FontSize;
        BreakLines(wrapWidth, splitWords: true);
        PreferredSize = Size;

        // A smaller size is better than a split word.
        Shrink(splitWords: false);
        if (Size.X > wrapWidth)
        {
            Shrink(splitWords: true);
        }

        Overflows = !Fits(room);

        void Shrink(bool splitWords)
        {
            FontSize = options.FontSize;
            BreakLines(wrapWidth, splitWords);
            while (!Fits(room) && FontSize > smallest)
            {
                FontSize = Math.Max(smallest, FontSize - 1);
                BreakLines(wrapWidth, splitWords);
            }
        }
    }

    bool Fits(Vector2 room) => Size.X <= room.X && Size.Y - Leading * FontSize <= room.Y;

    void BreakLines(float wrapWidth, bool splitWords)
    {
        lines.Clear();
        var size = Vector2.Zero;
        for (var first = 0; first < glyphs.Count; first = lines[^1].End)
        {
            var line = Measure(first, LineEnd(first, wrapWidth / FontSize, splitWords));
            lines.Add(line);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.Scale * LineHeight);
        }

        Size = size * FontSize;
    }

    int LineEnd(int first, float width, bool splitWords)
    {
        var all = CollectionsMarshal.AsSpan(glyphs);
        var (x, lastBreak, lastCluster) = (0f, first, first);
        for (var i = first; i < all.Length; i++)
        {
            ref var glyph = ref all[i];
            if (glyph.Character == '\n')
            {
                return i + 1;
            }

            lastBreak = glyph.MayStartLine ? i : lastBreak;
            lastCluster = glyph.StartsCluster ? i : lastCluster;
            x += glyph.Advance;
            if (x > width && !glyph.IsBlank && (lastBreak > first || (splitWords && lastCluster > first)))
            {
                return lastBreak > first ? lastBreak : lastCluster;
            }
        }

        return all.Length;
    }

    Line Measure(int first, int end)
    {
        var (x, width, scale) = (0f, 0f, 0f);
        foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs)[first..end])
        {
            x += glyph.Advance;
            width = glyph.IsBlank ? width : x;
            scale = Math.Max(scale, glyph.Style.Scale);
        }

        return new Line(first, end, width, scale);
    }

    /// <summary>A range of glyphs, its width without trailing spaces and its largest glyph, both as shares of the font size.</summary>
    readonly record struct Line(int First, int End, float Width, float Scale);
}
