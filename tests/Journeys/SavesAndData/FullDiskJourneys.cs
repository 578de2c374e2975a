/*
 * Lets a game run with its data folder on a small disk, fills that disk, and follows both answers
 * to the quit question. AtHome prepares the save and brings the game to the home screen, and
 * EarnAndSave then earns coins there is no room to store. The outcome is checked twice, in the
 * save file through StoredCoins and in the restarted game.
 */
using SQLite;

namespace Tests.Journeys.SavesAndData;

/// <summary>The data folder on a small disk that another program fills up while the game runs.</summary>
public sealed class FullDiskJourneys
{
    static Action<HeadlessRun> Played => Saves.AtStage(2, 3).With(() => Saves.Player.IncreaseMoney(4321, CurrencyDestination.Others));

    /// <summary>
    /// A quit on a full disk names the full disk, and offers to try again: once space is freed that stores what was played;
    /// quitting anyway is said at the next start, though the disk is still full when the game closes.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quit_on_a_full_disk_names_it_and_a_quit_without_storing_is_said_at_the_next_start(bool tryAgain)
    {
        using var disk = new SmallDisk();
        using var game = AtHome(disk.DataFolder);
        var save = Path.Combine(disk.DataFolder, PlayerManager.DB_NAME);
        // Read before the disk fills, so this is the amount the file must still hold if the player
        // quits without storing.
        var stored = Saves.Player.money;

        disk.Fill();
        EarnAndSave(game, 1000);
        game.WaitUntil(() => game.SeesText(FirstLine("save_disk_full")), what: "the player to be told of the full disk").Click("close");
        game.WaitUntil(() => !MainController.GetInstance().popupAlert.ActiveSelf, what: "the alert to close");
        var shown = Saves.Player.money;
        game.Key(Key.Escape).WaitFor("QuitPopup").Click("QuitPopup > quit");
        game.WaitUntil(() => game.SeesText(FirstLine("save_quit_disk_full")), what: "the quit to name the full disk").Shot("quit-disk-full");
        Assert.False(game.SeesText(FirstLine("save_quit_blocked")), "The full disk was called another program's lock.");
        Assert.False(App.QuitRequested, "The game quit without what was played.");

        if (tryAgain)
        {
            disk.Free();
            // Here "no" declines to quit without storing and tries the save again, while "yes" in
            // the other branch gives up the unsaved coins.
            game.Click("Confirm > no");
            Assert.True(App.QuitRequested, "Trying again once there was room did not quit.");
        }
        else
        {
            game.Click("Confirm > yes");
            Assert.True(App.QuitRequested);
        }

        // The game closes before this Free, so after "yes" the notice for the next start has to
        // survive a disk that is still full.
        game.Host.Quit();
        disk.Free();
        Assert.Equal(tryAgain ? shown : stored, StoredCoins(save));

        // Waiting for either sign keeps the run without a message from timing out; the next check
        // then decides which of the two was right.
        game.Restart().WaitUntil(() => game.CanClick("Start") || game.SeesText(FirstLine("save_quit_lost_disk_full")), 30);
        Assert.Equal(!tryAgain, game.SeesText(FirstLine("save_quit_lost_disk_full")));
        Assert.False(game.SeesText(FirstLine("save_quit_lost")), "A quit on a full disk was said to be another program's lock.");
        if (!tryAgain)
        {
            game.Shot("quit-lost-disk-full").Click("Alert > close");
        }

        game.GoHome();
        Assert.Equal(tryAgain ? shown : stored, Saves.Player.money);
    }

    static Journey AtHome(string folder)
    {
        var host = new HeadlessRun(dataFolder: folder);
        try
        {
            Played(host);
            host.Restart();
        }
        catch
        {
            // No caller holds the host yet, so a failure in here has to dispose of it before the
            // exception goes on.
            host.DisposeAfterFailure();
            throw;
        }

        return Journey.On(host).GoHome();
    }

    static void EarnAndSave(Journey game, int coins)
    {
        Saves.Player.IncreaseMoney(coins, CurrencyDestination.Others);
        PlayerManager.GetInstance().SavePlayerData();
        game.Step(2);
    }

    static int StoredCoins(string file)
    {
        using var db = new SQLiteConnection(file, SQLiteOpenFlags.ReadOnly);
        return db.ExecuteScalar<int>("select money from PlayerDataModel");
    }

    static string FirstLine(string key) => Translation.Get(key).Split('\n')[0];
}
