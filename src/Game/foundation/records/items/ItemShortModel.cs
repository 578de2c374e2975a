namespace PellamGame;

/// <summary>The short view of an item, for listing a catalogue.</summary>
public class ItemShortModel : CatalogueRecord
{
    public int itemID;
    public string itemsType = "";
    public CraftItem? CraftItem;

    public void CopyDataFromItemModel(ItemModel item)
    {
        name = item.name;
        description = item.description;
        itemID = item.itemID;
        spritePath = item.spritePath;
    }
}
