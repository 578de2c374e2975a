namespace PellamGame;

/// <summary>The black market's offers.</summary>
public class BlackMarketManager
{
    static BlackMarketManager? instance;

    // TODO(live): everything but the lookup.
    readonly BlackMarketModel market = FileUtils.LoadJsonFile<BlackMarketModel>("BlackMarket");

    public static BlackMarketManager GetInstance() => instance ??= new BlackMarketManager();

    public BlackMarketItemModel? GetBlackMarketItemWithID(int itemID) => market.listItems.Find(offer => offer.itemID == itemID);
}
