using System.Text.Json;

namespace Tests.Game.Content;

/// <summary>The language files as they are written, so that a fault can name the file that holds its key.</summary>
static class WrittenTexts
{
    // Read as documents, because a dictionary would hide a key that one file repeats.
    public static IEnumerable<(string Key, string Text, string File)> Of(string language) =>
        from file in Directory.GetFiles(Path.Combine(Resources.PathOf("text"), language), "*.json")
        from entry in JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(file)).EnumerateObject()
        select (entry.Name, entry.Value.GetString()!, Path.GetFileName(file));

    /// <summary>Where a language takes a key's text from, as "German/common.json"; English's where it has none.</summary>
    public static string FileOf(string language, string key)
    {
        var files = Files.GetOrAdd(language, name => Of(name).Where(entry => entry.Text != "")
            .GroupBy(entry => entry.Key).ToDictionary(group => group.Key, group => $"{name}/{group.First().File}"));
        return files.GetValueOrDefault(key) ?? (language == Languages.English ? "no language file" : FileOf(Languages.English, key));
    }

    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Dictionary<string, string>> Files = [];
}
