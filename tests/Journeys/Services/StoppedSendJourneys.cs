using System.Text.Json;
using Tests.Game.Services;
using static PellamDev.CloudKill;
using static Tests.Game.Services.LoopbackService;
using static Tests.Journeys.Services.AccountJourney;

namespace Tests.Journeys.Services;

/// <summary>A game killed while it sends its whole game to an account goes on sending it after the restart.</summary>
public sealed class StoppedSendJourneys : IDisposable
{
    /// <summary>The uploads that the account has taken when the game is killed, of the whole game's.</summary>
    const int Taken = 3;

    static readonly TimeSpan SlowUpload = TimeSpan.FromSeconds(0.2);

    readonly LoopbackService service = new();

    public void Dispose() => service.Dispose();

    [Theory]
    [InlineData(Choice.KeepThisDevice)]
    [InlineData(Choice.NewAccount)]
    public void A_kill_after_three_of_the_whole_game_s_uploads_leaves_the_rest_owed_and_the_account_gets_this_device_s_whole_game(Choice choice)
    {
        if (choice == Choice.KeepThisDevice)
        {
            using (service.AtHome(Saves.MidGame).LinkNew(service))
            {
            }
        }

        var device = choice == Choice.KeepThisDevice ? service.AskedOnSecondDevice() : service.AtHome(Saves.AfterFirstBattle);
        var folder = device.Host.DataFolder;
        device.Host.Quit();
        service.Requests.Clear();

        // Each upload takes a while, and the fourth is held until the game has been killed.
        var arrived = 0;
        service.Faults = request => request.Path == Servlet.SetConfig ? new Fault { Delay = SlowUpload } : null;
        using (service.Stall(request => request.Path == Servlet.SetConfig && Interlocked.Increment(ref arrived) > Taken))
        {
            Run(choice, folder, stopNow: () => Volatile.Read(ref arrived) > Taken);
        }

        Assert.Equal(SyncedTable.All.Take(Taken).Select(table => table.Name), service.Uploads.Take(Taken));
        var (answered, owed) = StoredCloudState(folder);
        Assert.Equal("0", answered);
        Assert.Empty(SyncedTable.All.Skip(Taken).Select(table => table.Name).Except(owed));

        service.Faults = _ => null;
        service.Requests.Clear();
        using var game = Journey.On(new HeadlessRun(dataFolder: folder)).GoHome();
        var account = LoginRow.Current!.userId;
        game.Click("Profile").Wait(1);
        Assert.False(game.Sees("AccountQuestion"));
        Assert.True(game.SeesText(Translation.Get("account_linked")));

        // What the stop left owed goes at the start, not at the first periodic pass: a run shorter than a pass completes the account.
        game.CloseProfile().WaitUntil(() => SyncedTable.All.Skip(Taken).All(table => service.Uploads.Contains(table.Name)), seconds: 15);
        game.WaitUntil(() => StoredCloudState(folder).Owed.Length == 0, seconds: 125);
        Assert.Equal(SyncedRows(), AccountRows(account));
    }

    [Fact]
    public void A_kill_under_the_cover_of_an_unlink_says_at_the_next_start_that_the_account_is_still_linked_and_sends_the_rest()
    {
        using (service.AtHome(Saves.MidGame).LinkNew(service))
        {
        }

        var device = service.AskedOnSecondDevice();
        var folder = device.Host.DataFolder;
        device.Host.Quit();
        service.Requests.Clear();

        // The fourth upload is held, so the unlink waits under its cover until the kill.
        var arrived = 0;
        using (service.Stall(request => request.Path == Servlet.SetConfig && Interlocked.Increment(ref arrived) > Taken))
        {
            Run(Choice.UnlinkWhileSending, folder, stopNow: () => Stored(folder, "cloud.unlinkAsked") == "1");
        }

        using var game = Journey.On(new HeadlessRun(dataFolder: folder)).GoHome();
        var told = Translation.Get("unlink_cut_short");
        game.WaitFor(told, seconds: 15);

        // A stop before the player closes the alert leaves the word to be said again.
        game.Restart().GoHome().WaitFor(told, seconds: 15).Shot("unlink-cut-short").Click("Alert > close").WaitUntilGone(told);
        Assert.True(LoginRow.IsLoggedIn);
        game.WaitUntil(() => StoredCloudState(folder).Owed.Length == 0, seconds: 125);
        Assert.Equal(SyncedRows(), AccountRows(LoginRow.Current!.userId));

        // Said once: the next start is quiet.
        game.Restart().GoHome().Wait(5);
        Assert.False(game.SeesText(told));
        game.Click("Profile").Click("Unlink").Click("Confirm > Unlink").WaitFor("Link");
    }

    static string? Stored(string folder, string key)
    {
        try
        {
            using var file = new SQLite.SQLiteConnection(Path.Combine(folder, PlayerManager.DB_NAME), SQLite.SQLiteOpenFlags.ReadOnly);
            return file.ExecuteScalar<string?>("select pValue from GamePropertyDB where pKey = ?", key);
        }
        catch (SQLite.SQLiteException)
        {
            // The other process is writing it.
            return null;
        }
    }

    /// <summary>The answer to the account's question, and the owed tables, as the save file holds them.</summary>
    static (string? Answered, string[] Owed) StoredCloudState(string folder)
    {
        using var file = new SQLite.SQLiteConnection(Path.Combine(folder, PlayerManager.DB_NAME), SQLite.SQLiteOpenFlags.ReadOnly);
        string? Stored(string key) => file.ExecuteScalar<string?>("select pValue from GamePropertyDB where pKey = ?", key);
        return (Stored("cloud.awaitsChoice"), (Stored(OwedTables.Key) ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Every row that the account holds, in the form of <see cref="SyncedRows"/>.</summary>
    string AccountRows(string account) => service.AccountRows(account);
}
