namespace PellamEngine;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    const string NeverFirst = "、。，．：；！？）」』】》〉”’…・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ％,.:;!?)]%ๆฯ";
    const string NeverLast = "（「『【《〈“‘([+";
    const string ThaiLeadingVowels = "เแโใไ";
    const string ThaiFinalSigns = "ะำๆฯ์";

    public static bool IsSpace(char character) => character is ' ' or '\u3000' or ZeroWidthSpace;

    public static bool Allowed(char before, char after)
    {
        if (IsSpace(before) || IsSpace(after))
        {
            return !IsSpace(after);
        }

        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return false;
        }

        // Thai has no spaces between words. Without a dictionary, only places where a syllable surely ends are taken.
        if (IsThai(before) && IsThai(after))
        {
            return !ThaiLeadingVowels.Contains(before) && (ThaiLeadingVowels.Contains(after) || ThaiFinalSigns.Contains(before));
        }

        return IsIdeographic(before) || IsIdeographic(after) || (before == '-' && char.IsLetter(after));
    }

    static bool IsThai(char character) => character is >= '\u0E00' and <= '\u0E7F';

    /// <summary>Chinese and Japanese; Korean breaks at its spaces.</summary>
    static bool IsIdeographic(char character) =>
        character is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');
}
