using System.Text.RegularExpressions;

namespace PellamDev;

/// <summary>Finds what no finished screen shows: raw keys, unfilled placeholders, missing glyphs or pictures, spilling text.</summary>
public static partial class ScreenCheck
{
    public static List<string> Problems(HeadlessRun host) =>
    [
        .. host.LoggedErrors.Where(line => line.StartsWith("Missing picture", StringComparison.Ordinal)).Distinct(),
        .. Journey.ShownLabels().Select(label => ProblemOf(label) is { } problem ? $"{problem}: \"{label.Text}\" in {label.Node}" : null)
            .OfType<string>(),
    ];

    static string? ProblemOf(Label label) => label switch
    {
        _ when label.RichText && RawKey().IsMatch(label.Text) => "Raw key",
        _ when label.RichText && Placeholder().IsMatch(label.Text) => "Unfilled placeholder",
        { HasMissingGlyphs: true } => "Missing glyph",
        { Overflows: true } => "Text leaves its box",
        _ => null,
    };

    [GeneratedRegex(@"\b[a-z]+(_[a-z0-9]+)+\b")]
    private static partial Regex RawKey();

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder();
}
