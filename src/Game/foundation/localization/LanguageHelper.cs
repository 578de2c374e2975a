namespace PellamGame;

/// <summary>Makes labels draw their letters as the current language needs.</summary>
public static class LanguageHelper
{
    // Not the asset holder's copy: the language is set before any data file is read.
    static readonly FontMaterialAssetData Materials = FontMaterialAssetData.ForAllLanguages();

    public static void ChangeFontMaterial() => Label.OutlineShare =
        Materials.GetFontMaterial(Translation.Language, FontMaterialType.Outline)?.fontMaterial.OutlineShare ?? Label.UsualOutlineShare;
}
