namespace PellamGame;

/// <summary>The tabbed item grids of the hero screens.</summary>
public sealed class ListItemTabController : Component
{
    public void ShowFor(CharacterModel hero)
    {
        // TODO(items): list the items of the hero's class.
    }

    public void EquipItemWeapon(ItemModel? equipItem, ItemModel? curItem)
    {
        // TODO(items): the grid takes curItem back and drops equipItem.
    }
}
