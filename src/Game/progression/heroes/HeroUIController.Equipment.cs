namespace PellamGame;

// The three equipment slots.
public sealed partial class HeroUIController
{
    public ItemEquipController? _itemEquipWeapon, _itemEquipArmor, _itemEquipArtifact;

    public ItemEquipController? GetCurWeapon() => _itemEquipWeapon;

    public ItemEquipController? GetCurArmor() => _itemEquipArmor;

    public ItemEquipController? GetCurArtifact() => _itemEquipArtifact;

    public ItemEquipController? SlotFor(ItemType type) => type switch
    {
        ItemType.Weapon => _itemEquipWeapon,
        ItemType.Armor => _itemEquipArmor,
        ItemType.Artifact => _itemEquipArtifact,
        _ => null,
    };

    /// <summary>
    /// Puts an item into the slot of a type, or empties the slot, in the inventory, the hero's row, the slot and this panel.
    /// The panel comes last: it refills the slots from the row, after which a slot no longer knows what it has to release.
    /// </summary>
    public void ChangeEquipment(ItemType type, ItemModel? item, ListItemTabController inventory)
    {
        if (curHero == null || SlotFor(type) is not { } slot)
        {
            return;
        }

        var worn = slot.itemEquip;
        inventory.EquipItemWeapon(item, worn);
        switch (Roster.RowOf(curHero))
        {
            case MainHeroesDBModel row:
                row.EquipItem(item, worn);
                break;
            case AllyHeroesDBModel row:
                row.EquipItem(item, worn);
                break;
        }

        slot.EquipItem(item, curHero);
        ReloadData();
        UpgradeFeedback.RefreshTeamPower();
    }

    void ShowItems(CharacterModel hero)
    {
        foreach (var type in (ItemType[])[ItemType.Weapon, ItemType.Armor, ItemType.Artifact])
        {
            var item = _heroData.listItems.FindLast(worn => worn.itemType == type);
            SlotFor(type)?.EquipItem2(item, hero);
            SlotFor(type)?.ResetItem(hero);
            if (item is { itemType: ItemType.Weapon })
            {
                Figure?.UpdateAnimationWithItem(item);
            }
        }
    }
}
