/*
 * Plays the lucky wheel and its golden counterpart, from the mapping of a random draw to a slot up
 * to payment, prizes, waits and milestones. Spun prepares the stored spin and ticket counts,
 * SteadyRandom fixes the draw, and TopmostSlot reads where the wheel came to rest. Prizes are
 * credited when a wheel starts, so the tests compare the player's holdings with values taken
 * before the spin and check the resting slot separately. Several tests close, quit or press back
 * while the wheel turns, to show that this changes neither prize nor slot.
 */
using static Tests.Journeys.Live.BoxSteps;
using static Tests.Journeys.Store.Shopping;

namespace Tests.Journeys.Live;

public sealed class WheelJourneys
{
    /// <summary>
    /// Used as a node name in click paths as well, so the popup's node must keep the name of its
    /// class.
    /// </summary>
    const string Lucky = nameof(LuckySpinWheel);

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.30f, 0)]
    [InlineData(0.46f, 3)]
    [InlineData(0.80f, 7)]
    [InlineData(0.85f, 10)]
    [InlineData(1f, 9)]
    public void A_band_includes_its_upper_bound(float draw, int slot) => Assert.Equal(slot, LuckySpinWheel.SlotFor(draw));

    /// <summary>
    /// Slot numbers do not rise with the draw: 0.35 rests on slot 4, 0.46 on slot 3, and 0.85 on
    /// slot 10 while 1 gives slot 9.
    /// </summary>
    [Fact]
    public void Three_spins_by_video_rest_on_their_prizes_and_then_a_wait_begins()
    {
        using var game = Journey.AtHome(Spun(0, tickets: 0)).Click("LuckySpin").Shot("wheel");
        var wheel = game.Get<LuckySpinWheel>();
        var (coins, gems) = (Player.money, Player.diamond);
        // Slot 10 pays stamina, yet the total is still 70 at the end: at this level the prize adds
        // nothing, whereas a player with 45 gains 5.
        Player.stamina = 70;
        foreach (var (draw, slot) in new[] { (0.1, 0), (0.35, 4), (0.85, 10) })
        {
            game.Click("SpinByVideo");
            // Set after the press and before the wheel turns, so the slot has to be drawn later
            // than the click on the video button.
            Rng.Source = new SteadyRandom(draw);
            // Close is pressed one second into the turn. The spin must still run to its end, or no
            // slot would come to rest under the pointer.
            game.WaitUntil(() => wheel.isWheel).Wait(1).Click(Lucky + " > Close")
                .WaitUntil(() => !wheel.isWheel).Shot($"wheel_won_{slot}");
            // Reads the picture's position and not a number kept by the wheel, which proves that
            // the rotation agrees with the prize.
            Assert.Equal($"Slot{slot}", TopmostSlot(wheel));
        }

        Assert.Equal((coins + 5000, gems + 5, 70, 3), (Player.money, Player.diamond, Player.stamina, SpinQuest()));
        // The wait runs from the press that paid for the spin, some seconds before the wheel stopped.
        Assert.Equal("3", game.TextOf("Spins"));
        // Between 110 and 119 seconds are left here. After 50 more the label must still start with
        // 01, and the remaining 69 at most fit in the 75 allowed for the video button to return.
        Assert.Matches(@"^01:5\d$", game.TextOf("SpinWait > Time"));
        Assert.False(game.Sees("SpinByVideo"));

        game.Click(Lucky + " > Close").Wait(50).Click("LuckySpin").WaitFor("SpinWait");
        Assert.StartsWith("01:", game.TextOf("SpinWait > Time"));
        game.WaitFor("SpinByVideo", 75).Click(Lucky + " > Close").WaitUntilGone(Lucky).Click("LuckySpin").WaitFor("SpinByVideo", 1);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(5, 20)]
    [InlineData(10, 5)]
    [InlineData(11, 1)]
    public void A_slot_pays_what_it_shows(int slot, int gain)
    {
        using var game = Journey.AtHome(Saves.MidGame).Click("LuckySpin").WaitFor(Lucky);
        var wheel = game.Get<LuckySpinWheel>();
        Player.stamina = 45;
        // Holding reads the one figure that the slot under test changes. Slot 2 lowers
        // bossHunterDaily, so that count is negated to make the gain positive, and a recipe
        // without a row counts as 0.
        var before = Holding();

        // The prize is the player's as the wheel starts; the wheel only shows it.
        wheel.startWheel(slot);
        Assert.Equal(gain, Holding() - before);
        game.WaitUntil(() => !wheel.isWheel).Shot($"wheel_prize_{slot}");
        // The second look, once the wheel rests, shows that the prize is not paid again at the
        // stop.
        Assert.Equal((gain, $"Slot{slot}"), (Holding() - before, TopmostSlot(wheel)));

        // Zone 4 gives recipes of level 5.
        int Holding() => slot switch
        {
            1 => Profile.GetCraftDBModel(5)?.craftNumb ?? 0,
            2 => -Player.bossHunterDaily,
            3 => Profile.listMainHeroesDB.Count,
            5 => Owned(643),
            10 => Player.stamina,
            _ => Profile.GetCraftDBModel(5 + 9 * 2)?.craftNumb ?? 0,
        };
    }

    [Fact]
    public void The_back_key_does_not_lose_a_spin_s_prize()
    {
        using var game = Journey.AtHome(Saves.MidGame).Click("LuckySpin").WaitFor(Lucky);
        var coins = Player.money;
        game.Get<LuckySpinWheel>().startWheel(0);
        // Escape comes while the wheel is still turning; the five seconds after it leave time for
        // a late or doubled payment to show.
        game.Wait(1).Key(Key.Escape).Wait(5);
        Assert.Equal(coins + 5000, Player.money);
    }

    [Fact]
    public void A_ticket_pays_for_the_spin_that_reaches_a_milestone_which_is_claimed_once()
    {
        // Four stored spins leave the milestone one short, so the spin paid by the ticket is the
        // fifth and opens the claim.
        using var game = Journey.AtHome(Spun(4, tickets: 1));
        var coins = Player.money;
        game.Click("LuckySpin").Shot("wheel_ticket");
        Assert.False(game.CanClick("Milestone > claim") || game.Sees("SpinByVideo"));

        // Quitting while the wheel turns does not cost the prize.
        Rng.Source = new SteadyRandom(0.1);
        game.Click("SpinByTicket").Wait(1).Restart().GoHome().Click("LuckySpin").WaitFor("SpinByVideo");
        Assert.Equal(coins + 5000, Player.money);

        game.Click("Milestone > claim").Click("collect_rewards").WaitUntilGone("collect_rewards").Shot("wheel_milestone");
        // Slot 0 paid 5000 and the milestone another 5000, hence 10,000 over the starting sum.
        Assert.Equal(coins + 10_000, Player.money);
        Assert.True(game.Sees("Milestone > Claimed") && !game.CanClick("Milestone > claim"));
    }

    [Fact]
    public void Golden_spins_pay_their_prizes_in_order_and_start_no_wait()
    {
        using var game = Journey.AtHome(Saves.MidGame).Click("LuckySpin").Click("ToGoldenWheel").Shot("golden");
        // Both wheels carry a LuckySpinWheel, so this one is looked up under its own node.
        var wheel = game.Find("GoldenWheel").Require<LuckySpinWheel>();
        var (coins, gems) = (Player.money, Player.diamond);
        Spin(0).Shot("golden_won");
        Assert.Equal((coins + 1_000_000, gems), (Player.money, Player.diamond));
        Spin(1);
        Assert.Equal(gems + 500, Player.diamond);

        Spin(2).Shot("golden_pack");
        Assert.All(game.FindAll("ClaimPanel > RewardCell"),
            cell => Assert.True(Held(cell.Require<ItemBonusPackUI>().bonusItems!) > 0));
        game.Click("ClaimPanel > claim");
        Spin(3);
        Spin(4).CloseOpening();
        Spin(5);
        Spin(6).Click("ClaimPanel > claim");
        Spin(7).Click(Opening + " > close").Wait(1).CloseOpening().Shot("golden_jackpot").Click("ClaimPanel > claim");
        // The ninth spin is back on slot 0: the eight prizes run in a fixed cycle.
        Spin(0).Click("GoldenWheel > Close").WaitUntilGone("GoldenWheel");
        Assert.Equal((coins + 13_000_000, gems + 3000, 9), (Player.money, Player.diamond, Draws(4)));
        // Golden spins raise the day's count to 9 but leave the ordinary wheel's spin number and
        // the daily quest at 0.
        Assert.Equal((9, 0, 0), (Prefs.GetInt(DailyKeys.SpinsToday), LuckySpinManager.instance!.GetSpinNumb(), SpinQuest()));
        Assert.False(game.Click(Lucky + " > Close").WaitUntilGone(Lucky).Click("LuckySpin").WaitFor(Lucky).Sees("SpinWait"));

        Journey Spin(int slot)
        {
            // Buy and Close are pressed again during the turn and must have no effect. A second
            // purchase would move the cycle on, and the next expected slot would be wrong.
            game.Pay("GoldenWheel > Buy").WaitUntil(() => wheel.isWheel).Click("GoldenWheel > Buy").Click("GoldenWheel > Close");
            game.WaitUntil(() => !wheel.isWheel);
            Assert.Equal($"Slot{slot}", TopmostSlot(wheel));
            return game;
        }
    }

    /// <summary>
    /// Writes the two counts straight to the player's store while the save is prepared, so the game
    /// finds them when it reaches home.
    /// </summary>
    static Action<HeadlessRun> Spun(int spins, int tickets) => Saves.MidGame.With(() =>
    {
        PlayerManager.GetInstance().ds.SetNumber(LuckySpinManager.SpinsKey, spins);
        PlayerManager.GetInstance().ds.SetNumber(LuckySpinManager.TicketKey, tickets);
    });

    static int SpinQuest() => PlayerManager.GetInstance().GetCurrentLuckySpinQuest(QuestSequenceType.Daily, 0);

    /// <summary>The slot whose picture is nearest the pointer.</summary>
    static string TopmostSlot(LuckySpinWheel wheel) =>
        wheel._rigbody.Node.Children.Where(node => node.Name.StartsWith("Slot")).MaxBy(slot => slot.Children[0].Position.Y)!.Name;

    /// <summary>Draws the same share of every range.</summary>
    sealed class SteadyRandom(double share) : Random
    {
        /// <summary>
        /// The one-argument form goes through the two-argument one, so both give the same share.
        /// </summary>
        public override int Next(int maxValue) => Next(0, maxValue);

        /// <summary>
        /// The cast cuts the fraction off: a share of 0.35 over 0 to 100 gives 35. The share must
        /// stay below 1 to keep the result under maxValue.
        /// </summary>
        public override int Next(int minValue, int maxValue) => minValue + (int)(share * (maxValue - minValue));
    }
}
