/*
 * Reads the shipped data with strict JSON options and holds it against the game's level index,
 * enemies, pictures, animation clips and English texts. AllRecords reads the listed files into
 * objects, Within walks those objects by reflection to find the records of one type together with
 * their paths, and each test turns what it finds into fault messages. AssertNone then fails with
 * the whole list, so one run shows all the faults that a test collected. Level files are packed
 * and go through ReadPacked; the plain ones go through Read. The tests also ask the game's own
 * managers, while a headless run is held open.
 */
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

    /// <summary>
    /// Each type is paired with the plain JSON files that are read as it. AllRecords takes its
    /// plain files from here alone, so a new data file goes unchecked for stray keys, pictures and
    /// names until it is listed.
    /// </summary>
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

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test gets a run of its own,
    /// which Dispose ends afterwards.
    /// </summary>
    readonly HeadlessRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The reading itself is the main check: a key that the record lacks throws inside AllRecords,
    /// before the assertion sees an entry. The null check is for a file whose whole content is the
    /// JSON word null, which deserializes without an error.
    /// </summary>
    [Fact]
    public void Every_data_file_loads_with_no_key_left_over() => Assert.All(AllRecords(), entry => Assert.NotNull(entry.Record));

    [Fact]
    public void Every_stage_has_its_own_level_file_of_known_enemies()
    {
        var hub = GameDataManager.GetInstance();
        // Entries with a zoneID of 0 or less stay out of the count of 100, but the checks below
        // still cover them.
        Assert.Equal(100, hub.listLevelSave.listLevelSaveModel.Count(entry => entry.zoneID > 0));
        AssertNone(hub.listLevelSave.listLevelSaveModel.SelectMany(entry =>
        {
            var path = LevelPath(entry);
            var level = LevelOf(entry);
            var file = $"{ContentFiles.Of(path)}, stage {entry.zoneID}-{entry.id}";
            // A check that passes gives null, which AssertNone drops. An entry for stage 2-5 whose
            // file holds 2-4 is reported as "it holds stage 2-4".
            return new[]
            {
                (level.zoneId, level.id) == (entry.zoneID, entry.id) ? null : $"{file}: it holds stage {level.zoneId}-{level.id}",
                level.GetTotalBlood() > 0 ? null : $"{file}: its enemies have no health",
            }.Concat(Within<EnemyWaveModel>(level).Where(slot => hub.GetEnemyWithID(slot.Record.enemyID) == null)
                .Select(slot => $"{file}, {slot.Path}.enemyID: there is no enemy {slot.Record.enemyID} in data/gameEnemies.json"));
        }));
    }

    [Fact]
    public void Every_picture_that_data_or_a_holder_names_exists()
    {
        var records = AllRecords();
        // A catalogue record may leave its spritePath empty and go without a picture, but a talent
        // or a module has no such exemption.
        AssertNone(
        [
            .. Within<CatalogueRecord>(records).Where(found => found.Record.spritePath != "" && found.Record.sprite == null)
                .Select(found => $"{found.Path}.spritePath: there is no picture {found.Record.spritePath}"),
            .. Within<ReSearchSkillModel>(records).Where(found => found.Record.sprItem == null)
                .Select(found => $"{found.Path}: talent {found.Record.skillID}, \"{found.Record.name}\", has no picture"),
            .. Within<ItemModuleModel>(records).Where(found => found.Record.sprItemModel == null)
                .Select(found => $"{found.Path}: module \"{found.Record.name}\" has no picture"),
        ]);

        var pictures = GamePrefabsManager.instance;
        Assert.DoesNotContain([.. pictures.listMainDataAssets, .. pictures.listHeroSupportDataAssets], rig => RigData.Find(rig) == null);
        // Only fields that hold an array of sprites are looked at, and one empty slot is enough to
        // report the field's name.
        Assert.Empty(pictures.GetType().GetFields()
            .Where(field => field.GetValue(pictures) is Sprite?[] list && list.Contains(null)).Select(field => field.Name));
        Assert.Empty(GameAssetDataManager.instance.heroClassRankSprite.Sprites.Where(entry => entry.Image == null).Select(entry => entry.Key));
    }

    [Fact]
    public void Every_ally_has_its_idle_clip()
    {
        var figures = GamePrefabsManager.instance;
        // A rig and its idle clip are matched by their index in two separate lists, so both must
        // keep the same order. A clip list that is too short fails here as an index out of range.
        Assert.All(figures.listHeroSupportDataAssets, (rig, ally) => Assert.True(RigData.Find(rig)!.Has(figures.idleAlliesAnim[ally])));
    }

    [Fact]
    public void Every_name_in_the_data_has_an_English_text()
    {
        Lang.FeedTranslation();
        // Each entry pairs a text key with the place that names it. Rewards and recipes may have
        // an empty name; elsewhere an empty key is looked up like any other. An enemy's key is
        // built from its charID, so 7 asks for "enemy_7_name".
        var records = AllRecords();
        (string Where, string Key)[] keys =
        [
            .. Constants(nameof(GameConstant.zoneName), GameConstant.zoneName),
            .. Constants(nameof(GameConstant.RarityText), GameConstant.RarityText),
            .. Constants(nameof(GameConstant.tipText), GameConstant.tipText),
            .. typeof(LangKeys).GetFields().Select(field => ($"{nameof(LangKeys)}.{field.Name}", (string)field.GetValue(null)!)),
            .. Keys(Within<ItemModel>(records), "name", item => item.name),
            .. Keys(Within<CharacterModel>(records), "name", hero => hero.name),
            .. Keys(Within<TreaSureModel>(records), "name", box => box.name),
            .. Keys(Within<BonusItems>(records), "itemName", reward => reward.itemName).Where(key => key.Key != ""),
            .. Keys(Within<CraftModel>(records), "name", recipe => recipe.name).Where(key => key.Key != ""),
            .. Keys(Within<QuestModel>(records), "name", quest => quest.name),
            .. Keys(Within<EnemyModel>(records), "charID", enemy => $"enemy_{enemy.charID}_name"),
            .. Keys(Within<ReSearchSkillModel>(records), "name", talent => talent.name),
            .. Keys(Within<ReSearchSkillModel>(records), "description", talent => talent.description),
            .. Keys(Within<LevelModel>(records), "LevelDescription", level => level.LevelDescription),
            .. StageTitles(),
        ];
        AssertNone(keys.Where(key => !Translation.Has(key.Key)).Select(key => $"{key.Where}: there is no English text of key \"{key.Key}\""));
    }

    /// <summary>
    /// Gives places such as "GameConstant.zoneName[0]", so that a fault points to the exact
    /// element.
    /// </summary>
    static IEnumerable<(string, string)> Constants(string table, string[] keys) =>
        keys.Select((key, index) => ($"{nameof(GameConstant)}.{table}[{index}]", key));

    /// <summary>
    /// The field name serves only as a label in the message; the key comes from the function, which
    /// may build it instead of reading it from that field.
    /// </summary>
    static IEnumerable<(string Where, string Key)> Keys<T>(IEnumerable<(string Path, T Record)> found, string field, Func<T, string> key) =>
        found.Select(entry => ($"{entry.Path}.{field}", key(entry.Record)));

    /// <summary>Shows every fault in full, where a collection's failure would cut each one short.</summary>
    static void AssertNone(IEnumerable<string?> faults)
    {
        // OfType drops the nulls of passed checks, and Distinct merges messages that are equal
        // word for word. The list is made once, so that lazy checks do not run again for the
        // message.
        var found = faults.OfType<string>().Distinct().ToList();
        Assert.True(found.Count == 0, string.Join(Environment.NewLine, found));
    }

    /// <summary>Every record of the data, with the file that it comes from.</summary>
    static List<(string File, object Record)> AllRecords() =>
    [
        .. PlainFiles.SelectMany(kind => kind.Files.Select(file => (ContentFiles.Of(file), Read(file, kind.Record)))),
        (ContentFiles.Of("Level/ListSkill"), ReadPacked<List<SkillModel>>("Level/ListSkill")),
        (ContentFiles.Of("Level/MiniWave_1_0"), ReadPacked<LevelModel>("Level/MiniWave_1_0")),
    ];

    /// <summary>The level file of every stage in the index, the first battle's and the trial's among them.</summary>
    static IEnumerable<(string Where, string Key)> StageTitles() =>
        GameDataManager.GetInstance().listLevelSave.listLevelSaveModel.Select(entry =>
            ($"{ContentFiles.Of(LevelPath(entry))}.LevelDescription", LevelOf(entry).LevelDescription));

    /// <summary>
    /// The index names its files with the extension, while resources are asked for without it:
    /// "a.json" becomes "Level/a".
    /// </summary>
    static string LevelPath(LevelSaveModel entry) => "Level/" + entry.levelJsonPath.Replace(".json", "");

    static LevelModel LevelOf(LevelSaveModel entry) => ReadPacked<LevelModel>(LevelPath(entry));

    static object Read(string file, Type record)
    {
        try
        {
            return JsonSerializer.Deserialize(Resources.Text(file)!, record, Strict)!;
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero, so one is added to match what an editor shows. The
            // message names the file, which the JSON error alone does not know.
            throw new InvalidDataException($"{ContentFiles.Of(file)}({error.LineNumber + 1}), key {error.Path}: {error.Message}", error);
        }
    }

    /// <summary>
    /// The resource holds Base64 text of zipped JSON, so it is unpacked first; the strict options
    /// then apply as they do to the plain files.
    /// </summary>
    static T ReadPacked<T>(string path) => JsonSerializer.Deserialize<T>(StringToolbox.Base64ZipDecodeString(Resources.Text(path)!), Strict)!;

    /// <summary>Every record of a type in the data, with its file and where it stands in it, such as "listEnemy[3]".</summary>
    static IEnumerable<(string Path, T Record)> Within<T>(List<(string File, object Record)> records) =>
        records.SelectMany(entry => Within<T>(entry.Record, $"{entry.File}, "));

    /// <summary>Every record of a type at any depth of a value.</summary>
    static IEnumerable<(string Path, T Record)> Within<T>(object? value, string path = "")
    {
        // Strings must be caught before IEnumerable, or they would be walked character by
        // character. Value types are leaves, so a record held inside a struct or a dictionary's
        // pairs is not found. Other objects are followed through public instance fields, not
        // properties, and must not refer back to themselves, or the walk would not end. After the
        // "file, " prefix a field name follows without a dot: "file, listEnemy", then "file,
        // listEnemy[3]", then "file, listEnemy[3].charID".
        var parts = value switch
        {
            null or string or ValueType or Sprite => [],
            IEnumerable items => items.Cast<object?>().Select((item, index) => (Path: $"{path}[{index}]", Value: item)),
            _ => value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Select(field => (Path: path is "" or [.., ' '] ? path + field.Name : $"{path}.{field.Name}", Value: field.GetValue(value))),
        };
        var inside = parts.SelectMany(part => Within<T>(part.Value, part.Path));
        // A match is given before the matches inside it, and the search goes on within it. Derived
        // types count too, so asking for a base record finds its subclasses. The trim matters when
        // the file's root object itself matches: "file, " becomes "file".
        return value is T found ? inside.Prepend((path.TrimEnd(',', ' '), found)) : inside;
    }
}
