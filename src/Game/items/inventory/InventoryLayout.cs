/*
 * Builds the inventory's tab strip and, beneath it, one grid per item type, all owned by a single
 * ListItemTabController. Tab clicks report their index through SetCurTab, and the controller uses
 * it to pick the grid that gains or loses an item.
 */
namespace PellamGame;

/// <summary>The inventory: five tabs and the way to the sale screen, over the open tab's grid.</summary>
public static class InventoryLayout
{
    const float StripHeight = 100;
    const float SellWidth = 164;

    /// <summary>Left free at the strip's right end, for the auto-equip button.</summary>
    const float Reserved = 316;
    const float Gap = 6;

    public static ListItemTabController Build(float width, float height)
    {
        var inventory = Box(width, height).Named("Inventory").Add<ListItemTabController>();
        // At a width of 1480 each tab is (1480 - 316 - 164) / 5 - 6 = 194 wide. The page order
        // must match the numbers in ListItemTabController.GetCurrentTab, and the weapon tab must
        // sit at the index (int)ItemType.Weapon used below.
        var tabs = ItemCellLayout.Tabs(inventory, (width - Reserved - SellWidth) / 5 - Gap, inventory.SetCurTab,
            ("all_items", null, inventory.listItemAll = Page(ItemType.All)),
            (null, "items/2", inventory.listItemWeapon = Page(ItemType.Weapon)),
            (null, "items/203", inventory.listItemArmor = Page(ItemType.Armor)),
            (null, "items/402", inventory.listItemArtifact = Page(ItemType.Artifact)),
            (null, "items/603", inventory.listItemMaterial = Page(ItemType.Material)));
        inventory.btnWeaponTab = tabs[(int)ItemType.Weapon].Require<Button>();
        var sell = Buttons.Faced(Tone.Gold, SellWidth, 92, inventory.SellAllItem, Texts.Line("sell", SellWidth - 28, 33))
            .Named("SellItems");
        return inventory.With(Row(Gap, [.. tabs, sell]).Pinned(Side.TopLeft));

        ListItemUIController Page(ItemType type) =>
            ItemCellLayout.ItemGrid(type, width, height - StripHeight).Pinned(Side.Bottom).Under(inventory);
    }
}
