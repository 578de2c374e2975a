/*
 * Holds the item that one slot wears and draws it, or a faded silhouette when the slot is empty.
 * EquipItem changes the slot and saves, EquipItem2 only restores a state already saved, and both
 * end in Show, which also stores itemEquip and curhero. Clicking a filled slot passes its item to
 * Wearers.
 */
namespace PellamGame;

/// <summary>One equipment slot of a hero or an ally.</summary>
public sealed class ItemEquipController : Component
{
    public Image _imgBg = null!;
    public Image imgItem = null!;
    public Label lblLevel = null!;

    /// <summary>The silhouettes of an empty slot.</summary>
    public SpriteData heroSpriteData = null!;
    public ItemType gameItemsType;
    public ItemNFTUI itemNFTUI = null!;
    public CharacterModel? curhero;
    public ItemModel? itemEquip;

    public ItemModel? GetItemEquip() => itemEquip;

    /// <summary>Changes what the slot holds and saves both items. The wearer's own row is the caller's to change.</summary>
    public void EquipItem(ItemModel? item, CharacterModel? hero)
    {
        // The old item is recorded first, while itemEquip still holds it; Show replaces it. If
        // both are the same item, the second call leaves it worn.
        Record(itemEquip, worn: false, hero);
        Record(item, worn: true, hero);
        Show(item, hero, Rarity.None);
    }

    /// <summary>Shows what a saved game says is worn.</summary>
    public void EquipItem2(ItemModel? item, CharacterModel? hero)
    {
        item?.equip = 1;
        Show(item, hero, GameItemsType.Common);
    }

    public void ResetItem(CharacterModel? hero)
    {
        // A filled slot only notes its new wearer; an empty one is redrawn, because its silhouette
        // depends on the hero's class.
        curhero = hero;
        if (itemEquip == null)
        {
            Show(null, hero, Rarity.None);
        }
    }

    public void ReloadItemData() => Show(itemEquip, curhero, Rarity.None);

    public void SelectItem()
    {
        if (itemEquip != null)
        {
            Wearers.Select(itemEquip);
        }
    }

    static void Record(ItemModel? item, bool worn, CharacterModel? hero)
    {
        // The model's flag changes even when the item has no owned row; in that case nothing is
        // saved.
        item?.equip = worn ? 1 : 0;
        if (item?.OwnedRow() is not { } row)
        {
            return;
        }

        row.equip = item.equip;
        PlayerManager.GetInstance().SaveItems(row);
        if (item.WeaponRow() is { } weapon)
        {
            // The weapon record stores who wears it, not a flag: worn by hero 3 it holds 3 while
            // row.equip holds 1. For an ally, or without a hero, it holds 0.
            weapon.equip = worn && hero is { isSupport: false } ? hero.charID : 0;
            PlayerManager.GetInstance().SaveItemNFTs(weapon);
        }
    }

    void Show(ItemModel? item, CharacterModel? hero, GameItemsType emptyFrame)
    {
        (itemEquip, curhero) = (item, hero);
        _imgBg.Sprite = Rarity.Frame(item?.gameItemType ?? emptyFrame);
        var level = item?.level;
        lblLevel.Compose(() => level == null ? "" : Translation.Format("lv_n", level));
        // The silhouette also stands in for an item without a picture. With no hero there is no
        // class to choose by, so the image stays empty.
        imgItem.Sprite = item?.Picture() ?? (hero == null ? null : heroSpriteData.GetSpirte(hero.characterTypes, gameItemsType));
        imgItem.Grey = item == null;
        imgItem.Color = item == null ? Color.White.WithAlpha(0.35f) : Color.White;

        var weapon = item?.WeaponRow();
        imgItem.SetActive(weapon == null);
        itemNFTUI.SetActive(weapon != null);
        itemNFTUI.SetNFTData(weapon);
    }
}
