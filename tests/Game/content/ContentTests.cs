using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tests.Game.Content;

/// <summary>Checks the shipped data, pictures, sounds and texts as a whole.</summary>
public sealed partial class ContentTests : IDisposable
{
    // The game overlooks a key that its record lacks, so a misspelt one would silently leave a 0 behind.
    static readonly JsonSerializerOptions Strict = new(Json.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    static readonly (Type Record, string[] Files)[] PlainFiles =
    [
        (typeof(GameConfiguration), ["game_configuration"]),
        (typeof(ListCharacter), ["gameCharacters", "gameAllies"]),
        (typeof(ListItemModel), ["GameItemsWeapon", "GameItemsArmor", "GameItemsArtifact", "GameItemsMaterial"]),
        (typeof(ListEnemy), ["gameEnemies"]),
        (typeof(ListLevelSave), ["ListAllLevel"]),
        (typeof(ListQuestModel), ["ListCompleteQuest", "ListDailyQuest"]),
        (typeof(ListCraftRecipeModel),
            ["game_craft_weapon_recipe", "game_craft_armor_recipe", "game_craft_artifact_recipe", "game_craft_material_recipe"]),
        (typeof(ListTreaSureModelSave), ["TreasureBox"]),
        (typeof(ListInAppIAPSave), ["IAPConfig"]),
        (typeof(ListSpecialOfferModel), ["SpecialPack"]),
        (typeof(ListCastle), ["gameCastle"]),
        (typeof(ListDailyEventModel), ["dailyEvent"]),
        (typeof(ListPrizeDetailModel), ["eventPrize"]),
        (typeof(ListDailyGiftModel), ["DailyGift"]),
        (typeof(BlackMarketModel), ["BlackMarket"]),
        (typeof(StagePrizeAssetData), ["StagePrizes"]),
        (typeof(LuckySpinPrizeAssetData), ["SpinMilestones"]),
        (typeof(ReSearchSkillAssetData), ["Talents"]),
        (typeof(BattlePassAssetData), ["BattlePass"]),
        (typeof(LevelUpAssetData), ["LevelUpRewards"]),
        (typeof(SpellAssetData), ["Spells"]),
        (typeof(BossHunterAssetData), ["HunterBosses"]),
        (typeof(ListItemModuleAssetData), ["WeaponModules"]),
        (typeof(UserLevelExp), ["UserLevelExp"]),
        (typeof(AllLanguage), [Languages.SheetPath]),
    ];

    readonly HeadlessRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_data_file_loads_with_no_key_left_over() => Assert.All(AllRecords(), Assert.NotNull);

    [Fact]
    public void Every_stage_has_its_own_level_file_of_known_enemies()
    {
        var hub = GameDataManager.GetInstance();
        Assert.Equal(100, hub.listLevelSave.listLevelSaveModel.Count(entry => entry.zoneID > 0));
        Assert.All(hub.listLevelSave.listLevelSaveModel, entry =>
        {
            var level = LevelOf(entry);
            Assert.Equal((entry.zoneID, entry.id), (level.zoneId, level.id));
            Assert.True(level.GetTotalBlood() > 0);
            Assert.All(level.listWaveLevel.SelectMany(wave => wave.listEnemy), slot => Assert.NotNull(hub.GetEnemyWithID(slot.enemyID)));
        });
    }

    [Fact]
    public void Every_picture_that_data_or_a_holder_names_exists()
    {
        var missing = Within<CatalogueRecord>(AllRecords()).Where(record => record.spritePath != "" && record.sprite == null);
        Assert.Empty(missing.Select(record => record.spritePath).Distinct());

        Assert.DoesNotContain(Within<ReSearchSkillModel>(AllRecords()), talent => talent.sprItem == null);
        Assert.DoesNotContain(Within<ItemModuleModel>(AllRecords()), module => module.sprItemModel == null);

        var pictures = GamePrefabsManager.instance;
        Assert.DoesNotContain([.. pictures.listMainDataAssets, .. pictures.listHeroSupportDataAssets], rig => RigData.Find(rig) == null);
        Assert.Empty(pictures.GetType().GetFields()
            .Where(field => field.GetValue(pictures) is Sprite?[] list && list.Contains(null)).Select(field => field.Name));
        Assert.Empty(GameAssetDataManager.instance.heroClassRankSprite.Sprites.Where(entry => entry.Image == null).Select(entry => entry.Key));
    }

    [Fact]
    public void Every_ally_has_its_idle_clip()
    {
        var figures = GamePrefabsManager.instance;
        Assert.All(figures.listHeroSupportDataAssets, (rig, ally) => Assert.True(RigData.Find(rig)!.Has(figures.idleAlliesAnim[ally])));
    }

    [Fact]
    public void Every_name_in_the_data_has_an_English_text()
    {
        Lang.FeedTranslation();
        var records = AllRecords();
        string[] keys =
        [
            .. GameConstant.zoneName, .. GameConstant.RarityText, .. GameConstant.tipText,
            .. typeof(LangKeys).GetFields().Select(field => (string)field.GetValue(null)!),
            .. Within<ItemModel>(records).Select(item => item.name),
            .. Within<CharacterModel>(records).Select(hero => hero.name),
            .. Within<TreaSureModel>(records).Select(box => box.name),
            .. Within<BonusItems>(records).Select(reward => reward.itemName).Where(name => name != ""),
            .. Within<CraftModel>(records).Select(recipe => recipe.name).Where(name => name != ""),
            .. Within<QuestModel>(records).Select(quest => quest.name),
            .. Within<EnemyModel>(records).Select(enemy => $"enemy_{enemy.charID}_name"),
            .. Within<ReSearchSkillModel>(records).SelectMany(talent => new[] { talent.name, talent.description }),
            .. Within<LevelModel>(records).Concat(StageLevels()).Select(level => level.LevelDescription),
        ];
        Assert.DoesNotContain(keys, key => !Translation.Has(key));
    }

    static List<object> AllRecords() =>
    [
        .. PlainFiles.SelectMany(kind => kind.Files.Select(file => JsonSerializer.Deserialize(Resources.Text(file)!, kind.Record, Strict)!)),
        ReadPacked<List<SkillModel>>("Level/ListSkill"),
        ReadPacked<LevelModel>("Level/MiniWave_1_0"),
    ];

    /// <summary>The level file of every stage in the index, the first battle's and the trial's among them.</summary>
    static IEnumerable<LevelModel> StageLevels() => GameDataManager.GetInstance().listLevelSave.listLevelSaveModel.Select(LevelOf);

    static LevelModel LevelOf(LevelSaveModel entry) => ReadPacked<LevelModel>("Level/" + entry.levelJsonPath.Replace(".json", ""));

    static T ReadPacked<T>(string path) => JsonSerializer.Deserialize<T>(StringToolbox.Base64ZipDecodeString(Resources.Text(path)!), Strict)!;

    /// <summary>Every record of a type at any depth of a value.</summary>
    static IEnumerable<T> Within<T>(object? value)
    {
        var parts = value switch
        {
            null or string or ValueType or Sprite => [],
            IEnumerable items => items.Cast<object?>(),
            _ => value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).Select(field => field.GetValue(value)),
        };
        return value is T found ? parts.SelectMany(Within<T>).Prepend(found) : parts.SelectMany(Within<T>);
    }
}
