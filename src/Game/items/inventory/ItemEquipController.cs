namespace PellamGame;

/// <summary>One equipment slot of a hero panel.</summary>
public sealed class ItemEquipController : Component
{
    // TODO(items): frame, level text, weapon card and the tap.
    public Image imgItem = null!;
    public ItemType gameItemsType;
    public CharacterModel? curhero;
    public ItemModel? itemEquip;

    public void EquipItem(ItemModel? item, CharacterModel hero)
    {
        Store(itemEquip, 0);
        Store(item, 1);
        EquipItem2(item, hero);
    }

    public void EquipItem2(ItemModel? item, CharacterModel hero)
    {
        (itemEquip, curhero) = (item, hero);
        imgItem.Sprite = item == null ? Art($"icons/slot_{gameItemsType}".ToLowerInvariant()) : GamePrefabsManager.instance.GetItemSprite(item);
    }

    public void ResetItem(CharacterModel hero) => EquipItem2(itemEquip, hero);

    static void Store(ItemModel? item, int equip)
    {
        if (item != null)
        {
            var row = GameDataManager.GetInstance().playerData.listAllItemsDB[item.counterID];
            row.equip = item.equip = equip;
            PlayerManager.GetInstance().SaveItems(row);
        }
    }
}
