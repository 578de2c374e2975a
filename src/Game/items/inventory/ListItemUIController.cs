/*
 * Keeps one cell for each listed item and reuses it across reloads. Enabling the grid schedules a
 * delayed load, which sorts the player's items, hides cells that no longer belong and fills the
 * rest. AddNewItem and RemoveItem change single cells between loads as equipment moves to and from
 * a hero. An inactive grid ignores loads and moves, and catches up when next enabled.
 */
namespace PellamGame;

/// <summary>A grid of the unworn items of one type that one class can use.</summary>
public sealed class ListItemUIController : Component
{
    const float LoadDelay = 0.2f;

    public Node listItemUI = null!;
    public Template itemPrefabs = null!;

    /// <summary>Says why the grid is empty.</summary>
    public Node emptyNote = null!;
    public ItemType itemType = ItemType.All;
    public CharacterType heroType = CharacterType.All;

    /// <summary>Lists everything, with cells by position.</summary>
    public bool isDebug;
    /// <summary>
    /// Keyed by counterID, or by sorted position when isDebug is set. Cells hidden by a load stay
    /// in here for reuse.
    /// </summary>
    readonly Dictionary<int, ItemUI> listItemsCell = [];
    List<ItemModel> listItemModel = [];
    bool isLoadListItem;

    public bool isActive => IsActiveAndEnabled;

    /// <summary>
    /// Holds the whole sorted source from the last load, including worn items that have no cell.
    /// </summary>
    public List<ItemModel> GetListItem() => listItemModel;

    public Dictionary<int, ItemUI> GetListItemCell() => listItemsCell;

    public void LoadListItem()
    {
        var profile = GameDataManager.GetInstance().playerData;
        var source = itemType == ItemType.Material ? profile.listItemMaterialModel : profile.listItemAllModel;
        // Strongest first, with rarity deciding ties. The result is a new list, so the player's
        // own list keeps its order.
        listItemModel = [.. source.listItemModel.OrderByDescending(item => item.Power()).ThenByDescending(item => item.gameItemType)];

        var shown = listItemModel.Select((item, place) => (Key: isDebug ? place : item.counterID, Item: item))
            .Where(entry => isDebug || Lists(entry.Item)).ToList();
        foreach (var gone in listItemsCell.Keys.Except(shown.Select(entry => entry.Key)))
        {
            listItemsCell[gone].SetActive(false);
        }

        shown.ForEach(entry => Show(entry.Key, entry.Item));
        NoteWhenEmpty();
    }

    public void ReloadListItem()
    {
        if (isActive)
        {
            LoadListItem();
        }
    }

    /// <summary>
    /// The filter is stored even while the grid is inactive and takes effect at its next load.
    /// </summary>
    public void ShowListItemWithType(ItemType type, CharacterModel hero)
    {
        (itemType, heroType) = (type, hero.characterTypes);
        ReloadListItem();
    }

    /// <summary>Takes back an item that was taken off.</summary>
    public void AddNewItem(ItemModel? item)
    {
        // An empty slot passes null here, which the pattern rejects along with used-up items and
        // materials. With a class filter set, the item must also suit that class.
        if (isActive && itemType != ItemType.Material && item is { numb: > 0, characterType: not CharacterType.Material }
            && (heroType == CharacterType.All || item.Suits(heroType)))
        {
            item.equip = 0;
            Show(item.counterID, item).Node.MoveToFront();
            NoteWhenEmpty();
        }
    }

    /// <summary>Gives up an item that is put on.</summary>
    public void RemoveItem(ItemModel? item)
    {
        // The cell leaves the dictionary before it is destroyed, so NoteWhenEmpty does not count
        // it and a later Show makes a new one.
        if (isActive && item != null && listItemsCell.Remove(item.counterID, out var cell))
        {
            item.equip = 1;
            cell.Node.Destroy();
            NoteWhenEmpty();
        }
    }

    protected override void OnEnable()
    {
        // Closing and reopening the grid within the 0.2 delay does not schedule a second load.
        if (!isLoadListItem)
        {
            isLoadListItem = true;
            After(LoadDelay, LoadListItemOnActive);
        }
    }

    void LoadListItemOnActive()
    {
        // Cleared before the load, so the next enabling can schedule again even if the grid is
        // inactive now and loads nothing.
        isLoadListItem = false;
        ReloadListItem();
    }

    /// <summary>
    /// Worn or used-up items are never listed. The All and Material grids skip the type and class
    /// tests, so heroType narrows only the other grids.
    /// </summary>
    bool Lists(ItemModel item) => item is { equip: 0, numb: > 0 }
        && (itemType is ItemType.All or ItemType.Material || (item.itemType == itemType && item.Suits(heroType)));

    ItemUI Show(int key, ItemModel item)
    {
        if (!listItemsCell.TryGetValue(key, out var cell))
        {
            listItemsCell[key] = cell = itemPrefabs.Create<ItemUI>(listItemUI);
        }

        cell.SetItemData(item);
        cell.SetActive(true);
        return cell;
    }

    /// <summary>
    /// Tests visibility rather than the dictionary's count, because hidden cells remain in it.
    /// </summary>
    void NoteWhenEmpty() => emptyNote.SetActive(!listItemsCell.Values.Any(cell => cell.Node.ActiveSelf));
}
