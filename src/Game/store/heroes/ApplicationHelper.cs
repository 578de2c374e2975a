namespace PellamGame;

/// <summary>The hero packs that cost coins or gems, and small helpers for parts that a layout may leave out.</summary>
public static class ApplicationHelper
{
    public static InAppModel CreateForHero2() => new() { priceCoin = 50000, listBonusItems = [Hero(2, "Maximus")] };

    public static InAppModel CreateForHero3() => new() { priceGem = 200, listBonusItems = [Hero(3, "Sam")] };

    /// <summary>The pack that sells a hero; null for one who is only won or found.</summary>
    public static InAppModel? OfferFor(int heroID) => heroID switch
    {
        2 => CreateForHero2(),
        3 => CreateForHero3(),
        4 => ListIAPManager.GetInstance().GetInAppModelWithPackID(PackIds.Knight),
        _ => null,
    };

    public static void SetText(Label? label, string text) => SceneObject.OrNull(label)?.Text = text;

    public static void SetActive(Node? target, bool state) => SceneObject.OrNull(target)?.SetActive(state);

    public static void PostFireBaseEvent(string eventName) => Analytics.LogEvent(eventName);

    static BonusItems Hero(int id, string name) =>
        new() { bonusItemTypes = BonusItemType.MainHero, itemID = id, numbItems = 1, itemName = name };
}
