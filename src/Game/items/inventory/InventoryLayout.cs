namespace PellamGame;

/// <summary>The inventory of the heroes tab.</summary>
public static class InventoryLayout
{
    // TODO(items): tabs and grids; in HeroesTabLayout also set tab.popupItemEquip and the hero list's _btnWeapon.
    public static ListItemTabController Build(float width, float height) =>
        Box(width, height).Named("Inventory").On(Surface.Inset).Add<ListItemTabController>();
}
