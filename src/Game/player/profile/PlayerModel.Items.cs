namespace PellamGame;

// An owned item is a row and a copy of its catalogue record. Whoever changes the count or level of one changes the other.
public partial class PlayerModel
{
    const int TestMaterialCount = 20;

    /// <summary>By counter id.</summary>
    public Dictionary<int, ItemsDBModel> listAllItemsDB = [];

    public List<ItemNFTDBModel> listAllItemsNFTDB = [];
    public ListItemModel listItemWeapontModel = new();
    public ListItemModel listItemArmorModel = new();
    public ListItemModel listItemArtifactModel = new();
    public ListItemModel listItemMaterialModel = new();
    public ListItemModel listItemArcherModel = new();
    public ListItemModel listItemKnightModel = new();
    public ListItemModel listItemMageModel = new();

    /// <summary>All equipment, without the materials.</summary>
    public ListItemModel listItemAllModel = new();

    /// <summary>The counter id most recently handed out.</summary>
    public int temdCounterItem;

    ListItemModel[] ItemLists =>
    [
        listItemWeapontModel, listItemArmorModel, listItemArtifactModel, listItemMaterialModel,
        listItemArcherModel, listItemKnightModel, listItemMageModel, listItemAllModel,
    ];

    /// <summary>The next free counter id: one above the largest in use.</summary>
    public int GetItemCounterID() => listAllItemsDB.Keys.DefaultIfEmpty().Max() + 1;

    /// <summary>Adds one piece at level 1 and returns the owned copy.</summary>
    public ItemModel AddNewItems(ItemModel item) => AddNewItems(item, 1, 1)._itemModel;

    public void AddNewItemsWithLevel(ItemModel item, int levelItem) => AddNewItems(item, 1, levelItem);

    /// <summary>Adds and saves a new stack. A weapon is given parts, and with them the catalogue id of its kind.</summary>
    public ItemsDBModel AddNewItems(ItemModel item, int itemCount, int itemLevel)
    {
        var row = AddItemRow(item.itemID, itemCount, itemLevel);
        if (row.id < GameConstant.FirstArmorId)
        {
            CraftManager.GetInstance().CheckItemNFT(new Dictionary<int, ItemsDBModel> { [row.counterID] = row });
        }

        LinkOwnedCopy(row, Hub.GetItemWithId(row.id) ?? item);
        MarkItemNew(row.counterID);
        return row;
    }

    /// <summary>Enters a part-built weapon whose rows are already stored in the item lists.</summary>
    public void AddItemWeapon(ItemModel item, int itemCount, int itemLevel, int counterID)
    {
        listAllItemsDB[counterID]._itemModel = ListOwnedCopy(item, itemCount, itemLevel, counterID, GetWeaponRow(counterID));
        MarkItemNew(counterID);
    }

    /// <summary>Numbers and stores a newly built weapon and returns its item row.</summary>
    public ItemsDBModel AddITemNFTData(ItemNFTDBModel itemNFTDBModel)
    {
        var row = AddItemRow(itemNFTDBModel.GetCatalogueId(), 1, 1);
        row.itemNFTID = row.counterID;
        itemNFTDBModel.SetNumber(row.counterID);
        AddWeaponRow(itemNFTDBModel);
        row._itemModel = itemNFTDBModel.itemAllPartModel;
        return row;
    }

    /// <summary>Enters and saves a numbered weapon row, in place of any other with that number.</summary>
    public void AddWeaponRow(ItemNFTDBModel weapon)
    {
        listAllItemsNFTDB.RemoveAll(other => other.nftID == weapon.nftID);
        listAllItemsNFTDB.Add(weapon);
        weapon.GetData();
        weapon.GetDPS();
        Store.SaveItemNFTs(weapon);
    }

    public ItemNFTDBModel? GetWeaponRow(int nftID) => listAllItemsNFTDB.Find(weapon => weapon.nftID == nftID);

    /// <summary>Deletes the weapon row behind an item row, and leaves the item row alone.</summary>
    public void DeleteItemNFTModel(ItemsDBModel itemModel)
    {
        if (GetWeaponRow(itemModel.itemNFTID) is { } weapon)
        {
            listAllItemsNFTDB.Remove(weapon);
            Store.DeleteItemNFTs(weapon);
        }
    }

    /// <summary>Deletes a stack for good: its row, its weapon row and its entries in the item lists.</summary>
    public void DeleteItemStack(ItemsDBModel row)
    {
        Store.DeleteItem(row);
        DeleteItemNFTModel(row);
        foreach (var list in ItemLists)
        {
            list.listItemModel.RemoveAll(item => item.counterID == row.counterID);
        }
    }

    /// <summary>Gives the stack its "new" badge.</summary>
    public void MarkItemNew(int counterID)
    {
        if (!Hub.listNewItemID.Contains(counterID))
        {
            Hub.listNewItemID.Add(counterID);
        }
    }

    /// <summary>The stacks that crafting may consume, lowest level first.</summary>
    public List<ItemsDBModel> GetItemCraftWithID(int itemID) =>
        [.. RowsByLevel(itemID).Where(row => row.equip == 0 && row.numb > 0)];

    /// <summary>The stack to add to or take from: the last free one of the lowest level, else the first of that level.</summary>
    public ItemsDBModel? GetItemModelWithID(int itemID)
    {
        var rows = RowsByLevel(itemID).ToList();
        return rows.FindLast(row => row.equip == 0 && row.level == rows[0].level) ?? rows.FirstOrDefault();
    }

    public int GetNumbEpicItem() =>
        listItemAllModel.listItemModel.Count(item =>
            item.numb > 0 && item.gameItemType is GameItemsType.Epic or GameItemsType.Legendary);

    /// <summary>Enters the item in the list of each class that can use it.</summary>
    public void CheckItemType(ItemModel _newItems)
    {
        ListItemModel[] lists = _newItems.characterType switch
        {
            CharacterType.Knight => [listItemKnightModel],
            CharacterType.Archer => [listItemArcherModel],
            CharacterType.Magic => [listItemMageModel],
            CharacterType.All => [listItemArcherModel, listItemKnightModel, listItemMageModel],
            _ => [],
        };
        foreach (var list in lists)
        {
            list.listItemModel.Add(_newItems);
        }
    }

    /// <summary>For developers: gives the player every item of the catalogues.</summary>
    public void TestAllItem()
    {
        GetListItemTest(Hub.GetlisItemWeaponModel());
        GetListItemTest(Hub.GetlisItemArmorModel());
        GetListItemTest(Hub.GetlisItemArtifactModel());
        GetListItemTest(Hub.GetlisItemMaterialModel());
    }

    public void GetListItemTest(ListItemModel _listItem)
    {
        foreach (var item in _listItem.listItemModel)
        {
            AddNewItems(item, item.itemType == ItemType.Material ? TestMaterialCount : 1, 1);
        }
    }

    IEnumerable<ItemsDBModel> RowsByLevel(int itemID) =>
        listAllItemsDB.Values.Where(row => row.id == itemID).OrderBy(row => row.level).ThenBy(row => row.counterID);

    void LoadItems()
    {
        listAllItemsDB = Store.GetListItemsDB();
        listAllItemsNFTDB = Store.GetListNFTModel();

        // A game restored from an account that kept no weapon rows may have weapons without their parts. They get new ones.
        foreach (var row in listAllItemsDB.Values.Where(row => row.id < GameConstant.FirstArmorId))
        {
            if (GetWeaponRow(row.itemNFTID)?.GetCatalogueId() != row.id)
            {
                row.itemNFTID = 0;
            }
        }

        CraftManager.GetInstance().CheckItemNFT(listAllItemsDB);
        foreach (var list in ItemLists)
        {
            list.listItemModel.Clear();
        }

        foreach (var row in listAllItemsDB.Values)
        {
            // A count below nothing is a past wrap or damage, not a debt.
            row.numb = Math.Max(row.numb, 0);
            if (Hub.GetItemWithId(row.id) is { } catalogueItem)
            {
                LinkOwnedCopy(row, catalogueItem);
            }
        }
    }

    ItemsDBModel AddItemRow(int itemID, int count, int level)
    {
        temdCounterItem = GetItemCounterID();
        var row = new ItemsDBModel { counterID = temdCounterItem, id = itemID, numb = count, level = level };
        listAllItemsDB[row.counterID] = row;
        Store.SaveItems(row);
        return row;
    }

    void LinkOwnedCopy(ItemsDBModel row, ItemModel catalogueItem)
    {
        row._itemModel = ListOwnedCopy(catalogueItem, row.numb, row.level, row.counterID, GetWeaponRow(row.itemNFTID));
        row._itemModel.equip = row.equip;

        // An upgrade level beyond the item's last, read from an edited save, is held at the last.
        if (row._itemModel.maxLevelUpgrade > 0 && row.level > row._itemModel.maxLevelUpgrade)
        {
            row.level = row._itemModel.level = row._itemModel.maxLevelUpgrade;
        }
    }

    ItemModel ListOwnedCopy(ItemModel catalogueItem, int count, int level, int counterID, ItemNFTDBModel? weapon)
    {
        var item = ObjectCopier.Clone(catalogueItem);
        item.numb = count;
        item.level = level;
        item.counterID = counterID;
        if (weapon is not null)
        {
            item.maxLevelUpgrade = weapon.MaxLevelUpgrade();
            item.gameItemType = (GameItemsType)weapon.rarity;
        }

        if (item.itemType != ItemType.Material)
        {
            listItemAllModel.listItemModel.Add(item);
            CheckItemType(item);
        }

        ListOfKind(item.itemType)?.listItemModel.Add(item);
        return item;
    }

    ListItemModel? ListOfKind(ItemType kind) => kind switch
    {
        ItemType.Weapon => listItemWeapontModel,
        ItemType.Armor => listItemArmorModel,
        ItemType.Artifact => listItemArtifactModel,
        ItemType.Material => listItemMaterialModel,
        _ => null,
    };
}
