/*
 * Maps a pack to a picture path by trying rules from the most specific to the most general: fixed
 * pack ids, then the kind of item held, then the size of a pure gem or coin amount, and last a
 * general bonus picture.
 */
namespace PellamGame;

/// <summary>Chooses the picture that stands for a pack.</summary>
public static class PackArt
{
    const string EmblemName = "Emblem";
    const float EmblemShare = 0.44f;

    static readonly int[] GemHeaps = [200, 500, 1000, 2000, 3000, 5000, 10000];
    static readonly int[] CoinHeaps = [200_000, 1_000_000, 2_000_000, 3_000_000, 4_000_000];

    /// <summary>Shows the pack's picture. Packs of one kind are told apart by an emblem: the first thing that each holds.</summary>
    public static Image Showing(this Image picture, InAppModel pack)
    {
        picture.Sprite = Art(PathOf(pack));
        // The picture may have shown another pack before. Without this, emblems would pile up, and
        // a pack with no items would keep the old one.
        picture.Node.Find(EmblemName)?.DestroyNow();
        if (pack.listBonusItems is [var first, ..])
        {
            var emblem = Widgets.Tile(picture.Node.Width * EmblemShare, out var content, out _);
            (emblem.Sprite, content.Sprite) = (Rarity.Frame(first.gameItemRate), GamePrefabsManager.instance.GetBonusItemSprite(first));
            picture.With(emblem.Named(EmblemName).Pinned(Side.BottomRight));
        }

        return picture;
    }

    /// <summary>
    /// The first match wins, so a pack with both a hero and a weapon shows the hero. Gems and coins
    /// together match neither heap rule and fall through to the bonus picture.
    /// </summary>
    static string PathOf(InAppModel pack) => pack switch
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

    /// <summary>
    /// An id with no item data compares as false, so it counts as not legendary.
    /// </summary>
    static bool IsLegendary(InAppModel pack) => pack.listBonusItems.Exists(entry =>
        GameDataManager.GetInstance().GetItemWithId(entry.itemID)?.gameItemType >= GameItemsType.Legendary);

    /// <summary>
    /// The number is one more than the steps reached: 1200 gems pass 200, 500 and 1000, which gives
    /// "packs/gems_4", while 150 gems give "packs/gems_1".
    /// </summary>
    static string Heap(string kind, int[] steps, int amount) => $"packs/{kind}_{1 + steps.Count(step => amount >= step)}";
}
