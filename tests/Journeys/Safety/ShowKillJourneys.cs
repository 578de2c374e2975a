/*
 * Kills a second process at a chosen moment of a reward's show, then starts the game again on the
 * same data folder and checks what it holds. KillAt reads one figure from the prepared save, has
 * Run play to the moment and return the holdings there, and resumes the folder. Each test compares
 * the figure with the exact or least gain expected, then passes the holdings to AssertKept.
 * Player, Draws and ItemsHeld read whichever game is running in this process, so the same
 * expression serves before and after the kill.
 */
using static PellamDev.ShowKill;

namespace Tests.Journeys.Safety;

/// <summary>
/// A game killed in the middle of a reward's show keeps all that the show was to give, and what paid for it, as the
/// running game held them at that moment.
/// </summary>
public sealed class ShowKillJourneys
{
    const int FifthLevel = 5;

    /// <summary>The daily event's box of materials.</summary>
    const int Supplies = 4;

    // Coming back from a stop refills stamina by the clock, which the two processes do not share.
    static readonly string[] ByTheClock = ["stamina"];

    static PlayerDataModel Player => Saves.Player;

    static LevelUpModel Rewards(int level) => LevelUpAssetData.Load().GetBattlePassSeasonWithID(level)!;

    /// <summary>
    /// Adds up the free rewards of one kind at that level; a level with none of that kind gives 0.
    /// </summary>
    static int RewardOf(int level, BonusItemType kind) =>
        (int)Rewards(level).listFreeItem.Where(reward => reward.bonusItemTypes == kind).Sum(reward => reward.bonusValue);

    /// <summary>
    /// Counts prizes drawn, not boxes opened: one box adds BoxOpener.SlotsPerBox, so ten boxes of
    /// three slots add 30.
    /// </summary>
    static int Draws(int boxId) => LootBoxManager.GetInstance().GetCounters(boxId).numbOpen;

    /// <summary>
    /// Sums the counts in the rows, so another copy of an item already held raises it too.
    /// </summary>
    static int ItemsHeld => GameDataManager.GetInstance().playerData.listAllItemsDB.Values.Sum(row => row.numb);

    /// <summary>
    /// Leaves the player at level 4 with 5 experience more than the table entry at index 4
    /// requires, so the next gain check lifts the level. Diamonds start at 0, which lets the test
    /// compare them with the level's gem reward alone.
    /// </summary>
    static Action<HeadlessRun> BeforeFifthLevel => Saves.AtStage(1, 6).With(() =>
        (Player.level, Player.exp, Player.diamond) = (FifthLevel - 1, UserLevelExp.Load().Userlevel[FifthLevel - 1].EXP_require + 5, 0));

    /// <summary>
    /// The event's value already equals its target, 60 of 60, and its status is Finished, so only
    /// the claim is left to play.
    /// </summary>
    static Action<HeadlessRun> FinishedEvent => Saves.MidGame.With(() => DailyEventManager.GetInstance().SaveEventDBModel(new EventDBModel
    {
        id = 1,
        eventType = (int)DailyEventType.Time,
        eventMainId = (int)DailyEventType.Time + 1,
        eventChildId = 1,
        eventValue = 60,
        currentValue = 60,
        eventStatus = (int)DailyEventStatus.Finished,
        eventPrize = Supplies,
    }));

    [Fact]
    public void Ten_gold_boxes_killed_as_their_prizes_come_out_keep_the_price_and_all_thirty()
    {
        var (gems, kept) = KillAt(Moment.ShopBoxesShowing, Saves.MidGame, () => Player.diamond, out var game);
        using (game)
        {
            var price = LootBoxManager.GetInstance().GetTreaSureModelWithID(GoldBox)!.x10Gem;
            // The draws are compared with a total, not a gain, so the save must start with none
            // counted for this box.
            Assert.Equal((gems - price, 10 * BoxOpener.SlotsPerBox), (Player.diamond, Draws(GoldBox)));
            AssertKept(kept);
        }
    }

    [Theory]
    [InlineData(Moment.LevelUpUnderCover)]
    [InlineData(Moment.LevelUpPopupEmpty)]
    public void A_level_gained_keeps_its_rewards_through_a_kill_before_they_are_shown(Moment moment)
    {
        var (tickets, kept) = KillAt(moment, BeforeFifthLevel, () => TalentManager.GetInstance().GetTalentTicket(), out var game);
        using (game)
        {
            // Lets the resumed game run on before the sums are read: a reward granted a second
            // time in that span would break the equalities below.
            game.Wait(4);
            Assert.Equal(FifthLevel, Player.level);
            Assert.Equal(RewardOf(FifthLevel, BonusItemType.Gem), Player.diamond);
            Assert.Equal(tickets + RewardOf(FifthLevel, BonusItemType.TalentTicket), TalentManager.GetInstance().GetTalentTicket());
            AssertKept(kept);
        }
    }

    [Fact]
    public void The_star_pass_s_claim_killed_while_its_rewards_come_in_keeps_them_all_and_stays_claimed()
    {
        var (coins, kept) = KillAt(Moment.PassClaimShowing, Saves.AtStage(1, 7), () => Player.money, out var game);
        using (game)
        {
            Assert.Equal(coins + 1500, Player.money);
            AssertKept(kept);
            // The coins prove the payment; the missing button proves that the claim itself was
            // stored, so it cannot be made again.
            game.Click("StarRewards").WaitFor("BattlePassDetailUI").Wait(1);
            Assert.False(game.Sees("ClaimAll"));
        }
    }

    [Fact]
    public void An_event_s_prize_box_killed_at_its_first_prize_keeps_all_three_and_stays_claimed()
    {
        var (items, kept) = KillAt(Moment.EventBoxShowing, FinishedEvent, () => ItemsHeld, out var game);
        using (game)
        {
            // The event's box keeps its counters under 100 plus the prize number, here 104.
            Assert.Equal(BoxOpener.SlotsPerBox, Draws(100 + Supplies));
            Assert.True(ItemsHeld > items);
            AssertKept(kept);
            game.Click("Events").WaitFor("Task > done");
            Assert.False(game.Sees("Task > claim"));
        }
    }

    [Theory]
    [InlineData(Moment.FreeBoxShowing, WoodenBox)]
    [InlineData(Moment.FreeBoxResult, SilverBox)]
    public void A_free_box_killed_while_it_opens_or_waits_for_its_claim_is_used_up_with_its_prizes(Moment moment, int boxId)
    {
        var (draws, kept) = KillAt(moment, Saves.AfterFirstBattle, () => Draws(boxId), out var game);
        using (game)
        {
            var ofCoins = boxId == WoodenBox;
            Assert.Equal(draws + BoxOpener.SlotsPerBox, Draws(boxId));
            // One box is used of the kind that was opened and the other kind is untouched: from 5
            // and 1, the wooden box leaves 4 and 1, the silver box 5 and 0.
            Assert.Equal(ofCoins ? (4, 1) : (5, 0), (Player.coinLootBox, Player.gemLootBox));
            Assert.NotNull(StoredTime.Read(ofCoins ? Player.timeCoinLootBoxOpen : Player.timeGemLootBoxOpen));
            AssertKept(kept);

            game.OpenTab(GameTabbar.Tabbar.Shop).Click("ShopTab_key").Wait(1).Shot($"free_box_{boxId}_after_kill");
            Assert.False(game.Sees($"LootBox{boxId} > FREE"));
            // The countdown runs on while the game restarts, so any time from 04:00 to 05:59
            // passes. The silver box was the last of its kind, so it shows the day's limit
            // instead.
            Assert.Matches(ofCoins ? @"^Free: 0[45]:\d\d$" : "^Maximum free today$", game.TextOf($"LootBox{boxId} > FreeTime"));
        }
    }

    [Fact]
    public void A_ticket_s_spin_killed_while_the_wheel_turns_keeps_the_ticket_spent_and_the_prize_won()
    {
        var (coins, kept) = KillAt(Moment.WheelTurning, WithTickets(2), () => Player.money, out var game);
        using (game)
        {
            var spin = LuckySpinManager.instance!;
            // Starting from two tickets, one left and one spin counted show that the spin was
            // charged once.
            Assert.Equal((coins + 5000, 1, 1), (Player.money, spin.GetSpinTicket(), spin.GetSpinNumb()));
            Assert.Equal(1, PlayerManager.GetInstance().GetCurrentLuckySpinQuest(QuestSequenceType.Daily, 0));
            AssertKept(kept);

            game.Click("LuckySpin").WaitFor("SpinByTicket").Shot("wheel_after_kill");
            Assert.Equal(("1", "1"), (game.TextOf("Tickets"), game.TextOf("Spins")));
            Assert.False(game.Get<LuckySpinWheel>().isWheel);
        }
    }

    [Fact]
    public void A_bought_golden_spin_killed_while_the_wheel_turns_pays_its_prize_once()
    {
        var (coins, kept) = KillAt(Moment.GoldenWheelTurning, Saves.MidGame, () => Player.money, out var game);
        using (game)
        {
            Assert.Equal(coins + 1_000_000, Player.money);
            AssertKept(kept);

            // The store may deliver the payment again, but the purchase log says it was granted.
            var wheel = game.Click("LuckySpin").Click("ToGoldenWheel").Find("GoldenWheel");
            // Waits until the store has nothing left to deliver; the coins compared before this
            // point could not show a second payment.
            game.WaitUntil(() => ((LocalStoreService)IAPMoneyController.Service).Pending.Count == 0);
            Assert.False(wheel.Require<LuckySpinWheel>().isWheel);
            Assert.Equal(coins + 1_000_000, Player.money);
            var pack = wheel.Require<LuckyspinGoldController>().packID;
            Assert.Single(PlayerManager.GetInstance().ds._connection.Table<IAPStoreDBModel>(), row => row.packID == pack);
        }
    }

    static Action<HeadlessRun> WithTickets(int tickets) =>
        Saves.MidGame.With(() => PlayerManager.GetInstance().ds.SetNumber(LuckySpinManager.TicketKey, tickets));

    /// <summary>
    /// Prepares the save, notes a figure, plays the moment in a second process that is killed there, and starts the game
    /// again on what it left; returns the figure and what the killed game held.
    /// </summary>
    static (int Before, Dictionary<string, long> Kept) KillAt(Moment moment, Action<HeadlessRun> save, Func<int> figure, out Journey game)
    {
        var first = Journey.Start(save);
        var folder = first.Host.DataFolder;
        var before = figure();
        // The figure is read while this game still runs, and the game quits before the second
        // process opens the same folder.
        first.Host.Quit();
        try
        {
            var kept = Run(moment, folder);
            game = Journey.Resume(folder).GoHome();
            return (before, kept);
        }
        catch
        {
            // On success the returned journey goes to the caller, which disposes it; on failure
            // there is none to hand over, so the folder is removed here.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }

            throw;
        }
    }

    static void AssertKept(Dictionary<string, long> kept)
    {
        // Stamina is set to 0 on both sides, so 20 at the kill and 23 now count as equal, while a
        // difference in any other holding fails.
        var now = Holdings.Now();
        foreach (var name in ByTheClock)
        {
            (kept[name], now[name]) = (0, 0);
        }

        Assert.Empty(Holdings.Differences(kept, now));
    }
}
