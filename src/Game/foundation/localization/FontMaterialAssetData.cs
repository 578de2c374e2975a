namespace PellamGame;

public enum FontMaterialType { Normal, Outline }

/// <summary>How letters are drawn: the outline's width as a share of the letter size.</summary>
public record TextMaterial(float OutlineShare);

/// <summary>A way of drawing letters, and what it is for.</summary>
public record FontMaterial(TextMaterial fontMaterial, FontMaterialType fontMaterialType);

/// <summary>The ways of drawing one language's letters.</summary>
public record FontMaterialLanguage(string language, List<FontMaterial> listFontMaterial);

/// <summary>The ways of drawing letters, by language.</summary>
public class FontMaterialAssetData
{
    /// <summary>A full outline would close the gaps of dense scripts.</summary>
    const float ThinOutline = 0.075f;

    public List<FontMaterialLanguage> listAllLangFont = [];

    public static FontMaterialAssetData ForAllLanguages() => new() { listAllLangFont = [.. Languages.Names.Select(MaterialsOf)] };

    public FontMaterial? GetFontMaterial(string language, FontMaterialType type) =>
        listAllLangFont.Find(entry => entry.language.Equals(language, StringComparison.OrdinalIgnoreCase))
            ?.listFontMaterial.Find(material => material.fontMaterialType == type);

    static FontMaterialLanguage MaterialsOf(string language)
    {
        float outline = language is "Chinese" or "Japanese" or "Korean" or "Thai" ? ThinOutline : Label.UsualOutlineShare;
        return new(language, [new(new TextMaterial(0), FontMaterialType.Normal), new(new TextMaterial(outline), FontMaterialType.Outline)]);
    }
}
