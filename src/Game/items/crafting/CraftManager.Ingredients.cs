namespace PellamGame.DataManager;

// Counting, consuming and buying ingredients.
public partial class CraftManager
{
    /// <summary>Unworn pieces of an item. A material's rows add up; of several equipment rows each counts as one.</summary>
    public int HeldAmount(int itemID)
    {
        List<ItemsDBModel> rows = Profile.GetItemCraftWithID(itemID);
        return CountsByRow(itemID, rows) ? rows.Count : rows.Sum(row => row.numb);
    }

    public bool CheckMaterialCraft(CraftItem material) => HeldAmount(material.itemId) >= material.numbItem;

    /// <summary>Gems for what is missing of an ingredient. Only materials are for sale; anything else gives 0.</summary>
    public int FillPrice(CraftItem ingredient) =>
        Shortfall(ingredient) * GameDataManager.GetInstance().GetMaterialPrice(CatalogueItem(ingredient.itemId).gameItemType);

    /// <summary>Buys the missing materials with gems and recounts the craftable recipes.</summary>
    public CraftOutcome Fill(IReadOnlyList<CraftItem> ingredients)
    {
        int price = ingredients.Sum(FillPrice);
        if (price < 1)
        {
            return CraftOutcome.NothingToDo;
        }

        if (Profile._playerdata.diamond < price)
        {
            return CraftOutcome.NotEnoughGems;
        }

        Profile._playerdata.DecreaseDiamond(price, CurrencyDestination.Others);
        FireBaseReportManager.GetInstance().SpendCash(CurrencySpendSource.ExchangeMaterial, price);
        PlayerManager.GetInstance().SavePlayerData();
        foreach (CraftItem ingredient in ingredients)
        {
            TopUp(ingredient);
        }

        CheckCanCraftItem();
        return CraftOutcome.Done;
    }

    void TopUp(CraftItem ingredient)
    {
        int missing = Shortfall(ingredient);
        if (missing == 0)
        {
            return;
        }

        if (Profile.GetItemModelWithID(ingredient.itemId) is { } stack)
        {
            SetCount(stack, Math.Max(0, stack.numb) + missing);
        }
        else
        {
            Profile.AddNewItems(CatalogueItem(ingredient.itemId), missing, 1);
        }
    }

    int Shortfall(CraftItem ingredient) =>
        IsMaterial(ingredient.itemId) ? Math.Max(0, ingredient.numbItem - HeldAmount(ingredient.itemId)) : 0;

    // Lowest level first. Emptied rows stay in the table.
    static void Consume(CraftItem ingredient)
    {
        List<ItemsDBModel> rows = Profile.GetItemCraftWithID(ingredient.itemId);
        bool onePerRow = CountsByRow(ingredient.itemId, rows);
        int owed = ingredient.numbItem;
        foreach (ItemsDBModel row in rows.TakeWhile(_ => owed > 0))
        {
            int taken = onePerRow ? 1 : Math.Min(owed, row.numb);
            SetCount(row, row.numb - taken);
            owed -= taken;
        }
    }

    static bool CountsByRow(int itemID, List<ItemsDBModel> rows) => rows.Count > 1 && !IsMaterial(itemID);

    static bool IsMaterial(int itemID) => CatalogueItem(itemID).itemType == ItemType.Material;

    static void SetCount(ItemsDBModel row, int count)
    {
        row.numb = count;
        row._itemModel?.numb = count;
        PlayerManager.GetInstance().SaveItems(row);
    }
}
