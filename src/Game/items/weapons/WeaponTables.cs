namespace PellamGame.Data;

/// <summary>Every part that fits one slot of one weapon kind.</summary>
public class ListITemPartAssetData
{
    public List<ItemPartDataModel> listItemPartModel = [];

    public ItemPartDataModel? GetITemPartWithID(int id, int colorID) =>
        listItemPartModel.Find(part => part.id == id && part.id_color == colorID);

    public List<ItemPartDataModel> GetListItemWithRarity(int rarity) => listItemPartModel.FindAll(part => part.Rarity == rarity);
}

/// <summary>The cost and the odds of a weapon craft, one row per craft level.</summary>
public class ListRecipeAssetData
{
    public List<RecipeItemData> listItemRecipe = [];

    public RecipeItemData? GetRecipeData(int recipeID) => listItemRecipe.Find(row => row.recipe == recipeID);
}

/// <summary>The mint bonus rows.</summary>
public class ListMintBonusAssetData
{
    public List<MintBonusItemData> listMintBonusData = [];

    /// <summary>An id past the table's length asks for its last id.</summary>
    public MintBonusItemData? GetMintBonusData(int id)
    {
        int key = Math.Min(id, listMintBonusData.Count - 1);
        return listMintBonusData.Find(row => row.id == key);
    }
}

/// <summary>The enchant bonus rows.</summary>
public class ListEnchantNFTAssetData
{
    public List<EntchantBonusItemData> listMintBonusData = [];

    public EntchantBonusItemData? GetEntchantBonus(int id) => listMintBonusData.Find(row => row.id == id);
}
