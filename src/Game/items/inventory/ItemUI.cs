/*
 * Shows one owned item and sends a click to whichever screen the cell was built for. SetItemData
 * must come first, as clicks and refreshes do nothing without an item. The New badge mirrors the
 * shared listNewItemID, and a click outside the sale screen or a later refresh clears both.
 */
namespace PellamGame;

/// <summary>The cell of one owned item, in the inventory, the craft tab or the sale screen.</summary>
public sealed class ItemUI : Component
{
    /// <summary>The name, or the count of a material.</summary>
    public Label lblNumb = null!;
    public Image imgItem = null!;
    public Label lblLevel = null!;
    public Image _imgBg = null!;
    public Node imgNews = null!;
    public Node imgEquiped = null!;
    public Node selectObj = null!;
    public ItemNFTUI itemNFTUI = null!;
    public SellItemUI? _sellItemUI;
    public PopupItemEquip? popupItemEquip;
    public CraftTabController? craftTab;
    ItemModel? curItems;

    static List<int> NewItems => GameDataManager.GetInstance().listNewItemID;

    public ItemModel? GetCurrentItem() => curItems;

    public void SetItemData(ItemModel item)
    {
        curItems = item;
        Node.Name = $"Item {item.counterID}";
        imgNews.SetActive(NewItems.Contains(item.counterID));

        var weapon = item.WeaponRow();
        itemNFTUI.SetActive(weapon != null);
        imgItem.SetActive(weapon == null);
        imgItem.Sprite = item.Picture();
        // The weapon record's rarity overrides the item's own, and must be copied before
        // ShowValues picks the frame from it.
        if (weapon != null)
        {
            itemNFTUI.SetNFTData(weapon);
            item.gameItemType = (GameItemsType)weapon.rarity;
        }

        ShowValues(item);
        _sellItemUI?.SetItemData(item, 0, null);
    }

    /// <summary>The cell's button.</summary>
    public void SelectItem()
    {
        if (curItems == null)
        {
            return;
        }

        // A sale entry takes the click before any other target and returns, so choosing an item
        // for sale leaves its New badge.
        if (_sellItemUI != null)
        {
            _sellItemUI.SelectItem();
            return;
        }

        ConsumeNewMark(curItems);
        if (craftTab != null)
        {
            craftTab.SelectItem(this);
        }
        else if (popupItemEquip != null)
        {
            popupItemEquip.SelectItem(curItems);
        }
        else
        {
            Wearers.Select(curItems);
        }
    }

    /// <summary>
    /// Only switches the highlight, unlike the overload without a parameter, which acts on the
    /// click.
    /// </summary>
    public void SelectItem(bool select) => selectObj.SetActive(select);

    public void ReloadItemUpgrade()
    {
        if (curItems != null)
        {
            ShowValues(curItems);
            ConsumeNewMark(curItems);
        }
    }

    protected override void OnEnable()
    {
        // A newly made cell has no item yet and is filled by SetItemData. A cell shown again
        // refreshes at the end of the frame, after that frame's updates, and loses its New badge
        // then.
        if (curItems != null)
        {
            StartRoutine(RefreshAtFrameEnd());
        }
    }

    IEnumerator RefreshAtFrameEnd()
    {
        yield return Wait.EndOfFrame;
        ReloadItemUpgrade();
    }

    void ConsumeNewMark(ItemModel item)
    {
        // Only a cell with a visible badge touches the shared list. Another cell of the same item,
        // say in the all-items grid, keeps its badge until its own refresh.
        if (imgNews.ActiveSelf)
        {
            imgNews.SetActive(false);
            NewItems.Remove(item.counterID);
        }
    }

    void ShowValues(ItemModel item)
    {
        imgEquiped.SetActive(item.equip == 1);
        // Copies are captured, so the labels show the values of this call and ShowValues must run
        // again after a change. A material with a count of 12 reads X12 and has no level text; a
        // weapon's own name goes before the item's name key.
        var (isMaterial, count, name, level) = (item.IsMaterial(), item.numb, item.name, item.level);
        var weaponName = item.WeaponRow()?.itemName;
        lblNumb.Compose(() => isMaterial ? $"X{count}" : weaponName != null ? WeaponKind.ShownName(weaponName) : Translation.Get(name));
        lblLevel.Compose(() => isMaterial ? "" : Translation.Format("lv_n", level));
        _imgBg.Sprite = Rarity.Frame(item.gameItemType);
    }
}
