using SQLite;

namespace Tests.Journeys.Live;

/// <summary>
/// A claimed gift and what it gave reach the save together, and the settings file follows the save. So a file that takes
/// only half of a claim, or loses it, neither pays the day's gift twice nor keeps it from the player.
/// </summary>
public sealed class GiftRecordJourneys
{
    const int DayOneCoins = 2000;

    static PlayerDataModel Player => Saves.Player;

    public enum Fault
    {
        /// <summary>Another program holds the save's lock until the game has quit.</summary>
        SaveLocked,

        /// <summary>The claim's commit was still only in the save's log when the power went: the log is gone.</summary>
        LogCut,
    }

    [Fact]
    public void A_settings_file_that_cannot_be_written_does_not_give_the_days_gift_twice()
    {
        using var game = Waiting();
        var settings = Path.Combine(game.Host.DataFolder, Prefs.FileName);
        var waiting = File.ReadAllBytes(settings);
        var (coins, day) = (Player.money, Player.loginDay);

        // The settings are written through a file beside them, which cannot be made while a folder stands in its place.
        var draft = Directory.CreateDirectory($"{settings}.{Environment.ProcessId}.next");
        Claim(game);
        game.WaitUntil(() => game.SeesText(FirstLine("settings_unwritable")), what: "the player to be told");
        game.Host.Quit();
        draft.Delete();
        Assert.Equal(waiting, File.ReadAllBytes(settings));

        game.Restart(TimeSpan.FromHours(1)).GoHome().Wait(3);
        Assert.False(game.Sees("GiftPopup"));
        Assert.Equal((coins + DayOneCoins, day + 1, false), (Player.money, Player.loginDay, LoginGifts.CalendarWaits));
        game.Click("DailyGift").WaitFor("Calendar");
        Assert.Equal(Translation.Get("close"), game.TextOf("ClaimGift"));
    }

    [Theory]
    [InlineData(Fault.SaveLocked)]
    [InlineData(Fault.LogCut)]
    public void A_claim_that_the_save_lost_leaves_the_gift_waiting(Fault fault)
    {
        using var game = Waiting();
        var save = Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
        var (coins, day) = (Player.money, Player.loginDay);
        using var other = new SQLiteConnection(save);
        var durable = Array.Empty<byte>();
        if (fault == Fault.SaveLocked)
        {
            // The game meets the lock at its next write, and says so before the claim.
            other.Execute("begin immediate");
            game.WaitUntil(() => game.SeesText(FirstLine("save_locked")), what: "the player to be told").Click("Alert > close");
        }
        else
        {
            other.Close();
            PlayerManager.GetInstance().ds._connection.Checkpoint();
            durable = File.ReadAllBytes(save);
        }

        Claim(game);
        game.Step();
        Assert.False(LoginGifts.CalendarWaits);
        game.Host.Quit();
        other.Close();
        if (fault == Fault.LogCut)
        {
            File.WriteAllBytes(save, durable);
            File.Delete(save + "-wal");
            File.Delete(save + "-shm");
        }

        game.Restart(TimeSpan.FromHours(1));
        if (fault == Fault.SaveLocked)
        {
            // The quit could not store the claim, and the start says so.
            game.WaitUntil(() => game.SeesText(FirstLine("save_quit_lost")), 30, what: "the player to be told").Click("Alert > close");
        }

        game.GoHome().WaitFor("GiftPopup");
        Assert.Equal((coins, day, true), (Player.money, Player.loginDay, LoginGifts.CalendarWaits));
        Assert.Equal(Translation.Get("claim"), game.TextOf("ClaimGift"));

        // It is paid once.
        Claim(game);
        game.Restart(TimeSpan.FromHours(1)).GoHome().Wait(3);
        Assert.False(game.Sees("GiftPopup"));
        Assert.Equal((coins + DayOneCoins, day + 1, false), (Player.money, Player.loginDay, LoginGifts.CalendarWaits));
    }

    static void Claim(Journey game) => game.Click("ClaimGift").ClickAt(Input.Position).WaitUntilGone("GiftPopup");

    static string FirstLine(string key) => Translation.Get(key).Split('\n')[0];

    /// <summary>A game whose day one of the calendar waits, with the gift popup open at home.</summary>
    static Journey Waiting() => Journey.AtHome(Saves.MidGame.With(() =>
    {
        (Player.loginDay, Player.gift7day) = (1, 7);
        Prefs.SetInt(DailyKeys.LoginGift, 1);
    })).WaitFor("GiftPopup");
}
