using System.Diagnostics;
using SQLite;

namespace Tests.Journeys.SavesAndData;

/// <summary>The data folder's rights changed under the running game: the words say what happened, and nothing is lost.</summary>
public sealed class FolderRightsJourneys
{
    const int SecondOfFrames = 60;

    static Action<HeadlessRun> Played => Saves.AtStage(3, 2).With(() => Saves.Player.IncreaseMoney(4321, CurrencyDestination.Others));

    /// <summary>
    /// A folder in which no file can be made any more, as one handed to another user is, or a record of the save's pages
    /// that cannot be written: the words say what happened, never that a file that is there was deleted, and the save goes
    /// on taking every write. The record and the image are written in place, so a folder that only refuses new files
    /// keeps them; the settings, written whole beside themselves, are said to be unsaved.
    /// </summary>
    [Theory]
    [InlineData("folder", "settings_folder_refuses")]
    [InlineData("record", "save_file_not_written")]
    public void A_file_that_cannot_be_written_is_said_to_be_unwritable_and_every_write_is_kept(string refusing, string told)
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        var record = Path.ChangeExtension(save, ".pages");
        EarnAndSave(game, 1000);
        var refused = refusing == "folder" ? game.Host.DataFolder : record;
        int shown;
        Chattr("+i", refused);
        try
        {
            // The record is written again once a checkpoint has started the log afresh, a second or so of play later.
            Prefs.SetInt("sound_enabled", 1 - Prefs.GetInt("sound_enabled", 1));
            for (var round = 0; round < 10 && !game.SeesText(FirstLine(told)); round++)
            {
                EarnAndSave(game, 100);
                game.Step(SecondOfFrames);
            }

            game.WaitUntil(() => game.SeesText(FirstLine(told)), what: "the player to be told").Shot($"file-not-written-{refusing}");
            // In the player's words, naming the file, and nothing of the system's own message.
            var file = refusing == "record" ? record : Path.Combine(game.Host.DataFolder, Prefs.FileName);
            Assert.Contains(Translation.Format(told, file), game.TextsOf("Alert"));

            Assert.False(game.SeesText(FirstLine("save_file_not_made_again")), "A file that is there was said to be deleted.");
            Assert.True(File.Exists(record));
            game.Click("Alert > close");
            EarnAndSave(game, 250);
            shown = Saves.Player.money;
            Assert.Equal(shown, StoredCoins(save));
        }
        finally
        {
            Chattr("-i", refused);
        }

        // Nothing at the next start takes the game's own save and log for damaged or another's for the record it lacked.
        game.Restart().GoHome().Step(SecondOfFrames);
        if (game.Sees("Alert"))
        {
            Assert.Fail("Told at the next start: " + string.Join("\n", game.TextsOf("Alert")));
        }

        Assert.Equal(shown, Saves.Player.money);
    }

    /// <summary>
    /// A save made private to its owner, before a start or while the game plays: every file that the game writes or keeps
    /// beside it is no more readable than the save, so that no other user reads the game through a copy of it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void Every_file_beside_a_private_save_is_as_private(bool whilePlaying)
    {
        const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.OtherRead | UnixFileMode.OtherWrite;
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        File.SetUnixFileMode(game.Host.DataFolder, (UnixFileMode)Convert.ToInt32("755", 8));
        if (!whilePlaying)
        {
            game.Host.Quit();
            File.SetUnixFileMode(save, Private);
            game.Restart().GoHome();
        }
        else
        {
            File.SetUnixFileMode(save, Private);
        }

        // Each of the files is written again: the settings, the image and the record at a checkpoint, the copy at the quit.
        Prefs.SetInt("sound_enabled", 1 - Prefs.GetInt("sound_enabled", 1));
        for (var round = 0; round < 3; round++)
        {
            EarnAndSave(game, 100);
            game.Step(SecondOfFrames);
        }

        var open = OpenToOthers(game.Host.DataFolder, Others);
        game.Host.Quit();
        open.AddRange(OpenToOthers(game.Host.DataFolder, Others));
        Assert.True(File.Exists(LastGoodCopy.PathOf(save)));
        Assert.Equal(Private, File.GetUnixFileMode(save));
        Assert.True(open.Count == 0, $"Open to other users beside a private save: {string.Join(", ", open.Distinct())}");

        game.Restart().GoHome();
        Assert.Empty(OpenToOthers(game.Host.DataFolder, Others));
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    static List<string> OpenToOthers(string folder, UnixFileMode others) =>
        [.. Directory.GetFiles(folder).Where(file => (File.GetUnixFileMode(file) & others) != 0)
            .Select(file => $"{Path.GetFileName(file)} {Convert.ToString((int)File.GetUnixFileMode(file), 8)}")];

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
