using System.Text.RegularExpressions;

namespace PellamDev;

/// <summary>Finds what no finished screen shows: raw keys, unfilled placeholders, missing glyphs or pictures, spilling text, text shrunk too small to read, and on request texts that run together.</summary>
public static partial class ScreenCheck
{
    /// <summary>With <paramref name="spacing"/>, also texts that run together or into a panel's corner (see <see cref="Crowding"/>).</summary>
    public static List<string> Problems(HeadlessRun host, bool spacing = false)
    {
        var shown = Journey.ShownLabels().ToList();
        return
        [
            .. host.LoggedErrors.Where(line => line.StartsWith("Missing picture", StringComparison.Ordinal)).Distinct(),
            .. shown.Select(label => ProblemOf(label) is { } problem ? $"{problem}: \"{label.Text}\" in {label.Node}" : null).OfType<string>(),
            .. spacing ? Crowding(shown) : [],
        ];
    }

    static string? ProblemOf(Label label) => label switch
    {
        _ when label.RichText && RawKey().IsMatch(label.Text) => "Raw key",
        _ when label.RichText && Placeholder().IsMatch(label.Text) => "Unfilled placeholder",
        { HasMissingGlyphs: true } => "Missing glyph",

        // A plain text is cut off at its box.
        { Overflows: true, Plain: false } => "Text leaves its box",

        // A controller's text has no key for the content checks to try in every language, so it is measured here. A plain
        // text is what a player or the service chose, and its layout sets how far it may shrink.
        { ShownFontSize: < Texts.ReadableSize, Plain: false } when label.ShownFontSize < label.FontSize => $"Text shrinks to {label.ShownFontSize:0}",
        _ => null,
    };

    [GeneratedRegex(@"\b[a-z]+(_[a-z0-9]+)+\b")]
    private static partial Regex RawKey();

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder();
}
