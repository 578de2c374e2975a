/*
 * Opens on an equipment slot, lists items of the slot's type for its hero, and closes itself when
 * the slot's item changes. SelectItemEquip remembers the slot and the item it held, and SelectItem
 * only previews a candidate. OnUpdate compares the slot with that remembered item, so the code
 * that equips need not call back here.
 */
namespace PellamGame;

/// <summary>Offers the items that fit one slot, and shows a candidate below what the slot holds.</summary>
public sealed class PopupItemEquip : Component
{
    public ItemDetailUIController itemEquip = null!;
    public ItemDetailUIController itemSelect = null!;
    public ListItemUIController listItemUI = null!;
    ItemEquipController? curItemEquipSelect;
    ItemModel? wornAtOpening;

    public void SelectItemEquip(ItemEquipController slot)
    {
        // A hero who is not a support must be known to PlayerManager by charID, or nothing opens.
        if (slot.curhero is not { } hero || (!hero.isSupport && PlayerManager.GetInstance().GetMainHeroWithID(hero.charID) == null))
        {
            return;
        }

        Node.ShowPopup();
        GamePopupController.instance?.SetCurPopup(Node);
        (curItemEquipSelect, wornAtOpening) = (slot, slot.itemEquip);
        itemEquip.SetItemDetail(slot.itemEquip);
        itemSelect.SetItemDetail(null);
        listItemUI.ShowListItemWithType(slot.gameItemsType, hero);
    }

    public void SelectItem(ItemModel candidate)
    {
        if (candidate != wornAtOpening)
        {
            itemSelect.SetItemDetail(candidate);
        }
    }

    // Once the slot has changed, the choice is made.
    protected override void OnUpdate()
    {
        if (curItemEquipSelect != null && curItemEquipSelect.itemEquip != wornAtOpening)
        {
            // Forgetting the slot first makes the close run once, since later updates fail the
            // null test.
            curItemEquipSelect = null;
            this.Controller().ClosePopup();
            ListItemTabController.instance?.ReloadItemList();
        }
    }
}
