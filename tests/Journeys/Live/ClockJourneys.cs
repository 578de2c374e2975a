/*
 * Sets the clock back between two sessions and checks that no screen then shows a wait below zero.
 * The journey first starts several waits at the present moment, restarts some hours earlier, and
 * walks through the screens that show those waits. Each stop goes through the local Check, which
 * scans the labels on show with NegativeWait.
 */
using System.Text.RegularExpressions;
using static Tests.Journeys.Live.BoxSteps;
using static Tests.Journeys.Store.Shopping;

namespace Tests.Journeys.Live;

public partial class ClockJourneys
{
    /// <summary>A wait that has gone below zero, such as "-02:13", "00:-5" or "-1day 03h 00m".</summary>
    [GeneratedRegex(@"-\d+\s*(:|day|h\b|m\b|s\b)|:-\d")]
    private static partial Regex NegativeWait();

    /// <summary>
    /// Thirty hours back must cross at least one midnight, so the game also meets an earlier
    /// calendar day.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    public void A_clock_set_back_leaves_every_wait_whole_and_no_screen_broken(int hoursBack)
    {
        using var game = Journey.AtHome(Saves.MidGame.With(() =>
        {
            Prefs.SetString(LuckySpinWheel.LastSpinKey, StoredTime.Write(Clock.Now));
            Prefs.SetInt(DailyKeys.SpinsToday, 3);
        }));

        // Every wait starts now: a free box, the chests, the market's period and the wheel's pause.
        game.OpenBoxShop().Click("LootBox1 > FREE").Click(BoxPopup + " > claim").WaitUntilGone(BoxPopup);
        game.OpenShop().Click("ShopTab_black_market").Wait(1);

        game.Restart(TimeSpan.FromHours(-hoursBack)).GoHome().Wait(2);
        if (game.Sees("GiftPopup"))
        {
            Check(game);
            game.Click("GiftPopup > Close").WaitUntilGone("GiftPopup");
        }

        Check(game.OpenBoxShop());
        // The free box waits five minutes. Measured from its stamp it would now read hours, so
        // 04:5x shows that the wait is held to its full length.
        Assert.StartsWith("Free: 04:5", game.TextOf("LootBox1 > FreeTime"));
        Check(game.OpenShop().Click("ShopTab_black_market").Wait(1));
        Check(game.OpenTab(GameTabbar.Tabbar.Fight).Click("LuckySpin").WaitFor(nameof(LuckySpinWheel)));
        game.Click(nameof(LuckySpinWheel) + " > Close").WaitUntilGone(nameof(LuckySpinWheel));
        Check(game.Click("StarRewards").WaitFor("Points"));
        game.Click("BattlePassDetailUI > Close").WaitUntilGone("BattlePassDetailUI");
        Check(game.Click("Events").WaitFor("Task"));
        Assert.Empty(game.Host.LoggedErrors);

        // The argument is evaluated first, so the navigation is done before the labels are read.
        void Check(Journey screen)
        {
            screen.Wait(2);
            Assert.DoesNotContain(Journey.ShownLabels(), label => NegativeWait().IsMatch(Journey.PlainText(label)));
        }
    }
}
