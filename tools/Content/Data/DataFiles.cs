namespace PellamContent;

/// <summary>How the game maps a data file onto its records.</summary>
enum Mapping
{
    /// <summary>The catalogue reader: public fields and settable properties, by their exact names.</summary>
    Catalogue,

    /// <summary>The first run's rows: each key names a table, whose row type's properties take the rows' values.</summary>
    TableRows,

    /// <summary>The generator's own records: properties, by their names in any letter case, as its reader takes them.</summary>
    Design,
}

/// <summary>The data files of <c>assets/data</c> that the game reads, and the record that each is read into.</summary>
static class DataFiles
{
    /// <summary>The file, without ".json"; the name of the game's record type, with "[]" for a list of them.</summary>
    public static readonly (string File, string Record, Mapping Mapping)[] Read =
    [
        ("game_configuration", "GameConfiguration", Mapping.Catalogue),
        ("gameCharacters", "ListCharacter", Mapping.Catalogue),
        ("gameAllies", "ListCharacter", Mapping.Catalogue),
        ("GameItemsWeapon", "ListItemModel", Mapping.Catalogue),
        ("GameItemsArmor", "ListItemModel", Mapping.Catalogue),
        ("GameItemsArtifact", "ListItemModel", Mapping.Catalogue),
        ("GameItemsMaterial", "ListItemModel", Mapping.Catalogue),
        ("gameEnemies", "ListEnemy", Mapping.Catalogue),
        ("ListCompleteQuest", "ListQuestModel", Mapping.Catalogue),
        ("ListDailyQuest", "ListQuestModel", Mapping.Catalogue),
        ("game_craft_weapon_recipe", "ListCraftRecipeModel", Mapping.Catalogue),
        ("game_craft_armor_recipe", "ListCraftRecipeModel", Mapping.Catalogue),
        ("game_craft_artifact_recipe", "ListCraftRecipeModel", Mapping.Catalogue),
        ("game_craft_material_recipe", "ListCraftRecipeModel", Mapping.Catalogue),
        ("TreasureBox", "ListTreaSureModelSave", Mapping.Catalogue),
        ("gameCastle", "ListCastle", Mapping.Catalogue),
        ("dailyEvent", "ListDailyEventModel", Mapping.Catalogue),
        ("eventPrize", "ListPrizeDetailModel", Mapping.Catalogue),
        ("WeaponRecipes", "ListRecipeAssetData", Mapping.Catalogue),
        ("IAPConfig", "ListInAppIAPSave", Mapping.Catalogue),
        ("SpecialPack", "ListSpecialOfferModel", Mapping.Catalogue),
        ("StagePrizes", "StagePrizeAssetData", Mapping.Catalogue),
        ("SpinMilestones", "LuckySpinPrizeAssetData", Mapping.Catalogue),
        ("Talents", "ReSearchSkillAssetData", Mapping.Catalogue),
        ("BattlePass", "BattlePassAssetData", Mapping.Catalogue),
        ("LevelUpRewards", "LevelUpAssetData", Mapping.Catalogue),
        ("Spells", "SpellAssetData", Mapping.Catalogue),
        ("HunterBosses", "BossHunterAssetData", Mapping.Catalogue),
        ("WeaponModules", "ListItemModuleAssetData", Mapping.Catalogue),
        ("UserLevelExp", "UserLevelExp", Mapping.Catalogue),
        ("BlackMarket", "BlackMarketModel", Mapping.Catalogue),
        ("DailyGift", "ListDailyGiftModel", Mapping.Catalogue),

        // Packed into the boss hunt's skill list as it stands.
        ("design/BossSkills", "SkillModel[]", Mapping.Catalogue),
        ("FirstRun", "", Mapping.TableRows),
    ];

    /// <summary>
    /// Files that need no check against the game's records: the generator reads the designs into records of its own,
    /// as strictly, and the remote settings are values of any kind, each taken by the setting that asks for it.
    /// </summary>
    public static readonly string[] Unchecked = ["design/Campaign", "design/WeaponParts", "remote-settings"];
}
