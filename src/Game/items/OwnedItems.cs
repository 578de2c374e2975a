namespace PellamGame;

/// <summary>Whether an item record is the player's own, and what upgrading and recycling it are worth.</summary>
public static class OwnedItems
{
    const int StonesPerRarity = 4;
    const float RefundOfUpgrades = 0.3f;
    const float RefundOfItem = 0.75f;

    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    /// <summary>The row of an owned copy; none for a preview, whose counter id is 0 or names another copy.</summary>
    public static ItemsDBModel? OwnedRow(this ItemModel item) =>
        Profile.listAllItemsDB.GetValueOrDefault(item.counterID) is { numb: > 0 } row && row._itemModel == item ? row : null;

    public static bool IsOwned(this ItemModel item) => item.OwnedRow() != null;

    public static bool IsMaterial(this ItemModel item) => item.itemType == ItemType.Material;

    /// <summary>The parts of an owned weapon; none for a preview or any other item.</summary>
    public static ItemNFTDBModel? WeaponRow(this ItemModel item) =>
        item.itemID < GameConstant.FirstArmorId && item.IsOwned() ? Profile.GetWeaponRow(item.counterID) : null;

    /// <summary>The combat power to rank by. All weapons of a kind share one catalogue item, so theirs comes from the parts.</summary>
    public static long Power(this ItemModel item) => (item.WeaponRow()?.itemAllPartModel ?? item).GetItemCP();

    public static bool Suits(this ItemModel item, CharacterType heroClass) =>
        item.characterType == heroClass || item.characterType == CharacterType.All;

    /// <summary>The material that upgrades the item and that recycling it gives.</summary>
    public static int? StoneID(this ItemModel item) => item.itemCategory switch
    {
        ItemCategory.Weapon => GameConstant.weaponMaterialID,
        ItemCategory.Armor => GameConstant.armorMaterialID,
        ItemCategory.Artifact => GameConstant.artifactMaterialID,
        _ => null,
    };

    public static Sprite? StonePicture(this ItemModel item) =>
        GameAssetDataManager.instance.materialData.GetSprite(item.itemCategory.ToString());

    public static int UpgradeCost(this ItemModel item) => StonesPerRarity * (int)item.gameItemType;

    public static int RecycleYield(this ItemModel item) =>
        (int)((item.level - 1) * item.UpgradeCost() * RefundOfUpgrades + item.UpgradeCost() * RefundOfItem);

    public static Sprite? Picture(this ItemModel item) => GamePrefabsManager.instance.GetItemSprite(item);

    /// <summary>Writes a rarity's name in its colour.</summary>
    public static void ShowRarity(this Label label, GameItemsType rarity) =>
        (label.Key, label.Color) = (Rarity.NameKey(rarity), Rarity.TextColor(rarity));
}
