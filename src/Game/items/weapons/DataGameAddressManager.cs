namespace PellamGame;

/// <summary>Holds the weapon data: the nine part tables, the module skills and the craft rows.</summary>
public class DataGameAddressManager
{
    static DataGameAddressManager? _instance;

    public readonly ListITemPartAssetData sword_blade_AssetData = LoadParts("sword_blade");
    public readonly ListITemPartAssetData sword_guard_AssetData = LoadParts("sword_guard");
    public readonly ListITemPartAssetData sword_grip_AssetData = LoadParts("sword_grip");
    public readonly ListITemPartAssetData bow_limb_AssetData = LoadParts("bow_limb");
    public readonly ListITemPartAssetData bow_grip_AssetData = LoadParts("bow_grip");
    public readonly ListITemPartAssetData bow_arrow_AssetData = LoadParts("bow_arrow");
    public readonly ListITemPartAssetData staft_body_AssetData = LoadParts("staft_body");
    public readonly ListITemPartAssetData staft_core_AssetData = LoadParts("staft_core");
    public readonly ListITemPartAssetData staft_head_AssetData = LoadParts("staft_head");
    public readonly ListItemModuleAssetData moduleSkillAssetData = ListItemModuleAssetData.Load();
    public readonly ListRecipeAssetData listRecipeAssetData = FileUtils.LoadJsonFile<ListRecipeAssetData>("WeaponRecipes");

    // No craft applies a mint or enchant bonus, so these two tables have no rows.
    public readonly ListMintBonusAssetData listMintBonusAssetData = new();
    public readonly ListEnchantNFTAssetData listEnchantAssetData = new();

    public static DataGameAddressManager Instance => _instance ??= new DataGameAddressManager();

    /// <summary>The table of a weapon type's slot; null for a type that is no weapon.</summary>
    public ListITemPartAssetData? GetPartTable(int nftType, int slot) => nftType switch
    {
        WeaponKind.Sword => WeaponKind.OfSlot(slot, sword_blade_AssetData, sword_guard_AssetData, sword_grip_AssetData),
        WeaponKind.Bow => WeaponKind.OfSlot(slot, bow_limb_AssetData, bow_grip_AssetData, bow_arrow_AssetData),
        WeaponKind.Staff => WeaponKind.OfSlot(slot, staft_body_AssetData, staft_core_AssetData, staft_head_AssetData),
        _ => null,
    };

    static ListITemPartAssetData LoadParts(string table) => FileUtils.LoadJsonFile<ListITemPartAssetData>($"WeaponParts/{table}");
}
