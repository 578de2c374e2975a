using System.Text.Json;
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
        var english = WrittenTexts.Of(Languages.English).ToDictionary(entry => entry.Key, entry => entry.Text);
        Assert.NotEmpty(english);
        Assert.All(Languages.Names.Except([Languages.English]), language =>
        {
            var texts = WrittenTexts.Of(language).Where(entry => entry.Text != "").ToDictionary(entry => entry.Key, entry => entry.Text);
            Assert.Empty(english.Keys.Except(texts.Keys));
            Assert.Empty(texts.Keys.Except(english.Keys));
            Assert.DoesNotContain(texts, entry => !Markup(entry.Value).SetEquals(Markup(english[entry.Key])));
            Assert.DoesNotContain(texts, entry => entry.Value == english[entry.Key] && IsSentence(entry.Value));
        });
    }

    [Fact]
    public void No_text_key_is_defined_twice() => Assert.All(Languages.Names, language =>
    {
        var filesByKey = WrittenTexts.Of(language).ToLookup(entry => entry.Key, entry => entry.File);
        Assert.Empty(filesByKey.Where(files => files.Count() > 1).Select(files => $"{files.Key}: {string.Join(", ", files)}"));
    });

    static HashSet<string> Markup(string text) => [.. Regex.Matches(text, @"\{\d+[^}]*\}|<[^>]+>").Select(match => match.Value)];

    static bool IsSentence(string text) => Regex.Count(text, @"\b[A-Za-z]{2,}\b(?![^<]*>)") >= SentenceWords;
}
