/*
 * Holds a colour as four floats and reads it from hex text or a name. Hex and TryParse share one
 * path: digits are packed into a uint and split into channels, and text that is not valid hex is
 * looked up by name, so Hex takes names too. Nothing here clamps channels; DrawList.Pack does that
 * when it makes bytes.
 */
using System.Globalization;

namespace PellamEngine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// Parsed while the type initialises, so a malformed literal here would make every use of Color
    /// throw.
    /// </summary>
    public static readonly Color Red = Hex("#FF5A52");
    public static readonly Color Green = Hex("#7BE04A");
    public static readonly Color Blue = Hex("#5AB4FF");
    public static readonly Color Cyan = Hex("#4DF0F0");
    public static readonly Color Yellow = Hex("#FFE14D");
    public static readonly Color Orange = Hex("#FFA53A");
    public static readonly Color Purple = Hex("#C97BFF");

    public static Color operator *(Color a, Color b) => From(a.AsVector() * b.AsVector());

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// A share outside 0 to 1 extrapolates beyond the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share) => From(Vector4.Lerp(from.AsVector(), to.AsVector(), share));

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string html) => TryParse(html, out var color) ? color : throw new FormatException($"Not a colour: {html}");

    /// <summary>From "#RRGGBB", "#RRGGBBAA" or the lower-case name of one of the colours above.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Eight hex digits just fill a uint, and this style refuses signs and spaces.
        if (text is ['#', .. var digits] && digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var packed))
        {
            // Six digits get an opaque alpha in the lowest byte: FF5A52 becomes FF5A52FF.
            packed = digits.Length == 6 ? packed << 8 | 0xFF : packed;
            color = From(new Vector4(packed >> 24, packed >> 16 & 0xFF, packed >> 8 & 0xFF, packed & 0xFF) / 255);
            return true;
        }

        var named = Named(text);
        // On failure the caller still receives White.
        color = named ?? White;
        return named != null;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 AsVector() => new(R, G, B, A);

    static Color? Named(ReadOnlySpan<char> name) => name switch
    {
        "white" => White,
        "black" => Black,
        "grey" => Grey,
        "red" => Red,
        "green" => Green,
        "blue" => Blue,
        "cyan" => Cyan,
        "yellow" => Yellow,
        "orange" => Orange,
        "purple" => Purple,
        _ => null,
    };
}
