namespace PellamGame;

/// <summary>The popup of an owned item: alone, as worn, or beside the item that it would replace.</summary>
public sealed class PopupItemsController : Component
{
    public ItemDetailUIController itemDetail = null!;
    public ItemDetailUIController itemDetailEquip = null!;
    public ItemDetailUIController itemDetailSelect = null!;
    public ItemUpgradeController itemUpgradeController = null!;

    /// <summary>Closes the hub's popup, even in the second after its opening when the hub ignores requests.</summary>
    public static void CloseHost()
    {
        GamePopupController.instance?.isOpen = false;
        GamePopupController.instance?.ClosePopup();
    }

    public void showItemDetail(ItemModel item) => Show(plain: item);

    public void showItemEquipDetail(ItemModel item) => Show(worn: item);

    public void showItemDetailWithCurEquip(ItemModel chosen, ItemModel worn) => Show(chosen: chosen, worn: worn);

    public void SetTutorialEquipItem(TutorialEquipItems? step) => itemDetail.SetTutorialEquipItem(step);

    public void UpgradeItem(ItemModel item, ItemDetailUIController panel)
    {
        itemUpgradeController.Node.ShowPopup();
        itemUpgradeController.SetItemDetail(item, panel);
    }

    void Show(ItemModel? plain = null, ItemModel? chosen = null, ItemModel? worn = null)
    {
        itemUpgradeController.SetActive(false);
        itemDetail.SetItemDetail(plain);
        itemDetailSelect.SetItemDetail(chosen);
        itemDetailEquip.SetItemDetail(worn);
    }
}
