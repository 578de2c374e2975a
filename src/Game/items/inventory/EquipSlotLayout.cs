/*
 * Assembles an equipment slot from a framed tile, silhouettes and a hidden weapon card, and wires
 * its button. A filled slot is handled by ItemEquipController.SelectItem, an empty one by the
 * listener added here, which opens a chooser popup.
 */
namespace PellamGame;

/// <summary>An equipment slot, and the popup that an empty one opens.</summary>
public static class EquipSlotLayout
{
    // The first item of each class (knight, archer, mage) lends an empty slot its outline.
    static readonly Dictionary<ItemType, int[]> Outlines = new()
    {
        [ItemType.Weapon] = [1, 10, 19],
        [ItemType.Armor] = [201, 208, 215],
        [ItemType.Artifact] = [401, 401, 401],
    };

    public static ItemEquipController Build(ItemType type, float size)
    {
        var frame = Widgets.Tile(size, out var picture, out var level).Named($"{type}Slot");
        var slot = frame.Node.Add(new ItemEquipController { _imgBg = frame, imgItem = picture, lblLevel = level, gameItemsType = type });
        // The position in Outlines becomes the class number: for a weapon, id 10 at index 1 is
        // filed under (CharacterType)1. The slot later looks the image up by its hero's class and
        // its own type.
        slot.heroSpriteData = new SpriteData
        {
            Sprites = [.. Outlines[type].Select((id, heroClass) =>
                new SpriteSetting { characterType = (CharacterType)heroClass, itemType = type, Image = Art($"items/{id}") })],
        };
        slot.With(slot.itemNFTUI = WeaponCardLayout.Bare(size * 0.86f).Hidden());
        // The weapon card was added after the level label and would otherwise cover it.
        level.Node.MoveToFront();

        // Built at the first click on the empty slot, then kept by the closure and reused.
        PopupItemEquip? chooser = null;
        Buttons.Of(slot, slot.SelectItem).AddListener(() =>
        {
            if (slot.itemEquip == null && Wearers.IsOnScreen(slot))
            {
                (chooser ??= Chooser().Under(GamePopupController.instance)).SelectItemEquip(slot);
            }
        });
        return slot;
    }

    static PopupItemEquip Chooser() => Popup.Create<PopupItemEquip>("equipment", popup => Column(16,
        popup.itemEquip = ItemDetailLayout.Brief(),
        popup.listItemUI = ItemCellLayout.ItemGrid(ItemType.Weapon, Popup.InnerWidth, 480, cell => cell.popupItemEquip = popup),
        popup.itemSelect = ItemDetailLayout.Brief()));
}
