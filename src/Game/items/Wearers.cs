namespace PellamGame;

/// <summary>The item screens' way to the hero or ally whose equipment is on screen, when there is one.</summary>
static class Wearers
{
    public static CharacterModel? Current => Panel?.curHero;

    static HeroHomeTab? Tab => SceneObject.OrNull(HeroHomeTab._instance) is { IsActiveAndEnabled: true } tab ? tab : null;

    static HeroUIController? Panel => Tab?.GetCurrentHero();

    /// <summary>Whether the slot is one that Equip would fill, and not part of a preview.</summary>
    public static bool IsOnScreen(ItemEquipController slot) => Panel?.SlotFor(slot.gameItemsType) == slot;

    /// <summary>Opens an item's detail, beside what the wearer has in its slot.</summary>
    public static void Select(ItemModel item) => GamePopupController.instance?.SelectItem(item, Panel);

    /// <summary>False when there is nobody to wear the item.</summary>
    public static bool Change(ItemModel item, bool putOn)
    {
        if (Tab is not { } tab)
        {
            return false;
        }

        // The hero screens close the item's popup, which the hub refuses in the second after opening it.
        GamePopupController.instance?.isOpen = false;
        if (putOn)
        {
            tab.EquipItem(item);
        }
        else
        {
            tab.UnEquipItem(item);
        }

        return true;
    }

    public static void Reload() => Panel?.ReloadData();
}
