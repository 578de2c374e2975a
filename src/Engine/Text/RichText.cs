using System.Globalization;
using System.Text;

namespace PellamEngine;

/// <summary>The look of one character. <paramref name="Scale"/> is a share of the label's font size.</summary>
internal readonly record struct TextStyle(float Scale, Color? Color, bool Bold, bool Struck, bool Raised, int? Sprite);

/// <summary>
/// Splits text into characters and their styles. Tags nest, and one left open runs to the end; a closing tag with
/// nothing to close is dropped; anything else in angle brackets is ordinary text. Plain text has no tags and one line.
/// </summary>
internal sealed class RichText
{
    /// <summary>Stands in the text for an inline sprite.</summary>
    public const char SpriteMark = '\uFFFC';

    const float RaisedScale = 0.62f;

    /// <summary>
    /// Marks in a row on one letter that plain text keeps. No writing needs more than a few; Unicode's stream-safe form
    /// allows 30, and a longer run only stacks up out of its box.
    /// </summary>
    const int MostMarks = 30;

    /// <summary>More than a line of plain text can show at the smallest size, which bounds the cost of a long one.</summary>
    const int MostPlainCharacters = 256;

    readonly Stack<Color> colors = new();
    readonly Stack<float> scales = new();
    int bold;
    int struck;
    int raised;

    public List<char> Characters { get; } = [];

    public List<TextStyle> Styles { get; } = [];

    TextStyle Style => new(
        (scales.TryPeek(out var scale) ? scale : 1) * (raised > 0 ? RaisedScale : 1),
        colors.TryPeek(out var color) ? color : null,
        bold > 0, struck > 0, raised > 0, Sprite: null);

    public void Parse(ReadOnlySpan<char> text, TextOptions options)
    {
        Characters.Clear();
        Styles.Clear();
        colors.Clear();
        scales.Clear();
        bold = struck = raised = 0;
        if (options.Plain)
        {
            ParsePlain(text);
            return;
        }

        for (var i = 0; i < text.Length; i++)
        {
            var rest = text[i..];
            if (options.Rich && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && Apply(rest[1..end].Trim(), options.FontSize))
            {
                i += end;
            }
            else if (options.Rich && rest is ['\\', 'n', ..])
            {
                Add('\n', Style);
                i++;
            }
            else if (rest[0] != '\r')
            {
                Add(rest[0] == '\t' ? ' ' : rest[0], Style);
            }
        }
    }

    static bool Count(ref int depth, bool closing)
    {
        depth = closing ? Math.Max(0, depth - 1) : depth + 1;
        return true;
    }

    static bool BreaksLine(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>Each character as written, except that a line break or another control is one space.</summary>
    void ParsePlain(ReadOnlySpan<char> text)
    {
        var style = Style;
        Span<char> units = stackalloc char[2];
        for (int i = 0, length, marks = 0; i < text.Length && Characters.Count < MostPlainCharacters; i += length)
        {
            Rune.DecodeFromUtf16(text[i..], out var rune, out length);
            if (BreaksLine(rune))
            {
                length += text[i..] is ['\r', '\n', ..] ? 1 : 0;
                Add(' ', style);
                marks = 0;
                continue;
            }

            marks = IsMark(rune) ? marks + 1 : 0;
            if (marks <= MostMarks)
            {
                foreach (var unit in units[..rune.EncodeToUtf16(units)])
                {
                    Add(unit, style);
                }
            }
        }
    }

    void Add(char character, TextStyle style)
    {
        Characters.Add(character);
        Styles.Add(style);
    }

    bool Apply(ReadOnlySpan<char> tag, float fontSize)
    {
        var closing = tag is ['/', ..];
        var equals = tag.IndexOf('=');
        var name = (equals < 0 ? tag : tag[..equals]).TrimStart('/').Trim();
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim(" \"'");
        switch (name)
        {
            case "b":
                return Count(ref bold, closing);
            case "s":
                return Count(ref struck, closing);
            case "sup":
                return Count(ref raised, closing);
            case "color" when closing:
                colors.TryPop(out _);
                return true;
            case "color" when Color.TryParse(value, out var color):
                colors.Push(color);
                return true;
            case "size" when closing:
                scales.TryPop(out _);
                return true;
            case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000:
                scales.Push(size / fontSize);
                return true;
            case "sprite" when int.TryParse(value, CultureInfo.InvariantCulture, out var index):
                Add(SpriteMark, Style with { Sprite = index });
                return true;
            default:
                return false;
        }
    }
}
