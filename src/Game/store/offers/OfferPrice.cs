/*
 * Prices an entry from its loot box, its market row or its own figures, in that order, and passes
 * each through Discounted so that currency choice and rounding are alike.
 */
namespace PellamGame;

/// <summary>What a daily offer costs. The cell shows, and the purchase takes, this one figure.</summary>
public readonly record struct OfferPrice(bool InGems, int Full, int Charged)
{
    public static OfferPrice Of(BonusItems entry)
    {
        var count = entry.numbItems;
        if (BoxOf(entry) is { } box)
        {
            // Boxes are discounted one by one.
            var each = Discounted(box.x1Gem, box.x1Coin, entry.sale);
            // Rounding comes before multiplying: three boxes of 95 gems at 10% off cost 86 each,
            // 258 in all, where discounting 285 at once would give 256.
            return each with { Full = each.Full * count, Charged = each.Charged * count };
        }

        // A market row's own reduction comes off before the count and the entry's discount. The
        // entry's own prices already cover the whole entry, so they are not multiplied.
        return MarketRowOf(entry) is { } row
            ? Discounted((row.gem - row.gemSale) * count, (row.coins - row.coinSale) * count, entry.sale)
            : Discounted(entry.gemBuy, entry.coinBuy, entry.sale);
    }

    public static TreaSureModel? BoxOf(BonusItems entry) =>
        entry.bonusItemTypes == BonusItemType.LootBox ? LootBoxManager.GetInstance().GetTreaSureModelWithID(entry.itemID) : null;

    public static BlackMarketItemModel? MarketRowOf(BonusItems entry) => entry.bonusItemTypes == BonusItemType.BlackMarketItem
        ? BlackMarketManager.GetInstance().GetBlackMarketItemWithID(entry.itemID)
        : null;

    static OfferPrice Discounted(int gems, int coins, float sale)
    {
        var full = gems >= 1 ? gems : coins;
        return new OfferPrice(gems >= 1, full, (int)MathF.Round(full + sale * full / -100f, MidpointRounding.ToEven));
    }
}
