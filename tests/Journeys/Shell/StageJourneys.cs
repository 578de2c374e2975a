/*
 * Covers the stage popup: what playing costs, which modes are open, and how raids of an already
 * won stage are counted, limited and shown. AtWonStage gives most journeys their start, with the
 * popup of stage 1 open, and the tests then change the player's stamina, tickets or daily plays
 * directly. A raid books its tickets, plays and rewards in the data first and presents the rewards
 * afterwards, so the tests look at the two separately.
 */
namespace Tests.Journeys.Shell;

public class StageJourneys
{
    static PlayerDataModel Player => Saves.Player;

    static GameStageDBModel FirstStage => GameStageManager.GetInstance().GetGameStage(1, 1);

    /// <summary>
    /// The save stands at stage 2 of zone 1, which makes stage 1 a won one that can be raided. The
    /// change is applied to the save before the game starts.
    /// </summary>
    static Journey AtWonStage(Action change) => Journey.AtHome(Saves.AtStage(1, 2).With(change)).Click("Stage 1");

    static int ShownRewards(Journey game) => game.FindAll("PopupRaid > Reward").Count;

    [Fact]
    public void Play_takes_five_stamina_and_a_mode_must_be_earned()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle).Shot("strip-new");
        Assert.False(game.Sees("Stage 2"));

        game.Click("Current stage").Shot("stage-popup").Click("normal").WaitFor("Alert");
        Assert.True(game.SeesText("on Easy"));
        Assert.False(game.Find("raid_once").Require<Button>().Interactable);

        // One below the price of 5, so the refusal is tested at its edge, and a refused play must
        // leave the 4 untouched.
        Player.stamina = 4;
        game.Click("Alert > close").Click("BtnPlay").WaitFor(Translation.Get("alert_no_stamina"));
        Assert.Equal(4, Player.stamina);

        Player.stamina = 50;
        game.Click("Alert > close").Click("BtnPlay").Arrive(SceneNames.Battle);
        var level = GameDataManager.GetInstance().levelSelect!;
        Assert.Equal((1, 1, LevelMode.Easy), (level.zoneId, level.id, level.leveMode));
        Assert.Null(Scenes.Find<MapListUI>());
        // 50 less the 5 for one play gives 45. Reading it after a restart shows that the price was
        // stored when the battle began, not when it ended.
        game.Restart().GoHome();
        Assert.Equal(45, Player.stamina);
    }

    [Fact]
    public void A_chosen_mode_goes_into_the_battle()
    {
        // Exactly the price: 5 stamina must still be enough and leaves 0.
        using var game = AtWonStage(() => Player.stamina = 5).Click("normal").Click("BtnPlay").Arrive(SceneNames.Battle);

        Assert.Equal(LevelMode.Normal, GameDataManager.GetInstance().levelSelect!.leveMode);
        Assert.Equal(0, Player.stamina);
    }

    [Fact]
    public void Sweeps_spend_tickets_and_their_rewards_fly_in()
    {
        using var game = AtWonStage(() => Player.raidTicket = 3);
        var coins = Player.money;

        // Ten raids are asked for with 3 tickets, so 3 are done. A key pressed during the opening
        // must not bring the rewards forward, although tickets and plays are already booked.
        game.Click("raid_ten").Wait(2).Shot("raid-opening").Key(Key.A).Wait(1.4f);
        Assert.Equal(0, ShownRewards(game));
        Assert.Equal((0, 3, 50), (Player.raidTicket, FirstStage.dailyPlay, Player.stamina));

        game.WaitUntil(() => game.Get<PopupRaid>().IsDone).Shot("raid-results");
        // The coins shown must equal what the balance gained since it was read, so the display
        // cannot drift from the grant.
        Assert.Equal($"X{Player.money - coins}", game.TextOf("PopupRaid > Reward"));

        game.WaitUntilGone("PopupRaid").Click("raid_once").WaitFor(Translation.Get("no_raid_ticket"));
        var earned = Player.money;
        game.Restart().GoHome();
        Assert.Equal((0, 3, earned), (Player.raidTicket, FirstStage.dailyPlay, Player.money));
        Assert.Contains(GameDataManager.GetInstance().playerData.listAllItemsDB.Values,
            row => row._itemModel.itemID >= GameConstant.weaponMaterialID);
    }

    [Fact]
    public void Sweeps_are_bounded_by_plays_and_stamina()
    {
        using var game = AtWonStage(() => { });
        // The level is the game's own object, so the cost written to it in the loop is what the
        // raid reads.
        var level = MapManager.GetInstance().GetLevel(Campaign.Entry(1, 1))!;
        (int Plays, int Stamina, int Cost, int Tickets, int Sweeps, string? Why)[] cases =
        [
            (95, 100, 5, 30, 4, "raid_short_plays"), (0, 14, 5, 30, 2, "raid_short_stamina"), (0, 14, 0, 30, 2, "raid_short_stamina"),
            (0, 100, 5, 8, 8, "raid_short_tickets"), (0, 100, 5, 30, 10, null), (0, 4, 5, 30, 0, null), (120, 100, 5, 30, 0, null),
        ];
        foreach (var (plays, stamina, cost, tickets, sweeps, why) in cases)
        {
            (FirstStage.dailyPlay, Player.stamina, level.stamina, Player.raidTicket) = (plays, stamina, cost, tickets);
            game.Click("raid_ten");
            // Stamina limits the number of raids but is not spent: it must read the same before
            // and after.
            Assert.Equal((tickets - sweeps, plays + sweeps, stamina), (Player.raidTicket, FirstStage.dailyPlay, Player.stamina));
            Assert.Equal(sweeps == 0, game.Sees("raid_nothing"));
            Assert.Equal(why != null, game.Sees("RaidShortfall"));
            if (why != null)
            {
                Assert.Equal(Translation.Format(why, sweeps, 10), game.TextOf("RaidShortfall"));
            }
            if (sweeps == 8)
            {
                game.Shot("raid-short", 5);
            }
            game.Click("PopupRaid > Close");
        }

        // Stamina 100 and the last case's cost of 5 are still set and would allow 20, so the 3
        // tickets are the limit that the German sentence has to name.
        Translation.Language = "German";
        (FirstStage.dailyPlay, Player.raidTicket) = (0, 3);
        game.Click("raid_ten");
        Assert.Equal("Nur 3 von 10 Raubzügen: Das waren alle deine Raubzug-Tickets.", game.TextOf("RaidShortfall"));
    }

    [Fact]
    public void A_second_sweep_starts_its_presentation_afresh()
    {
        using var game = AtWonStage(() => { }).Click("raid_ten");
        // The second raid is started on the controller while the first still showers its rewards,
        // a moment at which the popup covers the stage.
        game.WaitUntil(() => game.Get<RaidRewardShower>().IsBusy()).Get<RaidLevelController>().RaidLevel(1);

        // Nearly 4 seconds in, no reward may be visible, neither left over from the first raid nor
        // early from the second. The first must then appear within one more second.
        game.Wait(3.9f);
        Assert.True(game.Sees("PopupRaid"));
        Assert.Equal(0, ShownRewards(game));
        game.WaitUntil(() => ShownRewards(game) > 0, 1);
    }
}
