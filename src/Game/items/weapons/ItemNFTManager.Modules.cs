namespace PellamGame.DataManager;

// Module skills: each part's colour carries one, and equal ones merge into a higher tier.
public partial class ItemNFTManager
{
    /// <summary>The module of plain parts, which has no effect.</summary>
    const int PlainModuleID = 1;

    /// <summary>For battle: the modules of the weapon that a main hero carries.</summary>
    public List<ItemModuleModel> GetListItemModuleNFT(HeroData hero)
    {
        // An ally shares its id with an unrelated main hero, whose weapon is not the ally's.
        if (hero.GetCurHero() is not { isSupport: false } model || !Profile.listMainHeroesDB.TryGetValue(model.charID, out var row))
        {
            return [];
        }

        return GetListItemModuleNFTPVP(row, PlayerWeapons());
    }

    /// <summary>For battle: the modules of the hero's weapon, looked up in the given list.</summary>
    public List<ItemModuleModel> GetListItemModuleNFTPVP(MainHeroesDBModel heroDBModel, List<ItemNFTDBModel> weapons) =>
        heroDBModel.itemWeapon >= 1 && weapons.Find(weapon => weapon.nftID == heroDBModel.itemWeapon) is { } carried
            ? MergedModules(carried)
            : [];

    /// <summary>For display: a weapon's modules without the plain one.</summary>
    public List<ItemModuleModel> GetListItemModuleNFT(ItemNFTDBModel weapon) =>
        MergedModules(weapon).FindAll(module => module.itemID != PlainModuleID);

    /// <summary>The shared template of a slot's colour.</summary>
    public ItemModuleModel? GetItemModuleNFT(ItemNFTDBModel weapon, int part) => GetItemModuleNFT(weapon.PartIn(part).Color);

    public ItemModuleModel? GetItemModuleNFT(int idColor) => Tables.moduleSkillAssetData.GetItemModuleModelWithColorID(idColor);

    // Higher tiers come first; equal tiers keep their slot order.
    List<ItemModuleModel> MergedModules(ItemNFTDBModel weapon) =>
    [
        .. Enumerable.Range(1, WeaponKind.Slots)
            .Select(slot => GetItemModuleNFT(weapon, slot))
            .OfType<ItemModuleModel>()
            .GroupBy(template => template.itemID, (_, equal) => AtTier(equal.First(), equal.Count()))
            .OrderByDescending(module => module.level),
    ];

    static ItemModuleModel AtTier(ItemModuleModel template, int tier)
    {
        var module = new ItemModuleModel { level = tier };
        module.CopyFromOther(template);
        return module;
    }
}
