namespace PellamGame;

/// <summary>The language that the player has chosen, and how each one is offered.</summary>
public static class LanguageChoice
{
    public const string Key = "save_language";

    /// <summary>Each language's own name, and its word for "change", so that a player can find the way out of any other.</summary>
    public static readonly IReadOnlyDictionary<string, (string Name, string Change)> OwnWords = new Dictionary<string, (string, string)>
    {
        ["English"] = ("English", "Change"),
        ["Vietnamese"] = ("Tiếng Việt", "Thay đổi"),
        ["Brazilian"] = ("Português", "Mudar"),
        ["Chinese"] = ("中文", "更改"),
        ["German"] = ("Deutsch", "Ändern"),
        ["French"] = ("Français", "Changer"),
        ["Indonesian"] = ("Indonesia", "Ubah"),
        ["Japanese"] = ("日本語", "変更"),
        ["Russian"] = ("Русский", "Изменить"),
        ["Korean"] = ("한국어", "변경"),
        ["Thai"] = ("ไทย", "เปลี่ยน"),
    };

    /// <summary>The stored choice, or English. An empty choice lets a Vietnamese or Chinese device have its own language.</summary>
    public static string AtStart() => Of(Prefs.Has(Key) ? Prefs.GetString(Key) : null, App.Device.Language);

    /// <summary>The language that a stored choice, or none, gives on a device of a language.</summary>
    public static string Of(string? stored, string deviceLanguage) => stored switch
    {
        "" when deviceLanguage is "Vietnamese" or "Chinese" => deviceLanguage,
        { } known when Languages.Names.Contains(known) => known,
        _ => Languages.English,
    };

    public static void Choose(string language)
    {
        Translation.Language = language;
        Prefs.SetString(Key, language);
    }
}
