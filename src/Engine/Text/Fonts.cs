using SkiaSharp;

namespace PellamEngine;

/// <summary>The game's own typeface in two weights, and the system's fonts for the characters that it lacks.</summary>
[KeptBetweenRuns]
internal static class Fonts
{
    static readonly Dictionary<(int CodePoint, string Region), FontFace?> Fallbacks = [];
    static readonly Dictionary<string, FontFace> SystemFaces = [];
    static FontFace? bold;
    static FontFace? black;

    /// <summary>Chinese, Japanese and Korean share characters but not their shapes, so the language picks the font.</summary>
    public static string Region => Translation.Language switch
    {
        "Japanese" => "ja",
        "Korean" => "ko",
        _ => "zh-CN",
    };

    /// <summary>When no font has the character, the game's own, which shows a box for it.</summary>
    public static FontFace For(int codePoint, bool heavy)
    {
        var own = heavy ? black ??= Embedded("Roboto-Black.ttf") : bold ??= Embedded("Roboto-Bold.ttf");
        if (codePoint < 128 || own.Has(codePoint))
        {
            return own;
        }

        if (!Fallbacks.TryGetValue((codePoint, Region), out var face))
        {
            Fallbacks[(codePoint, Region)] = face = FromSystem(codePoint);
        }

        return face ?? own;
    }

    static FontFace Embedded(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(stream);
        return new FontFace(SKTypeface.FromData(data));
    }

    static FontFace? FromSystem(int codePoint)
    {
        // Asking the system takes a millisecond, so a font that was found before is tried first.
        var thai = codePoint is >= 0x0E00 and <= 0x0E7F;
        var family = thai ? "Noto Sans Thai" : Region switch
        {
            "ja" => "Noto Sans CJK JP",
            "ko" => "Noto Sans CJK KR",
            _ => "Noto Sans CJK SC",
        };
        if (SystemFaces.TryGetValue(family, out var face) && face.Has(codePoint))
        {
            return face;
        }

        if (SKFontManager.Default.MatchCharacter(family, SKFontStyle.Bold, [thai ? "th" : Region], codePoint) is not { } typeface)
        {
            return null;
        }

        if (!SystemFaces.TryGetValue(typeface.FamilyName, out face))
        {
            SystemFaces[typeface.FamilyName] = face = new FontFace(typeface);
        }

        return face;
    }
}
