using System.Globalization;

namespace PellamGame;

/// <summary>How the hero screens show the things they have in common.</summary>
public static class HeroDisplay
{
    public static Sprite? Portrait(CharacterModel hero)
    {
        var pictures = GamePrefabsManager.instance;
        return (hero.isSupport ? pictures.listImgItemAllyHero : pictures.listImgItemMainHero).ElementAtOrDefault(hero.charID - 1);
    }

    public static Sprite? RankBadge(CharacterModel hero) =>
        GameAssetDataManager.instance.heroClassRankSprite.GetSprite(hero.classRankType.ToString());

    public static Sprite? ClassBadge(CharacterModel hero) =>
        GameAssetDataManager.instance.heroClassSprite.GetSprite(hero.characterTypes.ToString());

    public static string DescriptionKey(CharacterModel hero) => $"{(hero.isSupport ? "allies" : "hero")}_{hero.charID}_des";

    public const string LevelKey = "level_n";

    public static string LevelText(int level) => Translation.Format(LevelKey, level);

    /// <summary>A gain below one keeps its small digits: a level adds 0.002 attacks a second, which two decimals would hide.</summary>
    public static string GainText(double gain) =>
        "+" + (Math.Abs(gain) < 1 ? gain.ToString(SmallGain, CultureInfo.InvariantCulture) : MPHelper.FormatGameMoney(gain));

    const string SmallGain = "0.####";

    public static bool PassesFilter(CharacterModel hero, CharacterType filter) =>
        filter == CharacterType.All || hero.characterTypes == filter;

    /// <summary>Shows a popup, and makes it the one that the back key closes.</summary>
    public static void Open(Node popup)
    {
        popup.ShowPopup();
        GamePopupController.instance?.SetCurPopup(popup);
    }

    public static void ShowStars(Node[] stars, int count)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.SetActive(index < count);
        }
    }

    /// <summary>Fills a price tag, which is hidden while the price is nothing.</summary>
    public static void ShowPrice(Node? tag, double price)
    {
        tag?.SetActive(price > 0);
        tag?.GetInChildren<Label>(includeInactive: true)?.Text = MPHelper.FormatGameMoney(price);
    }
}
