using System.Xml.Linq;

namespace PellamGame;

/// <summary>Looks texts up straight in a language file, without the engine's translation layer.</summary>
public class Lang
{
    public static Lang? instance;

    public string curLanguage = "";
    public Dictionary<string, string> languageData = [];
    public Dictionary<string, string> Strings = [];

    public static Lang getInstance() => instance ??= new Lang();

    /// <summary>Lets the engine's translation layer load the languages' files. A damaged one gives way to English.</summary>
    public static void FeedTranslation() => Translation.Loader = language => ReadUsableTable(Languages.TablePath(language));

    /// <summary>The texts of a packed language file; none when there is no such file.</summary>
    public static Dictionary<string, string> ReadTable(string path) =>
        FileUtils.FileExists(path) ? FileUtils.LoadTextEncodeFile<Dictionary<string, string>>(path) : [];

    /// <summary>The texts of a language file; none when it is missing, or damaged, which the player is told.</summary>
    static Dictionary<string, string> ReadUsableTable(string path)
    {
        try
        {
            return ReadTable(path);
        }
        catch (InvalidDataException error) when (DataDamage.Of(error) is { } damage)
        {
            Log.Error(error.ToString());
            ContentDamage.Report(ContentDamage.LanguageKey, damage);
            return [];
        }
    }

    public void setLanguage(string language)
    {
        curLanguage = language;
        Prefs.SetString("save_language", language);
        Prefs.Save();
        languageData = ReadUsableTable(Languages.ColumnFolder + (Languages.Column(language) ?? language));
        if (languageData.Count == 0)
        {
            languageData = ReadUsableTable(Languages.TablePath(Languages.English));
        }
    }

    /// <summary>Fills <see cref="Strings"/> from a document with one element a language and one named element a text.</summary>
    public void setLanguageWeb(string xmlText, string language)
    {
        var texts = XElement.Parse(xmlText).Elements().FirstOrDefault(element => element.Name.LocalName == language);
        Strings = [];
        if (texts == null)
        {
            Log.Error($"The specified language does not exist: {language}");
            return;
        }
        foreach (var text in texts.Elements())
        {
            Strings[text.Attribute("name")?.Value ?? ""] = text.Value;
        }
    }

    public string getString(string name)
    {
        if (languageData.TryGetValue(name, out string? text))
        {
            return text;
        }
        Log.Error($"The specified string does not exist: {name}");
        return name;
    }
}
