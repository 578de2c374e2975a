namespace PellamGame;

/// <summary>An equipment slot.</summary>
public static class EquipSlotLayout
{
    // TODO(items): the finished slot.
    public static ItemEquipController Build(ItemType type, float size) =>
        Widgets.Tile(size, out var picture, out _).Node.Add(new ItemEquipController { gameItemsType = type, imgItem = picture });
}
