/*
 * Checks when a start of the game counts as a new day, and what a new day resets or hands out.
 * Launch restarts the game with the clock moved, sets the connection and runs the daily check, so
 * a chain of launches plays through several days. Between launches the tests clear gifts and
 * spins, so that a value of 1 can only come from the launch just made.
 */
namespace Tests.Game.Shell;

public class DailyLoginTests : RuleTest
{
    /// <summary>
    /// The date decides, not the time away: two minutes across midnight reset the day, while 839
    /// minutes within one date do not. Texts are month first, so 01/05 to 02/05 is 31 days. An
    /// unreadable last time resets nothing and counts as 0 minutes.
    /// </summary>
    [Theory]
    [InlineData("01/05/2027 10:00:00", "01/05/2027 23:59:00", false, 839)]
    [InlineData("03/31/2027 23:59:00", "04/01/2027 00:01:00", true, 2)]
    [InlineData("01/05/2027 10:00:00", "02/05/2027 10:00:00", true, 31 * 24 * 60)]
    [InlineData("01/05/2027", "01/05/2027 01:00:00", false, 60)]
    [InlineData("no time at all", "01/05/2027 01:00:00", false, 0)]
    public void A_new_date_resets_the_day(string lastPlayed, string now, bool reset, int minutesAway)
    {
        (Player.lastTimePlay, Player.coinLootBox, Player.bossHunterDaily, Player.activeDay) = (lastPlayed, 0, 3, 0);

        DailyLogin.CheckDailyLogin(StoredTime.Read(now)!.Value);

        Assert.Equal(reset ? (5, 0, 2) : (0, 3, 0), (Player.coinLootBox, Player.bossHunterDaily, Player.activeDay));
        Assert.Equal(reset ? 1 : 0, Prefs.GetInt(DailyKeys.LoginGift));
        // The new time is stored in every case, so an unreadable one is replaced and the next
        // check has a valid start.
        Assert.Equal((now, minutesAway), (Player.lastTimePlay, Prefs.GetInt(DailyKeys.OfflineMinutes)));
    }

    [Fact]
    public void Offline_restarts_reset_a_date_once_and_the_login_gifts_wait_for_a_connection()
    {
        DailyLogin.CheckDailyLogin(Clock.Now);
        GiftRecord.Set(DailyKeys.SevenDayGift, waits: false);

        Launch(online: false, TimeSpan.FromDays(1));
        Assert.Equal((2, 1, 0, 0), Day());

        // Spends the free spin, so that a second grant on the same date would show.
        Prefs.SetInt(DailyKeys.FreeSpins, 0);
        Launch(online: false, TimeSpan.FromHours(1));
        Assert.Equal((2, 0, 0, 0), Day());

        Launch(online: true, TimeSpan.FromHours(1));
        // The date was already used up offline, yet both gifts appear now: they are held back
        // until a start with a connection.
        Assert.Equal((2, 0, 1, 1), Day());

        GiftRecord.Set(DailyKeys.LoginGift, waits: false);
        Launch(online: true, TimeSpan.FromHours(1));
        // Once taken, the login gift is not given again on that date; the seven-day gift is still
        // 1 because nobody took it.
        Assert.Equal((2, 0, 0, 1), Day());

        static (int ActiveDay, int Spins, int LoginGift, int SevenDayGift) Day() => (Player.activeDay,
            Prefs.GetInt(DailyKeys.FreeSpins), Prefs.GetInt(DailyKeys.LoginGift), Prefs.GetInt(DailyKeys.SevenDayGift));
    }

    /// <summary>A start <paramref name="daysBack"/> days behind the latest day seen, then one a day after it.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(30, true)]
    public void A_clock_far_behind_the_latest_day_is_taken_as_corrected_and_the_days_go_on_from_it(int daysBack, bool nextIsNew)
    {
        // With the first day as D, the latest day seen is D+1. Going back two days and then on one
        // reaches D, which is not new. Going back three and on one reaches only D-1, yet it counts
        // as new, because the day three back was accepted as the corrected date.
        DailyLogin.CheckDailyLogin(Clock.Now);
        Launch(online: true, TimeSpan.FromDays(1));
        GiftRecord.Set(DailyKeys.LoginGift, waits: false);

        Launch(online: true, TimeSpan.FromDays(-daysBack));
        // The start on the earlier date itself never pays out, whether or not the clock is taken
        // as corrected.
        Assert.Equal((2, 0), (Player.activeDay, Prefs.GetInt(DailyKeys.LoginGift)));

        Launch(online: true, TimeSpan.FromDays(1));
        Assert.Equal(nextIsNew ? (3, 1) : (2, 0), (Player.activeDay, Prefs.GetInt(DailyKeys.LoginGift)));
    }

    [Fact]
    public void One_start_on_a_clock_years_ahead_costs_at_most_a_day()
    {
        DailyLogin.CheckDailyLogin(Clock.Now);
        var firstLaunch = Clock.Now;
        Launch(online: true, new DateTime(2100, 1, 1, 12, 0, 0) - Clock.Now);
        Assert.Equal((2, 1), (Player.activeDay, Prefs.GetInt(DailyKeys.LoginGift)));

        (int Hours, int ActiveDay, int Gift)[] starts = [(48, 2, 0), (72, 3, 1), (720, 4, 1)];
        foreach (var (hours, activeDay, gift) in starts)
        {
            GiftRecord.Set(DailyKeys.LoginGift, waits: false);
            Prefs.SetInt(DailyKeys.FreeSpins, 0);
            (Player.coinLootBox, Player.bossHunterDaily) = (0, 3);
            // Saved before the restart, so that the launch begins with the emptied boxes and
            // used-up hunts set above.
            Store.SavePlayerData();
            Launch(online: true, firstLaunch.AddHours(hours) - Clock.Now);
            Assert.Equal((activeDay, gift, gift), (Player.activeDay, Prefs.GetInt(DailyKeys.LoginGift), Prefs.GetInt(DailyKeys.FreeSpins)));
            Assert.Equal(gift == 1 ? (DailyLogin.FreeCoinBoxes, 0) : (0, 3), (Player.coinLootBox, Player.bossHunterDaily));
        }
    }

    void Launch(bool online, TimeSpan away)
    {
        Restart(away);
        // Set after the restart and before the check, which decides by it whether gifts are given.
        App.IsOnline = online;
        DailyLogin.CheckDailyLogin(Clock.Now);
    }
}
