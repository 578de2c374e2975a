namespace PellamGame;

/// <summary>The inventory of the hero screens: its grids, and the moves between them and a hero's slots.</summary>
public sealed class ListItemTabController : Component
{
    public static ListItemTabController? instance;

    public ListItemUIController listItemAll = null!;
    public ListItemUIController listItemWeapon = null!;
    public ListItemUIController listItemArmor = null!;
    public ListItemUIController listItemArtifact = null!;
    public ListItemUIController listItemMaterial = null!;
    public Button btnWeaponTab = null!;

    /// <summary>0 all, 1 weapons, 2 armour, 3 artifacts; anything else means the first open grid.</summary>
    public int curTab;

    ListItemUIController[] Grids => [listItemWeapon, listItemArmor, listItemArtifact, listItemAll, listItemMaterial];

    public void EquipItemWeapon(ItemModel? equipItem, ItemModel? curItem) => Exchange(equipItem, curItem);

    public void EquipItemArmor(ItemModel? equipItem, ItemModel? curItem) => Exchange(equipItem, curItem);

    public void EquipItemArtifact(ItemModel? equipItem, ItemModel? curItem) => Exchange(equipItem, curItem);

    public ListItemUIController? GetCurrentTab() => curTab switch
    {
        0 => listItemAll,
        1 => listItemWeapon,
        2 => listItemArmor,
        3 => listItemArtifact,
        _ => Array.Find(Grids, grid => grid.Node.ActiveSelf),
    };

    public void SetCurTab(int tab) => curTab = tab;

    public void ReloadItemList() => Array.ForEach(Grids, grid => grid.ReloadListItem());

    /// <summary>Narrows the weapon, armour and artifact grids to what this hero can use.</summary>
    public void ShowFor(CharacterModel hero)
    {
        listItemWeapon.ShowListItemWithType(ItemType.Weapon, hero);
        listItemArmor.ShowListItemWithType(ItemType.Armor, hero);
        listItemArtifact.ShowListItemWithType(ItemType.Artifact, hero);
    }

    public void SellAllItem() => MainController.GetInstance().goToScecen(SceneNames.Shop);

    // Heroes and allies each have an inventory; reloads go to the one opened last.
    protected override void OnEnable() => instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    void Exchange(ItemModel? putOn, ItemModel? takenOff)
    {
        var grid = GetCurrentTab();
        grid?.AddNewItem(takenOff);
        grid?.RemoveItem(putOn);
    }
}
