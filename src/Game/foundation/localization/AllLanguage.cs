namespace PellamGame;

/// <summary>The translation sheet. The content tool compiles this file too.</summary>
public class AllLanguage
{
    public List<LanguageModel> listLanguageModels = [];
}

/// <summary>One row of the sheet: its number, a key, and the key's text in nine languages.</summary>
public class LanguageModel
{
    public string stt = "";
    public string Key = "";
    public string English = "";
    public string VietNamese = "";
    public string Brazilian = "";
    public string Chinese = "";
    public string Indonesian = "";
    public string Russian = "";
    public string Thai = "";
    public string German = "";
    public string Japanese = "";
}
