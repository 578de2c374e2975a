/*
 * Holds the black market's two sources of data: the catalogue read from JSON and the state row
 * read from the player database. The first GetInstance call loads both. BlackMarket changes the
 * shared row in place and then calls SaveBlackMarketDBModel to keep the change.
 */
namespace PellamGame;

/// <summary>The black market's catalogue and its one stored row.</summary>
public class BlackMarketManager
{
    public static BlackMarketManager? _instance;

    public readonly DataService ds = PlayerManager.GetInstance().ds;
    public BlackMarketModel blackMarketModel = null!;
    public BlackMarketDBModel blackmarketDBModel = null!;

    BlackMarketManager() => Init();

    public static BlackMarketManager GetInstance() => _instance ??= new BlackMarketManager();

    public void Init()
    {
        blackMarketModel = FileUtils.LoadJsonFile<BlackMarketModel>("BlackMarket");
        // With no stored row, a new one is used in memory and reaches the database at the first
        // save.
        blackmarketDBModel = ds._connection.Table<BlackMarketDBModel>().FirstOrDefault() ?? new BlackMarketDBModel();
    }

    public BlackMarketItemModel? GetBlackMarketItemWithID(int id) => blackMarketModel.listItems.Find(offer => offer.itemID == id);

    /// <summary>
    /// Matches the id of the reward inside the offer, not the offer's own id; null when no offer
    /// sells that recipe.
    /// </summary>
    public BlackMarketItemModel? GetBlackMarketRecipe(int recipeID) =>
        blackMarketModel.listItems.Find(offer => offer.items.bonusItemTypes == BonusItemType.Recipe && offer.items.itemID == recipeID);

    /// <summary>Writes the row at once.</summary>
    public void SaveBlackMarketDBModel(BlackMarketDBModel item) => ds._connection.Save(item);

    public void ResetData()
    {
        var row = blackmarketDBModel;
        (row.numbReset, row.numbOpen, row.slotExpand) = (0, 0, 0);
        (row.listItemID, row.openTime) = ("", "");
        SaveBlackMarketDBModel(row);
    }
}
