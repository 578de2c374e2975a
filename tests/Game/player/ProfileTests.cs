/*
 * Checks the player's profile: balances, stamina, offline income, upgrades, equipment, item choice
 * and the reset to a new game. Most tests change state through Player, Profile or Store, restart,
 * and read it back, so they cover saving as well as the rule itself. Some write a row or a
 * preference directly to set up a situation that play would take long to reach. The expected
 * numbers count on a start with 300 coins and 50 gems.
 */
namespace Tests.Game.Saves;

public class ProfileTests : RuleTest
{
    [Fact]
    public void Balances_take_the_absolute_amount_and_stay_in_range()
    {
        // Spending 500 of 300 coins stops at zero, yet the counter records the full 500.
        Player.DecreaseMoney(500, CurrencyDestination.Shop);
        Assert.Equal((0, 500), (Player.money, Prefs.GetInt("totalCoinsUsed")));

        // The sign is ignored, so -100 adds 100 coins and 100 to the total.
        Player.IncreaseMoney(-100, CurrencyDestination.Ingame);
        Assert.Equal((100, 100), (Player.money, Prefs.GetInt("totalCoins")));

        Player.IncreaseDiamond(int.MaxValue, CurrencyDestination.IAP);
        // int.MinValue has no positive counterpart in an int, so the absolute value has to be
        // capped at int.MaxValue, just as the gem sum is.
        Player.IncreaseEXP(int.MinValue, CurrencyDestination.Ingame);
        Assert.Equal((int.MaxValue, int.MaxValue), (Player.diamond, Player.exp));
    }

    /// <summary>
    /// Ten minutes add 33, an hour stops at 50, and 59 seconds or a clock set back add nothing. A
    /// value already above 50 is left as it is.
    /// </summary>
    [Theory]
    [InlineData(10, 600, 43)]
    [InlineData(10, 3600, 50)]
    [InlineData(10, 59, 10)]
    [InlineData(10, -3600, 10)]
    [InlineData(80, 3600, 80)]
    public void Stamina_refills_once_for_the_time_away(int stamina, int secondsAway, int expected)
    {
        Player.stamina = stamina;
        Profile.SavePlayerData();
        Prefs.SetString("lastOnlineTime", StoredTime.Write(Clock.Now));
        Restart(TimeSpan.FromSeconds(secondsAway));

        Player.CheckOfflineTimeStamina();
        // The second call, and the restart after it, must not pay for the same absence again.
        Player.CheckOfflineTimeStamina();
        Restart();

        Assert.Equal(expected, Player.stamina);
    }

    [Theory]
    [InlineData(1, 9, 75)]
    [InlineData(4, 9, 225)]
    [InlineData(4, 10, 350)]
    [InlineData(5, 4, 350)]
    [InlineData(6, 1, 400)]
    public void The_offline_coin_rate_follows_the_last_zone_finished(int zone, int stage, int rate)
    {
        // Zone 4 is finished in both modes and zone 5 only in normal mode. Stage 5-4 therefore
        // still earns zone 4's 350, and 6-1 earns 400 from zone 5.
        Stages.GetGameStage(4, 10).hardMode = Stages.GetGameStage(4, 10).normalMode = 1;
        Stages.GetGameStage(5, 10).normalMode = 1;
        (Player.zoneID, Player.stageID) = (zone, stage);

        Assert.Equal(rate, Player.GetCoinOffline());
    }

    [Fact]
    public void Upgrades_and_equipment_survive_closing_in_the_same_frame()
    {
        var hero = Profile.GetMainHeroWithID(1)!;
        var row = Store.GetMainHeroWithID(1)!;
        hero.level = 7;
        hero.skillList[1].level = 3;
        row.SaveListSkill();
        Profile.UpdateMainHero(hero);
        var armour = Profile.AddNewItems(Hub.GetItemWithId(208)!);
        row.EquipItem(armour, null);
        Rewards.ClaimBonusItem(new BonusItems { bonusItemTypes = BonusItemType.AllyHero, itemID = 2 }, false);
        Profile.listAllyHeroesDB[2].skillLevel = "4";
        // No frame runs between the changes and the restart, so anything still waiting to be
        // written has to be saved on closing.
        Restart();

        hero = Profile.GetMainHeroWithID(1)!;
        Assert.Equal((7, 3), (hero.level, hero.skillList[1].level));
        Assert.Equal(1, Profile.listAllItemsDB[armour.counterID]._itemModel.equip);
        Assert.Equal(4, Profile.GetAlliesHeroWithID(2)!.skillList[0].level);
    }

    [Fact]
    public void A_removed_ally_frees_its_items()
    {
        // The row is found by its indexHero, 12, not by charID. Nothing inserts it explicitly, so
        // equipping must also store it.
        var ally = new AllyHeroesDBModel { indexHero = 12, charID = 2, level = 1 };
        ally.EquipItem(Profile.AddNewItems(Hub.GetItemWithId(401)!), null);
        Restart();

        Store.RemoveAllyHeroes(Profile.listAllyHeroesDB[12]);
        Run.Step();

        Assert.Empty(Db.Table<AllyHeroesDBModel>());
        // The item itself stays in the profile; only its equip mark is cleared.
        Assert.Equal(0, Profile.listItemArtifactModel.listItemModel.Single().equip);
    }

    [Fact]
    public void The_refund_for_upgraded_heroes_is_paid_once()
    {
        // This writes to the database behind the profile's back, and the restart makes the profile
        // load it. With fixBug saved as 0, the first restart pays and the second finds it done.
        Db.Update(new MainHeroesDBModel { charID = 1, level = 25, evolutionLevel = 3 });
        Player.fixBug = 0;
        Profile.SavePlayerData();
        Restart();
        Restart();

        Assert.Equal((50 + 1800, 1800), (Player.diamond, Prefs.GetInt("gemFixBugUpgrade")));
    }

    [Fact]
    public void The_stack_to_use_is_the_last_free_one_of_the_lowest_level()
    {
        var armour = Hub.GetItemWithId(201)!;
        var high = Profile.AddNewItems(armour, 1, 5);
        var worn = Profile.AddNewItems(armour, 1, 1);
        worn.equip = 1;
        // Level decides before availability: the worn level 1 piece is chosen over the free level
        // 5 one.
        Assert.Same(worn, Profile.GetItemModelWithID(201));

        var first = Profile.AddNewItems(armour, 1, 1);
        var second = Profile.AddNewItems(armour, 1, 1);
        // Among the level 1 pieces a free one wins over the worn one, and of two free ones the
        // later.
        Assert.Same(second, Profile.GetItemModelWithID(201));
        // The crafting list leaves out the worn piece and runs from low level to high, in order of
        // arrival within a level.
        Assert.Equal([first, second, high], Profile.GetItemCraftWithID(201));
    }

    [Fact]
    public void A_new_game_keeps_the_record_and_leaves_only_the_starting_team()
    {
        Rewards.ClaimItemWithID(3, 1);
        Stages.GetGameStage(1, 1).numbStar = 3;
        Stages.UnlockStage(1, 1);
        CastleManager.GetInstance().curCastleDBModel.mainHero4 = 5;

        // Castle, profile and stages each hold their own state, so all three are reset before the
        // restart.
        CastleManager.GetInstance().ResetData();
        Profile.ResetData();
        Stages.ResetData();
        Restart();

        Assert.Equal([1, 2, 3], Profile.listMainHeroesDB.Keys.Order());
        var castle = CastleManager.GetInstance().curCastleDBModel;
        Assert.Equal((1, 2, 3, 0, 0), (castle.mainHero1, castle.mainHero2, castle.mainHero3, castle.mainHero4, castle.mainHero5));
        Assert.Empty(Profile.listAllItemsDB);
        Assert.Empty(Profile.listAllItemsNFTDB);
        Assert.Equal((0, 0, 300), (Stages.TotalStar, Stages.listZoneID[1].stageID, Player.money));
    }
}
