namespace PellamGame;

/// <summary>Chooses the picture that stands for a pack.</summary>
public static class PackArt
{
    static readonly int[] GemHeaps = [200, 500, 2000, 3000, 10000];
    static readonly int[] CoinHeaps = [100_000, 1_000_000, 3_000_000];

    public static string PathOf(InAppModel pack) => pack switch
    {
        { packID: PackIds.RemoveAds } => "icons/no_ads",
        { packID: PackIds.Subscription } => "icons/subscription",
        { packID: PackIds.FirstStarter } => "packs/starter",
        _ when Holds(pack, BonusItemType.MainHero) => "packs/hero",
        _ when Holds(pack, BonusItemType.AllyHero) => "packs/allies",
        _ when Holds(pack, BonusItemType.ItemWeapon) => IsLegendary(pack) ? "packs/special_legendary" : "packs/special_epic",
        { gem: > 0, coins: 0 } => Heap("gems", GemHeaps, pack.gem),
        { gem: 0, coins: > 0 } => Heap("coins", CoinHeaps, pack.coins),
        _ => "packs/bonus",
    };

    static bool Holds(InAppModel pack, BonusItemType kind) => pack.listBonusItems.Exists(entry => entry.bonusItemTypes == kind);

    static bool IsLegendary(InAppModel pack) => pack.listBonusItems.Exists(entry =>
        GameDataManager.GetInstance().GetItemWithId(entry.itemID)?.gameItemType >= GameItemsType.Legendary);

    static string Heap(string kind, int[] steps, int amount) => $"packs/{kind}_{1 + steps.Count(step => amount >= step)}";
}
