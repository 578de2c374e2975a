using System.Text.Json.Serialization;

namespace PellamGame;

/// <summary>One of the four recipe catalogues.</summary>
public class ListCraftRecipeModel
{
    public List<CraftModel> listCraftModel = [];

    /// <summary>Owned recipes first, otherwise in catalogue order.</summary>
    public void SortListCraftModel() => listCraftModel = [.. listCraftModel.OrderByDescending(recipe => recipe.isHave)];
}

/// <summary>A recipe for the item <see cref="itemID"/>.</summary>
public class CraftModel : CatalogueRecord
{
    [RecordId]
    public int craftId;
    public int itemID;
    public List<CraftItem> listCraftItems = [];
    public int numbCraftItem;
    public int prevCraftItems;
    public int coinCraft, gemCraft;
    public int craftLevel;
    public GameItemsType gameItemType = GameItemsType.Common;
    public CharacterType characterType = CharacterType.All;

    // The craft manager keeps these three up to date.
    public bool isHave;
    public int numbCraft;
    public bool canCraft;

    [JsonIgnore]
    public GameItemsType GameItemType
    {
        get => gameItemType;
        set => gameItemType = value;
    }
}

/// <summary>One ingredient of a recipe.</summary>
public class CraftItem
{
    public string itemsType = "";
    public string itemName = "";
    public string spritePath = "";
    public int itemId;
    public int numbItem;
}
