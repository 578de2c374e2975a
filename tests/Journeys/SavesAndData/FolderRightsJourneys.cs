using System.Diagnostics;
using SQLite;

namespace Tests.Journeys.SavesAndData;

/// <summary>The data folder's rights changed under the running game: the words say what happened, and nothing is lost.</summary>
public sealed class FolderRightsJourneys
{
    const int SecondOfFrames = 60;

    static Action<HeadlessRun> Played => Saves.AtStage(3, 2).With(() => Saves.Player.IncreaseMoney(4321, CurrencyDestination.Others));

    /// <summary>
    /// A folder in which no file can be made any more, as one handed to another user is: the record of the save's pages
    /// cannot be written again, and the player is told that, not that it was deleted; the save goes on taking every write.
    /// </summary>
    [Fact]
    public void A_folder_that_refuses_new_files_is_said_to_refuse_them_and_keeps_every_write()
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        var record = Path.ChangeExtension(save, ".pages");
        EarnAndSave(game, 1000);
        int shown;
        Chattr("+i", game.Host.DataFolder);
        try
        {
            // The record is written again once a checkpoint has started the log afresh, a second or so of play later.
            for (var round = 0; round < 10 && !game.SeesText(FirstLine("save_file_not_written")); round++)
            {
                EarnAndSave(game, 100);
                game.Step(SecondOfFrames);
            }

            game.WaitUntil(() => game.SeesText(FirstLine("save_file_not_written")), what: "the player to be told").Shot("file-not-written");
            Assert.Contains(record, string.Join("\n", game.TextsOf("Alert")));
            Assert.False(game.SeesText(FirstLine("save_file_not_made_again")), "A file that is there was said to be deleted.");
            Assert.True(File.Exists(record));
            game.Click("Alert > close");
            EarnAndSave(game, 250);
            shown = Saves.Player.money;
            Assert.Equal(shown, StoredCoins(save));
        }
        finally
        {
            Chattr("-i", game.Host.DataFolder);
        }

        game.Restart().GoHome();
        Assert.Equal(shown, Saves.Player.money);
    }

    static void Chattr(string flag, string folder)
    {
        using var process = Process.Start("chattr", [flag, folder]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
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

    static string SavePath(Journey game) => Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);

    static string FirstLine(string key) => Translation.Get(key).Split('\n')[0];
}
