namespace PellamGame.DataManager;

// A craft: its price, its checks, what it consumes and what it grants.
public partial class CraftManager
{
    const int GemsPerStep = 5;

    /// <summary>In gems: by craft level for a weapon, by the product's rarity for anything else.</summary>
    public int CraftPrice(CraftModel recipe) => IsWeapon(recipe.craftId)
        ? GemsPerStep * (Profile.GetCraftDBModel(recipe.craftId)?.craftLevel ?? recipe.craftLevel)
        : GemsPerStep * ((int)CatalogueItem(recipe.itemID).gameItemType + 1);

    /// <summary>What one craft consumes: stones by craft level for a weapon, the recipe's own list for anything else.</summary>
    public List<CraftItem> Ingredients(CraftModel recipe) =>
        IsWeapon(recipe.craftId) && Profile.GetCraftDBModel(recipe.craftId) is { } row
            ? [new CraftItem { itemId = GameConstant.weaponMaterialID, numbItem = CraftRow(row).cost_material }]
            : recipe.listCraftItems;

    /// <summary>Crafts a recipe once and saves the result. Alerts, sounds and redrawing are the screen's.</summary>
    public CraftResult Craft(CraftModel recipe)
    {
        if (Profile.GetCraftDBModel(recipe.craftId) is not { } row)
        {
            return new CraftResult(CraftOutcome.NothingToDo);
        }

        int price = CraftPrice(recipe);
        if (Profile._playerdata.diamond < price)
        {
            return new CraftResult(CraftOutcome.NotEnoughGems);
        }

        if (row.craftNumb < 1)
        {
            return new CraftResult(CraftOutcome.NoRecipeLeft);
        }

        bool isWeapon = IsWeapon(row.craftID);
        List<CraftItem> ingredients = Ingredients(recipe);
        if (!ingredients.All(CheckMaterialCraft))
        {
            return new CraftResult(CraftOutcome.NotEnoughMaterial);
        }

        Profile._playerdata.DecreaseDiamond(price, CurrencyDestination.UpgradingItem);
        FireBaseReportManager.GetInstance().SpendCash(CurrencySpendSource.CraftITem, price);
        ItemModel product = isWeapon ? GrantWeapon(row) : GrantProduct(CatalogueItem(recipe.itemID));
        ingredients.ForEach(Consume);
        recipe.numbCraft--;
        row.craftNumb--;
        PlayerManager.GetInstance().SavePlayerData();
        PlayerManager.GetInstance().SaveCraft(row);
        return new CraftResult(CraftOutcome.Done, product);
    }

    ItemModel GrantWeapon(CraftDBModel recipeRow)
    {
        ItemsDBModel owned = CraftItemWeapon(recipeRow);
        ItemModel product = CatalogueItem(owned.id);
        Profile.AddItemWeapon(product, 1, 1, owned.counterID);
        product.counterID = owned.counterID;
        return product;
    }

    static ItemModel GrantProduct(ItemModel product)
    {
        if (product.itemType == ItemType.Material && Profile.GetItemModelWithID(product.itemID) is { } stack)
        {
            SetCount(stack, stack.numb + 1);
        }
        else
        {
            product.counterID = Profile.AddNewItems(product, 1, 1).counterID;
        }

        return product;
    }

    static ItemModel CatalogueItem(int itemID) =>
        GameDataManager.GetInstance().GetItemWithId(itemID) ?? throw new InvalidDataException($"There is no item {itemID}.");
}
