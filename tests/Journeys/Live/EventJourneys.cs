/*
 * Plays the daily events from the home screen: tasks that finish, badges that appear, prizes that
 * are claimed, and the list of tasks that a new day brings. Most journeys start from Today, which
 * saves one event into a mid-game save, then bring about what that event counts and read the
 * result from labels, the player's data or the events table. Restarts in between show what was
 * stored and what a later day replaces.
 */
namespace Tests.Journeys.Live;

public class EventJourneys
{
    // Prizes of the catalogue: 3,000 to 7,000 coins, a box of materials, and a few raid tickets.
    const int Coins = 5;
    const int Supplies = 4;
    const int Tickets = 7;

    static PlayerDataModel Player => Saves.Player;

    [Theory]
    [InlineData(1, 2000)]
    [InlineData(2, 4000)]
    public void A_finished_kill_event_raises_the_badge_and_pays_once(int vipLevel, int coinsPerThousand)
    {
        // With a target of 1, the one battle below is enough to finish the event.
        using var game = Journey.AtHome(Today(DailyEventType.KillEnemy, target: 1, Coins).With(() => Player.vipLevel = vipLevel));
        // The badge must be missing first, or its appearance after the battle would prove nothing.
        Assert.False(game.WaitFor("Events").Step(2).Sees("Events > Badge"));
        game.EnterStage(1, 1).WinBattle().GoTo(SceneNames.Home).WaitFor("Events > Badge");

        var coins = Player.money;
        game.Click("Events").WaitFor("Finish").Shot("events-finished").Click("Task > claim").WaitFor("Task > done");
        // The prize is drawn, so the test accepts any of four amounts: 3, 4, 5 or 6 thousands,
        // each scaled by VIP level. At level 1 that is 6,000, 8,000, 10,000 or 12,000 coins, and
        // at level 2 twice as much.
        Assert.Contains(Player.money - coins, Enumerable.Range(3, 4).Select(thousands => thousands * coinsPerThousand));
        Assert.False(game.Step().Sees("Events > Badge"));

        // The claim has to be read back from the save: after the restart the task is still done
        // and offers no second claim.
        game.Restart().GoHome().Click("Events").WaitFor("Task > done");
        Assert.False(game.Sees("Task > claim"));
    }

    [Fact]
    public void Locked_events_show_their_lock_and_no_badge_for_a_finished_task()
    {
        var finished = new EventDBModel
        {
            id = 1,
            eventType = (int)DailyEventType.Time,
            eventMainId = (int)DailyEventType.Time + 1,
            eventChildId = 1,
            eventValue = 1,
            eventStatus = 1,
            eventPrize = Coins,
        };
        using var game = Journey.AtHome(Saves.AtStage(1, 5).With(() => DailyEventManager.GetInstance().SaveEventDBModel(finished)));
        game.WaitFor("Events").Step(2);
        // The manager does count the finished task. Without this check, a missing badge could
        // merely mean that there was nothing to announce.
        Assert.True(DailyEventManager.GetInstance().totalNotifi > 0);
        Assert.True(game.Get<EventButtonUI>().iconLock.ActiveSelf);
        Assert.False(game.Sees("Events > Badge"));
    }

    [Fact]
    public void A_timed_event_finishes_on_screen_and_its_box_gives_materials()
    {
        using var game = Journey.AtHome(Today(DailyEventType.Time, target: 3600, Supplies));
        // One second short of the hour: 3,599 seconds show as 59 minutes, rounded down, and the
        // task is not finished yet.
        game.WaitFor("Events").Step(2).Get<MainController>().timeOnline = 3599;
        game.Click("Events").WaitFor("59 Minutes");
        Assert.True(game.Sees("1 Random Small Supplies Box") && !game.Sees("KillBossHeader"));

        game.Get<MainController>().timeOnline = 3600;
        // The window is already open and has to notice the new time by itself, so the wait is
        // longer than usual.
        game.WaitFor("Finish", 21).Step();
        Assert.Equal(("1", "1"), (game.TextOf("Events > Badge"), game.TextOf("TimeHeader > Badge")));

        var held = Held();
        game.Click("Task > claim").WaitUntil(() => Held() > held).Shot("events-box", 3);

        // The materials are random, so the sum runs over the rows of all items and grows whichever
        // one is given.
        static int Held() => GameDataManager.GetInstance().playerData.listAllItemsDB.Values.Sum(row => row.numb);
    }

    [Fact]
    public void A_hard_win_counts_once_as_a_win_and_once_as_a_hard_one()
    {
        // A target of 2 exposes double counting: a hard win counted twice would finish the task
        // instead of showing "Level 1/2".
        using var game = Journey.AtHome(Today(DailyEventType.HardLevelPass, target: 2, Coins)).EnterStage(1, 1);
        // The mode is changed after the stage is entered, and must be set before the battle is
        // won, since the win is what gets counted.
        GameDataManager.GetInstance().levelSelect!.leveMode = LevelMode.Hard;
        game.WinBattle().GoTo(SceneNames.Home).WaitFor("Events");

        // A fixed sum of money is the one prize whose box word ends in "Box" already.
        DailyEventManager.GetInstance().GetPrizeWithID(Coins)!.fixValue = 500;
        game.Click("Events").WaitFor("Level 1/2").WaitFor("1 Random Coins Box");
        Assert.Equal(1, PlayerManager.GetInstance()._gameStatsDBModel.todayLevelPass);
    }

    [Fact]
    public void A_range_of_tickets_reads_in_whole_numbers()
    {
        using var game = Journey.AtHome(Today(DailyEventType.KillBoss, target: 5, Tickets)).Click("Events").WaitFor("Task");
        var prize = DailyEventManager.GetInstance().GetPrizeWithID(Tickets)!;
        Assert.True(game.Sees($"Task > {prize.minValue} - {prize.maxValue}"));
    }

    [Fact]
    public void A_day_keeps_its_tasks_and_the_weekend_brings_all_five_kinds()
    {
        using var game = Journey.AtHome(Saves.MidGame).Click("Events").Shot("events", 0.8f);
        var monday = Tasks();
        // At three tasks a kind, 9 and 12 stand for three or four kinds, and the 15 checked below
        // for all five.
        Assert.Contains(monday.Count, new[] { 9, 12 });
        game.Restart().GoHome().WaitFor("Events").Step(2);
        // Compares id, event and prize row by row, so a restart on the same day may neither redraw
        // nor reorder the tasks.
        Assert.Equal(monday, Tasks());

        // Five days after a Monday is a Saturday.
        game.Restart(TimeSpan.FromDays(5)).GoHome().WaitFor("Events").Step(2);
        Assert.Equal(Enumerable.Range(1, 15), Tasks().Select(task => task.Id));

        static List<(int Id, int Event, int Prize)> Tasks() =>
            [.. PlayerManager.GetInstance().ds._connection.Table<EventDBModel>().Select(row => (row.id, row.eventMainId, row.eventPrize))];
    }

    /// <summary>A game whose day has this one task.</summary>
    static Action<HeadlessRun> Today(DailyEventType kind, int target, int prize) => Saves.MidGame.With(() =>
        DailyEventManager.GetInstance().SaveEventDBModel(new EventDBModel
        {
            id = 1,
            eventType = (int)kind,
            eventMainId = (int)kind + 1,
            eventChildId = 1,
            eventValue = target,
            eventPrize = prize,
        }));
}
