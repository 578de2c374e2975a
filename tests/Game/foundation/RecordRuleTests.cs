/*
 * Checks the rules by which game records work out their own figures: combat power, growth by
 * level, prices, drops and wave hit points. Most tests fill a record with small round numbers and
 * compare one result that can be worked out by hand. Where chance plays a part, a scripted source
 * supplies the draws in the order in which the code asks for them, so an added or reordered draw
 * changes the result.
 */
namespace Tests.Game.Foundation;

public sealed class RecordRuleTests : IDisposable
{
    readonly HeadlessRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Combat_power_of_a_hero_and_of_an_item()
    {
        var hero = new CharacterModel { damage = 10, atkRate = 2, critRate = 10, crit = 50, blood = 100, armor = 20 };
        Assert.Equal(2 * 100 * 48 * 0.6969, hero.GetCombatPower(), 0.01);

        // Level 15 counts as 3: damage 12, rate 2, crit factor 2.5, so offence 4240 and defence 2 × 3 + 20.
        var item = new ItemModel
        {
            level = 15,
            maxLevelUpgrade = 3,
            damage = 10,
            lvUpDamage = 1,
            atkRate = 2,
            crit = 250,
            armorBulf = 20,
            bloodBulf = 300,
        };
        // The total is defence plus offence times one more than defence: 26 + 4240 × 27 = 114,506.
        Assert.Equal(26 + 4240 * 27, item.GetItemCP());
        Assert.Equal(10, new ItemModel().GetItemCP());
    }

    [Fact]
    public void A_weapon_gains_one_percent_a_level_unless_its_rarity_is_configured()
    {
        var weapon = new ItemModel { level = 3, damage = 100, gameItemType = GameItemsType.Rare };
        // Level 3 is two steps above the first, so the damage is 100 × (1 + 2 × 0.01).
        Assert.Equal(102, weapon.GetItemNFTDamage(), 0.001);
        // The entry with three stars applies to the Rare weapon and replaces the one percent by
        // 0.5, which gives 100 × (1 + 2 × 0.5) = 200.
        GameDataManager.GetInstance().gameConfigServerData.listWeaponConfigData.Add(new WeaponConfigData { numStar = 3, upgradeBase = 0.5f });
        Assert.Equal(200, weapon.GetItemNFTDamage());
        Assert.Equal(102, new ItemModel { bloodBulf = 102.5f }.GetItemNFTBlood());
    }

    [Fact]
    public void A_spell_sheet_grows_with_its_level_and_comes_off_again_as_a_buff()
    {
        var spell = new SkillModel
        {
            level = 3,
            damagePercentIncrease = 100,
            lvUpDamage = 25,
            inreaseDamage = 10,
            lvUpInCreaseDamage = 5,
            atkRate = 5,
            atkRatePercent = 50,
            duaration = 2,
            lvUpDuaration = 1,
            coolDown = 20,
            lvUpCoolDown = 2,
        };
        var caster = new HeroDataModel { damage = 200, atkRate = 2 };
        var sheet = new HeroDataModel();
        sheet.GetSpellData(spell, caster);
        // Level 3 adds two steps: the duration is 2 + 2 × 1 = 4, and the cooldown below is 20 - 2
        // × 2 = 16. The sheet's attack rate is a percentage, not a rate.
        Assert.Equal((340, 50, 4, 100), (sheet.damage, sheet.atkRate, sheet.duration, sheet.percentEffect));
        Assert.Equal(16, spell.GetSkillCoolDown());

        caster.AdditionFromOther(sheet);
        Assert.Equal((540, 3), (caster.damage, caster.atkRate));
        // Taking the buff off must undo the 50 percent exactly: the rate goes from 3 back to 2,
        // where taking 50 percent off 3 would leave 1.5.
        caster.ReduceFromOther(sheet);
        Assert.Equal((200, 2, 0), (caster.damage, caster.atkRate, caster.timeSlow));
    }

    /// <summary>
    /// The G2 price at level 3 is 10 × 1.07² = 11.449, two steps of seven percent above the base.
    /// </summary>
    [Theory]
    [InlineData(PerkUpgradeType.G1, 60)]
    [InlineData(PerkUpgradeType.G2, 11.449)]
    [InlineData(PerkUpgradeType.G3, 40)]
    public void Talent_prices_follow_their_curve(PerkUpgradeType curve, double price) =>
        Assert.Equal(price, new ReSearchSkillModel { upgradeType = curve, curLevel = 3, reSearchPointUpgrade = 10 }.GetRPUpgrade(-1), 0.001);

    [Fact]
    public void A_module_rolls_the_chance_of_its_tier_only_in_battle()
    {
        var module = new ItemModuleModel { percentEffect2 = 100, stunTime = 1, stunTime2 = 2, level = 2 };
        Rng.Source = new ScriptedRandom(1, 0);
        Assert.Equal(2, module.GetStunTime(false));

        var copy = new ItemModuleModel();
        copy.CopyFromOther(module);
        // The copy rolls where the module itself did not: the draw of 1 misses even a chance of
        // 100, so the call that gave 2 above gives 0 here.
        Assert.Equal((0, 1), (copy.GetStunTime(false), copy.GetStunTime(true)));
    }

    /// <summary>
    /// The lots add up to the minimum, plus the bonus when all three stars are won: 4 + 6 = 10,
    /// split into 2 + 5 + 3. With nothing to split the result is empty.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { 0.9 }, "643×1")]
    [InlineData(2, 0, new[] { 0, 0.5, 0.6 }, "642×2")]
    [InlineData(4, 3, new[] { 0.25, 0.9, 0.2, 0.39, 0.41 }, "641×2 642×5 643×3")]
    [InlineData(0, 0, new double[0], "")]
    public void Materials_are_split_into_lots_that_add_up(int least, int stars, double[] draws, string expected)
    {
        var level = new LevelModel { minMaterial = least, _3starBonus = 6 };
        Rng.Source = new ScriptedRandom(draws);
        var won = level.GetListBonusMaterial(stars, level);
        Assert.Equal(expected, string.Join(' ', won.Select(material => $"{material.materialId}×{material.numbMaterial}")));
    }

    [Fact]
    public void Drops_use_the_mode_s_chance_and_exclude_their_maximum()
    {
        var recipe = new BonusRecipe { recipeID = 7, recipeRate = 10, recipeRateHard = 60, minNumbRecipe = 1, maxNumbRecipe = 3 };
        var level = new LevelModel { listBonusRecipe = [recipe], coinRaidRate = 60, minCoinRaid = 10, maxCoinRaid = 20 };
        // In order: 0.5 misses the normal chance of 10, 0.5 hits the hard chance of 60, and 1
        // picks the highest count, 2. For the coins 0.7 misses 60, then 0.5 hits it and 1 picks
        // 19.
        Rng.Source = new ScriptedRandom(0.5, 0.5, 1, 0.7, 0.5, 1);
        Assert.Empty(level.GetBonusRecipe());
        level.leveMode = LevelMode.Hard;
        // The count is set on a copy, so the level's own recipe stays at 0 and can be drawn again.
        Assert.Equal((2, 0), (Assert.Single(level.GetBonusRecipe()).numbRecipe, recipe.numbRecipe));
        Assert.Equal((0, 19), (level.GetBonuRaidCoin(), level.GetBonuRaidCoin()));
    }

    [Fact]
    public void Wave_hit_points_round_each_enemy_and_prefer_the_catalogue()
    {
        var slot = new EnemyWaveModel { enemyID = 1, bloodFactor = 1 };
        var wave = new WaveModel { listEnemy = [slot, slot] };
        var level = new LevelModel { bloodFactor = 2.5 };
        // Each enemy's 2.5 is rounded to 2 before adding, which makes 4; rounding the sum would
        // give 5.
        Assert.Equal(4, wave.GetTotalBlood(level));
        GameDataManager.GetInstance().GetEnemyWithID(1)!.bloodFactor = 3;
        // The catalogue's factor 3 now wins over the slot's 1: 3 × 2.5 = 7.5 rounds to 8, twice.
        Assert.Equal(16, wave.GetTotalBlood(level));
    }
}
