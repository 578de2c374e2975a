namespace PellamEngine;

/// <summary>Where a line may end. Thai has no spaces between words, so its texts mark them with zero-width ones.</summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    const string NeverFirst = "、。，．：；！？）」』】》〉”’…・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ％,.:;!?)]%ๆฯ";
    const string NeverLast = "（「『【《〈“‘([+";
    const string FullStops = "。！？";

    public static bool IsSpace(char character) => character is ' ' or '\u3000' or ZeroWidthSpace;

    public static bool AllowedBefore(ReadOnlySpan<char> text, int index)
    {
        if (index == 0)
        {
            return false;
        }

        var (before, after) = (text[index - 1], text[index]);
        if (IsSpace(before) || IsSpace(after))
        {
            return !IsSpace(after);
        }

        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return false;
        }

        // A run of katakana is one word, and hiragana mostly end the word before them.
        if ((IsKatakana(before) && IsKatakana(after)) || (IsHiragana(after) && char.IsLetterOrDigit(before)))
        {
            return false;
        }

        // In Japanese a run of kanji is one word too; Chinese has nothing else to break between.
        if (Fonts.Region == "ja" && IsKanji(after) && (IsKanji(before) || char.IsDigit(before)))
        {
            return false;
        }

        // A sentence's last character would look lost on a line of its own.
        if (index + 1 < text.Length && FullStops.Contains(text[index + 1]))
        {
            return false;
        }

        // A file's path, which the save's messages name, breaks after a folder; a fraction such as 3/4 stays whole.
        return IsIdeographic(before) || IsIdeographic(after) || (before is '-' or '/' or '\\' && char.IsLetter(after));
    }

    static bool IsKanji(char character) => character is >= '\u3400' and <= '\u9FFF';

    static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u3096';

    static bool IsKatakana(char character) => character is (>= '\u30A1' and <= '\u30FA') or 'ー';

    /// <summary>Chinese and Japanese; Korean breaks at its spaces.</summary>
    static bool IsIdeographic(char character) =>
        character is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');
}
