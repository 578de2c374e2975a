/*
 * Follows a won battle from the last kill through the rewards to the next stage, the next mode or
 * home. Most journeys note the player's balances first, win by play or by the helpers, and compare
 * the balances after the popup has paid. Where saving matters, the game is restarted before the
 * comparison, or the database is read through a second connection. Player, Director and Controller
 * are shared statics, so values belonging to one battle must be read before the next begins.
 */
namespace Tests.Journeys.Battle;

public sealed class WinJourneys : BattleJourney
{
    [Fact]
    public void A_first_win_pays_once_opens_the_next_stage_and_survives_a_restart()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle);
        var (coins, gems) = (Player.money, Player.diamond);
        game.Click("Current stage").Click("BtnPlay").Arrive(SceneNames.Battle);

        // The banner fades in after the scene cover has gone, and stays long enough to be read.
        game.WaitUntil(() => !MainController.GetInstance().IsCovered);
        var banner = game.Get<PanelWaveStep>()._imgStageFrame.Node;
        game.WaitUntil(() => banner.ActiveSelf && banner.Alpha == 1, 4).Shot("battle-stage", 0.5f);
        Assert.Equal(1, game.Find("StageBanner").Alpha);
        game.WaitFor("WaveBanner");

        // The heroes win this one themselves, the player shooting at whoever is nearest.
        game.Press(Vector2.Zero);
        // The text is on screen only for part of the battle, so its sightings are gathered round
        // by round instead of being looked for at the end.
        var sawFinalWave = false;
        // Each round waits half a second, so 300 rounds allow at most 150 seconds of game time.
        for (var second = 0; second < 300 && Controller.gameStatus == GameStatus.Play; second++)
        {
            // Aims at the enemy with the smallest Y. MinBy gives null on an empty field, and the
            // aim then falls back to the origin.
            game.MoveTo(Director.listEnemy.MinBy(enemy => enemy.Node.Position.Y)?.Node.Position ?? Vector2.Zero).Wait(0.5f);
            sawFinalWave |= game.SeesText("Final Wave");
        }
        game.Release().WaitFor("go_heroes").Shot("win-first", 1);

        Assert.True(sawFinalWave);
        Assert.Equal(3, LitStars(game));
        Assert.True(game.CanClick("double_coins") && game.CanClick("NextMode"));
        Assert.False(game.Sees("WinPopup > home") || game.Sees("next_level"));
        // Only lower bounds are checked here, since the exact takings depend on how the fight
        // went: at least one coin for each kill, and at least the collected coins and the one-star
        // gem bonus paid out.
        Assert.InRange(Director.curMoney, Director.numbEnemyKill, int.MaxValue);
        Assert.InRange(Player.money, coins + Director.curMoney, long.MaxValue);
        Assert.InRange(Player.diamond, gems + Director.currentLevel.bonusGem1star, long.MaxValue);
        // The balances are copied while the popup is up, and the same figures are expected after
        // the restart: nothing may be lost, and nothing paid a second time.
        var paid = (Player.money, Player.diamond, Player.exp);

        game.Click("go_heroes").Arrive(SceneNames.Home).Restart().GoHome();
        Assert.Equal((1, 2, 3), (Player.zoneID, Player.stageID, Stage(1, 1).numbStar));
        Assert.Equal(paid, (Player.money, Player.diamond, Player.exp));
    }

    [Fact]
    public void The_last_kill_slows_time_and_then_the_stars_land_half_a_second_apart()
    {
        using var game = InBattle(1, 4);
        FightUntilTheLastKill(game);
        Assert.InRange(Time.Scale, 0.05, 0.1);
        // Measured in frames and not in game time, because the game clock itself is slowed here.
        Assert.Equal(0.475, RealSecondsUntil(() => Controller.gameStatus == GameStatus.Win), 0.05);
        Assert.Equal("0", game.TextOf("WaveBlood"));

        // The three waits run one after another, each starting where the one before ended. The
        // first covers the time from the win to the first star, so only the other two are held to
        // the half second.
        double[] waits = [.. Enumerable.Range(1, 3).Select(stars => RealSecondsUntil(() => LitStars(game) == stars))];
        Assert.All(waits[1..], wait => Assert.Equal(0.5, wait, 0.05));
        Assert.False(game.Sees("CoinsReward"));
        game.WaitFor("CoinsReward").WaitFor("LevelBar");

        // Counts steps of a fixed length, so Time.Scale has no influence on the result. A
        // condition that is never met ends after 600 frames with a value too large for the checks,
        // instead of hanging.
        double RealSecondsUntil(Func<bool> condition)
        {
            var frames = 0;
            for (; !condition() && frames < 600; frames++)
            {
                game.Step();
            }
            return frames * HeadlessRun.FrameSeconds;
        }
    }

    [Fact]
    public void A_later_win_keeps_the_better_rating_doubles_its_coins_and_leads_on()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 6)).EnterStage(1, 4);
        var (coins, gems) = (Player.money, Player.diamond);
        FightUntilTheLastKill(game);
        // A castle life of 75 earns two stars. Three are already stored for this stage, so the
        // popup must light two while the record stays at three.
        SetCastleLife(game, 75);
        game.WaitFor("WinPopup");

        // A shot that lands after the rating changes nothing.
        SetCastleLife(game, 30);
        game.WaitFor("next_level").Shot("win-again", 1);
        Assert.Equal((2, 3, gems, 6), (LitStars(game), Stage(1, 4).numbStar, Player.diamond, Player.stageID));
        Assert.False(game.Sees("GemsReward") || game.Sees("RecipeReward") || game.Sees("HeroReward"));

        game.Click("double_coins").WaitUntilGone("WinPopup > double_coins", 60);
        // The win has already paid the collected coins once, and doubling adds them again: 40
        // collected make 40 at first and 80 in the end.
        Assert.Equal(coins + 2 * Director.curMoney, Player.money);
        Assert.Equal(MPHelper.FormatGameMoney(2 * Director.curMoney), game.TextOf("CoinsReward"));

        // The back key closes the item's details only; the battle must not be left by it.
        game.Click("MaterialReward").WaitUntil(() => MainController.GetInstance().popupItemDetail.ActiveSelf).Key(Key.Escape).Wait(1);
        Assert.False(Controller.IsLeaving);

        Player.stamina = 2;
        // Two refused tries in a row show that the button still works after the first, and the
        // selected stage must remain 4 because the next one was not paid for.
        game.Click("next_level").Click("close").Click("next_level").Click("close");
        Assert.Equal(4, Hub.curLevelSelect!.id);

        // The next stage costs 5 stamina, so 20 above the maximum becomes 15 above it.
        Player.stamina = GameConstant.maxStamina + 20;
        game.Click("next_level").WaitForNewBattle();
        Assert.Equal((5, GameConstant.maxStamina + 15), (Director.currentLevel.id, Player.stamina));
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 1)]
    public void A_vip_gets_half_as_many_coins_again_and_more_experience(bool wins, int experience)
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 6).With(() => Player.vipLevel = 2)).EnterStage(1, 4);

        // A win draws 4 + 1 and doubles it, which the cell shows before the VIP doubles it again. A loss draws from half
        // of exp_1, that is nothing, and is paid 1, whose half rounds to nothing.
        var level = Director.currentLevel;
        (level.exp_min, level.exp_1, level.exp_2, level.exp_3) = (4, 1, 1, 1);
        var (coins, exp) = (Player.money, Player.exp);
        if (wins)
        {
            game.WinBattle();
            Assert.Equal("+10", game.TextOf("ExpReward"));
        }
        else
        {
            Director.curMoney = 3;
            game.LoseBattle();
            Assert.False(game.Sees("ExpReward"));
        }

        var collected = Director.curMoney;
        Assert.InRange(collected, 3, int.MaxValue);
        // The VIP's extra half is a whole-number division: a loss with 3 coins collected pays 3 +
        // 1 = 4.
        Assert.Equal((coins + collected + collected / 2, exp + experience), (Player.money, Player.exp));
    }

    [Fact]
    public void Each_mode_won_offers_the_next_until_hard_is_won()
    {
        // Each button starts the same stage again in the next mode, so one journey runs through
        // three battles, and each win must set its own mode's field to 1 without clearing the
        // others.
        using var game = InBattle(1, 5).WinBattle();
        game.Click("unlock_normal_mode").WaitForNewBattle().WinBattle();
        game.Click("unlock_hard_mode").WaitForNewBattle().WinBattle();

        Assert.Equal((1, 1, 1), (Stage(1, 5).easyMode, Stage(1, 5).normalMode, Stage(1, 5).hardMode));
        Assert.False(game.Sees("NextMode"));
    }

    [Fact]
    public void A_zones_last_stage_opens_the_next_zone_and_the_campaigns_last_opens_nothing()
    {
        using (var game = InBattle(1, 10))
        {
            game.WinBattle().Shot("win-zone", 1).Click("next_level").WaitForNewBattle();
            Assert.Equal((2, 1), (Player.zoneID, Player.stageID));
            // Assert.Single also demands that the old zone's background has been removed.
            Assert.Equal("zones/field_2", Assert.Single(Controller.bgParent.Children).Name);
        }
        using (var game = Journey.AtHome(Saves.EndGame).EnterStage(10, 10))
        {
            game.WinBattle().Click("next_level").Arrive(SceneNames.Home);
            Assert.Equal((10, 10), (Player.zoneID, Player.stageID));
            // Looks through the stored stages themselves, as a row for an eleventh zone would not
            // show in the player's position.
            Assert.DoesNotContain(PlayerManager.GetInstance().ds._connection.Table<GameStageDBModel>(), row => row.zoneID > 10);
        }
    }

    [Fact]
    public void Neither_the_back_key_nor_closing_the_window_loses_a_wins_rewards()
    {
        using var game = InBattle(1, 1);
        var gems = Player.diamond + Director.currentLevel.bonusGem1star;
        // The enemies are beaten but the rewards have not been awaited, so both the back key and
        // the restart below strike in the gap between victory and payment.
        game.DefeatEnemies().Key(Key.Escape).Wait(0.5f);
        Assert.False(Controller.IsLeaving);

        game.Restart().GoHome();
        Assert.InRange(Player.diamond, gems, long.MaxValue);
    }

    [Fact]
    public void A_win_reaches_the_save_file_only_with_its_rewards()
    {
        using var game = InBattle(1, 1);
        // A connection of its own reads what has been written to the file, whereas Player shows
        // the state in memory.
        using var file = new SQLite.SQLiteConnection(Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME));
        var coins = Player.money;
        game.DefeatEnemies().Wait(1);
        // A second after the last kill the file must still hold the old stage and the old coins.
        // Stage and coins may only change together, or quitting in between would leave a won stage
        // without its pay.
        Assert.Equal((1, coins), Stored());

        game.WinBattle();
        Assert.Equal((2, Player.money), Stored());

        (int, int) Stored() => file.Table<PlayerDataModel>().ToList().Select(row => (row.stageID, row.money)).Single();
    }

    [Fact]
    public void The_first_battle_pays_its_fixed_rewards_and_leads_home()
    {
        using var game = Journey.Start().Arrive(SceneNames.FirstBattle, 30);
        var (coins, gems) = (Player.money, Player.diamond);
        Tutorial.Pupil.PickHeroesAndPlay(game).Click("Skip");
        game.WaitFor("WinPopup > home").Shot("win-tutorial").Click("WinPopup > home").Arrive(SceneNames.Home).Restart().GoHome();

        Assert.Equal((coins + 200, gems + 10, 1), (Player.money, Player.diamond, Player.mainHero));
        // Dictionary keys have no promised order, hence the sorting before the comparison.
        Assert.Equal([1, 2, 3], Hub.playerData.listMainHeroesDB.Keys.Order());
    }

    [Theory]
    [InlineData(2, "win")]
    [InlineData(6, "home")]
    [InlineData(6, "quit")]
    public void A_trial_leaves_the_players_heroes_and_progress_as_they_were(int hero, string wayOut)
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 4).With(() => Saves.Train(heroLevel: 7, heroStars: 1, castleLevel: 2)));
        var before = Progress();
        Hub.curLevelSelect = Hub.listLevelSave.GetLevel(1, 4);
        Hub.trialTestHero = hero;
        game.GoTo(SceneNames.Trial).Wait(4);
        Assert.Equal(hero, Player.mainHero);
        // Saving in the middle of the trial is the hard case: the lent hero and levels must not
        // reach the save, which the "quit" way then loads again.
        Hub.playerData.SavePlayerData();

        // A switch expression must yield a value, so the three ways out are written as journeys
        // and the result is discarded.
        _ = wayOut switch
        {
            "win" => game.WinBattle().Shot("win-trial").Click("WinPopup > home").Arrive(SceneNames.Home),
            "home" => game.Shot("trial").Click("Pause").Click("PauseMenu > home").Arrive(SceneNames.Home),
            _ => game.Restart().GoHome(),
        };
        Assert.Equal(before, Progress());

        // The tuple is returned as an object but still compares by value, so two snapshots are
        // equal exactly when each of their parts is.
        static object Progress() =>
            (Player.mainHero, Player.stageID, Player.money, Player.exp, Hub.playerData.GetMainHeroWithID(2)!.level,
                CastleManager.GetInstance().curCastleModel.level);
    }

    [Fact]
    public void A_win_that_earns_a_level_is_followed_by_its_popup_at_home_and_by_the_next_stage()
    {
        // With 70 experience to begin with, this one win is enough for a new level, as the check
        // on Player.level confirms.
        using var game = Journey.AtHome(Saves.AtStage(1, 6).With(() => Player.exp = 70));
        game.Click("Current stage").Click("BtnPlay").WaitForNewBattle().WinBattle();
        game.Click("WinPopup > home").Arrive(SceneNames.Home).WaitFor("NewLevel").Click("close", patience: 15);
        Assert.Equal(($"{Player.level}", 1f), (game.TextOf("NewLevel"), Time.Scale));
        Assert.True(Player.level > 1);

        game.Click("Current stage").Click("BtnPlay").WaitForNewBattle();
        Assert.Equal(7, Director.currentLevel.id);
    }

    [Fact]
    public void Gained_levels_are_shown_one_by_one_until_a_level_without_rewards_closes_the_popup()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 4));
        var gems = Player.diamond;
        var popup = PopupManager.Open<PopupSystemUnlockFeature>().Require<PopupLevelUpUI>();
        // Level 9999 stands for one without rewards. It comes before 4, so the popup must close
        // there although another level is still queued.
        int[] levels = [2, 3, 9999, 4];
        popup.ShowReward([.. levels.Select(level => new FeatureUnlockModel { featureType = FeatureType.LevelUp, value1 = level })]);
        game.Wait(0.3f);
        // Shortly after opening, the popup still shows level 1, the one before the first gain.
        Assert.Equal(("1", gems), (game.TextOf("NewLevel"), Player.diamond));

        game.WaitUntil(() => game.TextOf("NewLevel") == "3" && Time.Scale > 1, 15).Shot("level-up-doubled");
        game.WaitUntilGone(nameof(PopupLevelUpUI), 15);

        // The rewards come with the level itself, so the popup that shows them gives them no second time.
        Assert.Equal((gems, 1f), (Player.diamond, Time.Scale));
    }
}
