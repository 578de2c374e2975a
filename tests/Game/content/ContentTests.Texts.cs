using System.Text.RegularExpressions;

namespace Tests.Game.Content;

// The texts as they are written. The packed tables would hide a gap, because the build fills it with English.
public sealed partial class ContentTests
{
    /// <summary>Names and short words may read the same in two languages; a sentence that does was left out.</summary>
    const int SentenceWords = 4;

    [Fact]
    public void Every_English_text_is_translated_with_its_placeholders_and_tags()
    {
        var english = Table(Languages.English);
        Assert.NotEmpty(english);
        AssertNone(Languages.Names.Except([Languages.English]).SelectMany(language =>
        {
            var texts = Table(language);
            string Place((string Key, string Text, string File) entry) => $"{language}/{entry.File}, key \"{entry.Key}\"";
            return new[]
            {
                from entry in english.Values
                where !texts.ContainsKey(entry.Key)
                select $"{language}/{entry.File} lacks the key \"{entry.Key}\" of English/{entry.File}",
                from entry in texts.Values
                where !english.ContainsKey(entry.Key)
                select $"{Place(entry)}: English has no such key",
                from entry in texts.Values
                where english.TryGetValue(entry.Key, out var original) && !Markup(entry.Text).SetEquals(Markup(original.Text))
                select $"{Place(entry)}: its placeholders and tags {Shown(entry.Text)} are not English's {Shown(english[entry.Key].Text)}",
                from entry in texts.Values
                where english.TryGetValue(entry.Key, out var original) && entry.Text == original.Text && IsSentence(entry.Text)
                select $"{Place(entry)}: it is left in English, \"{entry.Text}\"",
            }.SelectMany(faults => faults);
        }));
    }

    [Fact]
    public void No_text_key_is_defined_twice() => AssertNone(
        from language in Languages.Names
        from files in WrittenTexts.Of(language).ToLookup(entry => entry.Key, entry => entry.File)
        where files.Count() > 1
        select $"{language}: the key \"{files.Key}\" is in {string.Join(" and ", files)}");

    /// <summary>A language's texts that are not empty, by key; of a key written twice the first counts here.</summary>
    static Dictionary<string, (string Key, string Text, string File)> Table(string language) =>
        WrittenTexts.Of(language).Where(entry => entry.Text != "").DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key);

    static string Shown(string text) => $"[{string.Join(", ", Markup(text).Order(StringComparer.Ordinal))}]";

    static HashSet<string> Markup(string text) => [.. Regex.Matches(text, @"\{\d+[^}]*\}|<[^>]+>").Select(match => match.Value)];

    static bool IsSentence(string text) => Regex.Count(text, @"\b[A-Za-z]{2,}\b(?![^<]*>)") >= SentenceWords;
}
