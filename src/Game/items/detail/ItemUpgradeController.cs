namespace PellamGame;

/// <summary>Raises an item's level for stones: a popup over the item's detail, or a row of the craft tab.</summary>
public sealed class ItemUpgradeController : Component
{
    public Button btnUpgrade = null!;
    public Image imgMaterial = null!;

    /// <summary>The stones held and the stones that a level costs.</summary>
    public Label lblNumbMaterialRecycle = null!;
    public Node upgradeParticle = null!;
    public Node maxLevel = null!;

    /// <summary>The popup's own view of the item, since it covers the panel that opened it.</summary>
    public ItemDetailUIController? summary;
    public CraftTabController? craftTabController;
    ItemModel? curItem;
    ItemDetailUIController? _itemDetail;

    static PlayerManager Store => PlayerManager.GetInstance();

    public void SetItemDetail(ItemModel item, ItemDetailUIController panel)
    {
        (curItem, _itemDetail) = (item, panel);
        summary?.SetItemDetail(item);
        var canRise = item.level < item.maxLevelUpgrade;
        btnUpgrade.SetActive(canRise && item.IsOwned() && !item.IsMaterial());
        maxLevel.SetActive(!canRise && item.IsOwned() && !item.IsMaterial());

        var held = StoneRow(item)?.numb ?? 0;
        var warning = held < item.lvUpMaterial ? "<color=red>" : "";
        imgMaterial.Sprite = item.StonePicture();
        lblNumbMaterialRecycle.Text = $"{warning}{MPHelper.FormatNumber(held)}/{item.lvUpMaterial}";
    }

    public void UpgradeAction()
    {
        if (curItem is not { } item || item.OwnedRow() is not { } row)
        {
            return;
        }

        if (item.level >= item.maxLevelUpgrade)
        {
            MainController.GetInstance().ShowAlert("", Translation.Get("upgrade_at_max"));
        }
        // A player who has never held this kind of stone is shown the red cost, and nothing more.
        else if (StoneRow(item) is { } stones)
        {
            if (stones.numb >= item.lvUpMaterial)
            {
                Raise(item, row, stones);
                RefreshScreens(item);
                UpgradeFeedback.PlayLevelUpSound();
                UpgradeFeedback.PlayEffect(upgradeParticle);
            }
            else
            {
                MainController.GetInstance().ShowAlert("", Translation.Get("upgrade_no_material"));
            }
        }
    }

    static ItemsDBModel? StoneRow(ItemModel item) =>
        item.StoneID() is { } stone ? GameDataManager.GetInstance().playerData.GetItemModelWithID(stone) : null;

    static void Raise(ItemModel item, ItemsDBModel row, ItemsDBModel stones)
    {
        stones._itemModel.numb = stones.numb -= item.lvUpMaterial;
        Store.SaveItems(stones);
        row.level = ++item.level;
        if (item.WeaponRow() is { } weapon)
        {
            // Battle reads the whole-weapon record.
            weapon.itemAllPartModel.level = weapon.level = item.level;
            Store.SaveItemNFTs(weapon);
        }

        Store.SaveItems(row);
        Store.SavePlayerData();
        Store.SaveCurrentUpgradeQuest(UpgradeQuestTarget.Items, 1);
    }

    void RefreshScreens(ItemModel item)
    {
        SetItemDetail(item, _itemDetail!);
        _itemDetail!.ReloadItem();
        PlayerController.Refresh();
        SingletonClass<DetailCraftUI>.Instance?.ReloadUI();
        ListItemTabController.instance?.ReloadItemList();
        craftTabController?.ReloadItemCellUpgrade();
        if (item.equip != 0)
        {
            Wearers.Reload();
        }
    }
}
