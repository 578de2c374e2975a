namespace Tests.Game.Content;

public sealed class LevelContentTests : RuleTest
{
    const int GridColumns = 21;
    const int GridRows = 15;

    static List<LevelSaveModel> Index => Hub._listLevelSave.listLevelSaveModel;

    public static LevelModel Open(LevelSaveModel entry) => FileUtils.LoadTextEncodeFile<LevelModel>(PathOf(entry));

    static string PathOf(LevelSaveModel entry) => "Level/" + entry.levelJsonPath.Replace(".json", "");

    [Fact]
    public void The_index_lists_the_campaign_in_play_order_and_then_the_first_battle_and_the_trial()
    {
        var campaign = Enumerable.Range(0, 100).Select(stage => (stage / 10 + 1, stage % 10 + 1));
        Assert.Equal([.. campaign, (0, 0), (0, 1)], Index.Select(entry => (entry.zoneID, entry.id)));
    }

    [Fact]
    public void Every_wave_puts_known_enemies_on_cells_of_their_own()
    {
        string[] paths = [.. Index.Select(PathOf), "Level/MiniWave_1_0"];
        var faults = paths.SelectMany(path =>
        {
            var level = FileUtils.LoadTextEncodeFile<LevelModel>(path);
            var file = ContentFiles.Of(path);
            if (level.listWaveLevel.Count == 0)
            {
                return [$"{file}: it has no waves"];
            }

            return level.listWaveLevel.SelectMany(IEnumerable<string> (wave) =>
            {
                var place = $"{file}, wave {wave.waveID}";
                var crowded = wave.listEnemy.GroupBy(slot => (slot.posX, slot.posY)).Where(cell => cell.Count() > 1);
                return
                [
                    .. wave.listEnemy.Count == 0 ? [$"{place}: it has no enemies"] : Array.Empty<string>(),
                    .. crowded.Select(cell => $"{place}: {cell.Count()} enemies stand on cell {cell.Key}"),
                    .. wave.listEnemy.Select(slot => SlotFault(slot)).OfType<string>().Select(fault => $"{place}, {fault}"),
                ];
            });
        }).Distinct().ToList();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    static string? SlotFault(EnemyWaveModel slot) => Hub.GetEnemyWithID(slot.enemyID) switch
    {
        null => $"enemy {slot.enemyID}: there is no such enemy in data/gameEnemies.json",
        _ when slot.posX is < 0 or >= GridColumns || slot.posY is < 0 or >= GridRows =>
            $"enemy {slot.enemyID}: its cell ({slot.posX}, {slot.posY}) is off the grid of {GridColumns} × {GridRows}",
        var kind when (kind.enemyType == EnemyType.Boss) != slot.isBoss =>
            $"enemy {slot.enemyID}: it is {(slot.isBoss ? "" : "not ")}marked a boss, and its kind is {kind.enemyType}",
        _ => null,
    };

    [Fact]
    public void Every_stage_has_its_boss_where_the_map_shows_one_and_pays_out()
    {
        Assert.All(Index.Where(entry => entry.zoneID > 0), entry =>
        {
            LevelModel level = Open(entry);
            var type = entry.id switch { 5 => LevelType.MiniBoss, 10 => LevelType.bigBoss, _ => LevelType.Normal };
            Assert.Equal(type, entry.levelType);
            Assert.Equal(type != LevelType.Normal, level.CheckWaveHasBoss(level.listWaveLevel.Count - 1));
            Assert.True(type != LevelType.bigBoss || level.CheckWaveHasBoss(9));
            Assert.InRange(level.GetAllTimeTakeToSpawn(), 55, 180);
            Assert.True(entry is { bloodFactor: > 0, coinsFactor: >= 1, minMaterial: > 0, exp_1: > 0 });
            Assert.True(entry.exp_1 <= entry.exp_2 && entry.exp_2 <= entry.exp_3);
            Assert.All(level.listBonusRecipe, drop => Assert.NotNull(CraftManager.GetInstance().GetCraftModelByID(drop.recipeID)));
        });
    }

    [Fact]
    public void Every_enemy_appears_in_the_campaign()
    {
        var met = Index.Where(entry => entry.zoneID > 0).SelectMany(entry => Open(entry).listWaveLevel)
            .SelectMany(wave => wave.listEnemy, (_, slot) => slot.enemyID);
        var absent = Hub.listEnemy.listEnemy.Select(enemy => enemy.charID).Except(met).ToList();

        // The generator brings in a roster's later entries at the zone's third, sixth and ninth stage, and no fifth one.
        Assert.True(absent.Count == 0, string.Join(Environment.NewLine, absent.Select(id =>
            $"data/gameEnemies.json, enemy {id}: no stage brings it; data/design/Campaign.json puts it in no zone's roster "
            + "among the first four of a list, nor as a zone's boss")));
    }

    [Fact]
    public void The_opening_stages_give_what_the_tutorials_need()
    {
        var intro = Open(Hub._listLevelSave.GetLevel(0, 0)!).listWaveLevel;
        Assert.InRange(intro.FindIndex(wave => wave.listEnemy.Exists(slot => slot.enemyID == 3)), 1, intro.Count - 2);

        LevelSaveModel first = Hub._listLevelSave.GetLevel(1, 1)!;
        CharacterModel hero = Hub.GetMainHeroWithId(1)!;
        int levelAndSkill = hero.evolutionList[0].goldLvUp + 20 + hero.skillList[0].goldUpgrade + 20;
        Assert.True(first.coinsFactor * Open(first).GetTotalCoinsFactor(Hub.listEnemy) >= levelAndSkill);

        BonusRecipe certain = Assert.Single(Open(Hub._listLevelSave.GetLevel(1, 2)!).listBonusRecipe, drop => drop.recipeRate >= 100);
        CraftItem needed = Assert.Single(CraftManager.GetInstance().GetCraftModelByID(certain.recipeID)!.listCraftItems);
        LevelBonusItemModel prize = StagePrizeAssetData.Load().GetStageInZoneAndID(1, 2)!.listBonusItem[0];
        Assert.True(prize.bonusValue == needed.itemId && prize.numbBonus >= needed.numbItem);
    }
}
