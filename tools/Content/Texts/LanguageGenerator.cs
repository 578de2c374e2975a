using System.Globalization;
using System.Text.Json;
using PellamGame;

namespace PellamContent;

/// <summary>Turns <c>assets/text/&lt;Language&gt;/&lt;area&gt;.json</c> into the translation sheet and the packed language files.</summary>
static class LanguageGenerator
{
    public static void Run(string assets, DataFolder data)
    {
        var tables = Languages.Names.ToDictionary(language => language, language => ReadAreas(Path.Combine(assets, "text", language)));
        var english = tables[Languages.English];
        foreach (var (language, table) in tables)
        {
            foreach (var (key, text) in english.Where(entry => !table.ContainsKey(entry.Key)).ToList())
            {
                table[key] = text;
            }

            data.WritePacked(Languages.TablePath(language), table);
        }

        var rows = english.Keys.Select((key, index) => Row(index + 1, key, tables));
        data.Write(Languages.SheetPath, new { listLanguageModels = rows });
    }

    /// <summary>Whether a file of <c>assets/generated</c>, by its path there, is one of those that this generator writes.</summary>
    public static bool Makes(string file)
    {
        file = file.Replace('\\', '/');
        return file.StartsWith(Languages.ColumnFolder, StringComparison.Ordinal)
            || file.StartsWith("Translations/", StringComparison.Ordinal)
            || file == Languages.SheetPath + ".json";
    }

    static Dictionary<string, string> Row(int number, string key, Dictionary<string, SortedDictionary<string, string>> tables)
    {
        var row = new Dictionary<string, string>
        {
            [nameof(LanguageModel.stt)] = number.ToString(CultureInfo.InvariantCulture),
            [nameof(LanguageModel.Key)] = key,
        };
        foreach (var (language, table) in tables)
        {
            if (Languages.Column(language) is { } column)
            {
                row[column] = table[key];
            }
        }

        return row;
    }

    /// <summary>All of a language's texts that are not empty, by key, as its files in <c>assets/text</c> hold them.</summary>
    public static IReadOnlyDictionary<string, string> Texts(string assets, string language) => ReadAreas(Path.Combine(assets, "text", language));

    /// <summary>All of a language's texts that are not empty. Of two with one key, the later file's holds.</summary>
    static SortedDictionary<string, string> ReadAreas(string folder)
    {
        var table = new SortedDictionary<string, string>(StringComparer.Ordinal);
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        foreach (string file in files.Order(StringComparer.Ordinal))
        {
            foreach (var (key, text) in ReadArea(file).Where(entry => !string.IsNullOrEmpty(entry.Value)))
            {
                table[key] = text;
            }
        }

        return table;
    }

    static Dictionary<string, string> ReadArea(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file)) ?? [];
        }
        catch (JsonException exception)
        {
            throw ContentError.Of(file, exception);
        }
    }
}
