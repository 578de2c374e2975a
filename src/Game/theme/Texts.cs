namespace PellamGame;

/// <summary>
/// Labels. Each has a box and shrinks to fit it, so give it room for longer languages. A key is translated, and follows
/// the language; without one the label waits for its controller to set <see cref="Label.Text"/>. A controller that
/// words a text from translations gives it with <see cref="Say"/> or <see cref="Label.Compose"/>, never as a finished
/// <see cref="Label.Text"/>, which would keep the language that it was made in.
/// </summary>
public static class Texts
{
    public const float TitleSize = 64;
    public const float HeadingSize = 46;
    public const float BodySize = 38;
    public const float SmallSize = 30;

    /// <summary>Below this a text shrunk to fit is too small to read in the smallest window, at 0.375 pixels a canvas pixel.</summary>
    public const float ReadableSize = 24;

    const float LineShare = 1.35f;
    const float TwoSmallLinesShare = 1.8f;

    public static Label Title(string? key = null, float width = 800) => Line(key, width, TitleSize);

    public static Label Heading(string? key = null, float width = 760) => Line(key, width, HeadingSize).Colored(Palette.Gold);

    /// <summary>A quiet caption beside a value.</summary>
    public static Label Note(string? key = null, float width = 300) => Line(key, width, SmallSize).Colored(Palette.Muted);

    /// <summary>One line that the controller fills.</summary>
    public static Label Value(float width, float size = BodySize) => Line(null, width, size);

    public static Label Line(string? key, float width, float size = BodySize)
    {
        var label = Box(width, size * LineShare).Add(new Label { FontSize = size, Heavy = true, Wrap = false });
        if (key != null)
        {
            label.Key = key;
        }

        return label;
    }

    /// <summary>A control's one line, which becomes two where it would have to shrink much and the height allows.</summary>
    public static Label Caption(string? key, float width, float height, float size) => Line(key, width, size)
        .Sized(width, Math.Clamp(height, size * LineShare, size * TwoSmallLinesShare)).Set(label => label.Wrap = true);

    /// <summary>
    /// One line for a text that a player or the game service chose, which is shown as written and never leaves its box.
    /// It shrinks no smaller than can be read, and what is still too long is cut off at the box's edge.
    /// </summary>
    public static Label Literal(float width, float size = BodySize) =>
        Value(width, size).Set(label => (label.Plain, label.MinFontSize) = (true, ReadableSize));

    /// <summary>One line exactly as wide as its text, for a row that centres an icon and a number together.</summary>
    public static Label Snug(float size = BodySize) => Line(null, 0, size).Set(label => label.FitWidth = true);

    /// <summary>Wrapped text. Without a height it is as tall as its lines.</summary>
    public static Label Paragraph(string? key, float width, float? height = null, float size = BodySize)
    {
        var label = Line(key, width, size).Sized(width, height ?? size * LineShare);
        (label.Heavy, label.Wrap, label.FitHeight) = (false, true, height == null);
        return label;
    }

    public static Label Colored(this Label label, Color color) => label.Set(l => l.Color = color);

    public static Label Aligned(this Label label, Vector2 side) => label.Set(l => l.Align = side);

    /// <summary>
    /// Shows a key's text filled with the arguments as they are now, and fills it again after a change of language.
    /// For a text put together from several translations, give the label the whole sentence with <see cref="Label.Compose"/>.
    /// </summary>
    public static void Say(this Label label, string key, params object?[] arguments) =>
        label.Compose(() => Translation.Format(key, arguments));

    /// <summary>Shows a key's text in capitals, and follows changes of language.</summary>
    public static void SayInCapitals(this Label label, string key) =>
        label.Compose(() => Translation.Get(key).ToUpperInvariant());

    /// <summary>Gives it a text that is the same in every language.</summary>
    public static Label Saying(this Label label, string text) => label.Set(l => l.Text = text);
}
