namespace PellamGame;

/// <summary>The languages on offer and where their texts are. The content tool compiles this file too.</summary>
public static class Languages
{
    public const string English = "English";
    public const string SheetPath = "all_language";
    public const string ColumnFolder = "Language/";

    public static readonly string[] Names =
        [English, "Vietnamese", "Brazilian", "Chinese", "German", "French", "Indonesian", "Japanese", "Russian", "Korean", "Thai"];

    /// <summary>The language's column in the translation sheet, which has none for French and Korean.</summary>
    public static string? Column(string language) => language switch
    {
        "Vietnamese" => nameof(LanguageModel.VietNamese),
        "French" or "Korean" => null,
        _ => language,
    };

    /// <summary>The packed file of the language's texts.</summary>
    public static string TablePath(string language) => Column(language) is { } column ? ColumnFolder + column : $"Translations/{language}";
}
