using System.Collections.Concurrent;
using SQLite;

namespace Tests.Journeys.SavesAndData;

/// <summary>
/// Files of the running game deleted or emptied by a cleaner while it plays: each is noticed at the next write at the
/// latest and made again from what the game holds, so that a kill just after that write loses nothing that the player
/// was shown, mixes in no other game, and the player is told which file it was.
/// </summary>
public sealed class GoneFilesJourneys
{
    public enum Gone
    {
        Log,
        LogAndIndex,
        LogEmptied,
        Index,
    }

    const int OtherCoins = 500_000_000;

    static Action<HeadlessRun> Played => Saves.AtStage(3, 2).With(() => Saves.Player.IncreaseMoney(4321, CurrencyDestination.Others));

    [Theory]
    [InlineData(Gone.Log)]
    [InlineData(Gone.LogAndIndex)]
    [InlineData(Gone.LogEmptied)]
    [InlineData(Gone.Index)]
    public void A_log_deleted_or_emptied_while_the_game_plays_loses_nothing_at_a_kill(Gone gone)
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);

        // Bought before the log goes, and after: a kill used to lose both.
        EarnAndSave(game, 1000);
        if (gone == Gone.LogEmptied)
        {
            File.WriteAllBytes(save + "-wal", []);
        }
        else
        {
            File.Delete(save + (gone == Gone.Index ? "-shm" : "-wal"));
            if (gone == Gone.LogAndIndex)
            {
                File.Delete(save + "-shm");
            }
        }

        EarnAndSave(game, 500);
        var shown = Saves.Player.money;
        var told = gone == Gone.Index ? save + "-shm" : save + "-wal";
        AssertTold(game, "save_file_made_again", told);
        Assert.False(game.SeesText(FirstLine("save_written_anew")), "The player was told that the whole folder went.");

        // What is played after the file came back goes to a log beside the save again.
        EarnAndSave(game, 250);
        shown = Saves.Player.money;
        // Killed with the word on the screen, before the player closed it: the start says it again.
        using var next = StartAfterKill(game);
        AssertTold(next, "save_file_made_again", told);
        next.Click("close").GoHome();
        Assert.Equal(shown, Saves.Player.money);
        Assert.Empty(Directory.GetFiles(next.Host.DataFolder, "*.replaced"));
    }

    /// <summary>
    /// The save deleted, and a stop before the game writes again: the start writes the game from the image of its last
    /// checkpoint and its own log, as the stop left them, and offers no older copy.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_deleted_just_before_a_kill_is_made_again_from_the_games_own_files(bool afterCheckpoint)
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        EarnAndSave(game, 1000);
        if (afterCheckpoint)
        {
            PlayerManager.GetInstance().ds._connection.Checkpoint();
        }

        var shown = Saves.Player.money;
        File.Delete(save);

        using var next = StartAfterKill(game);
        next.WaitUntil(() => next.Sees("SaveChoices") || next.SeesText(FirstLine("save_remade")), 30);
        Assert.False(next.Sees("SaveChoices"), "The start offered only the last good copy.");
        AssertTold(next, "save_remade", SavePath(next));
        next.Click("close").GoHome();
        Assert.Equal(shown, Saves.Player.money);
    }

    /// <summary>
    /// The image and the page record deleted, then another player's save copied over the running one in place, and a
    /// kill or a quit: the files are made again at the next write, so the start tells the game's own log from the other
    /// file, keeps that aside and holds the game alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_image_and_page_record_deleted_are_made_again_so_another_save_copied_over_is_never_mixed_in(bool quit)
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        var other = MakeOtherSave(save);
        File.Delete(SavePages.ImageOf(save));
        File.Delete(SavePages.RecordOf(save));
        EarnAndSave(game, 1000);
        AssertTold(game, "save_file_made_again", SavePages.ImageOf(save), SavePages.RecordOf(save));
        game.Shot("files-made-again");
        Assert.True(File.Exists(SavePages.ImageOf(save)) && File.Exists(SavePages.RecordOf(save)), "The image or the record was not made again.");
        var shown = (Saves.Player.money, GameStageManager.GetInstance().GetTotalStar());

        using (var file = new FileStream(save, FileMode.Truncate, FileAccess.Write))
        {
            file.Write(other);
        }

        using var next = quit ? Restarted(game) : StartAfterKill(game);
        next.WaitUntil(() => next.Sees("SaveChoices") || next.CanClick("Start") || SaveReplacedShown(next), 30);
        Assert.False(next.Sees("SaveChoices"), "The start found the game's own save damaged.");
        if (SaveReplacedShown(next))
        {
            next.Click("close");
        }

        next.GoHome();
        Assert.Equal(shown, (Saves.Player.money, GameStageManager.GetInstance().GetTotalStar()));
        Assert.Equal(other, File.ReadAllBytes(SavePath(next) + ".replaced"));

        // A kill leaves the copy of the session's start; a quit renews it from the game alone.
        var copied = CoinsIn(LastGoodCopy.PathOf(SavePath(next)));
        Assert.NotEqual(OtherCoins, copied);
        if (quit)
        {
            Assert.Equal(shown.money, copied);
        }
    }

    /// <summary>
    /// A cleaner that sweeps temporary files as fast as it can list them, while the game plays past checkpoints and
    /// renews its copy, and still while the next game starts after a kill: no write is given up, the start finds the
    /// game's own save its own, and the title says nothing before Start.
    /// </summary>
    [Fact]
    public void Temporary_files_swept_as_they_appear_leave_the_save_and_settings_the_games_own()
    {
        using var game = Journey.AtHome(Played);
        var folders = new ConcurrentQueue<string>([game.Host.DataFolder]);
        using var sweeping = new CancellationTokenSource();
        var swept = 0;
        var sweeper = new Thread(() =>
        {
            while (!sweeping.IsCancellationRequested)
            {
                // A folder goes with its game at the end, also while it is being looked through; its files are gone then.
                try
                {
                    foreach (var file in folders.Where(Directory.Exists).SelectMany(Directory.EnumerateFiles).Where(IsTemporary))
                    {
                        File.Delete(file);
                        Interlocked.Increment(ref swept);
                    }
                }
                catch (IOException)
                {
                }
            }
        });
        sweeper.Start();

        // The game itself may make no temporary file there at all: one of the player's shows the cleaner at work.
        File.WriteAllBytes(Path.Combine(game.Host.DataFolder, "letter.tmp"), [1]);
        try
        {
            for (var round = 0; round < 20; round++)
            {
                EarnAndSave(game, 100);
                Prefs.SetInt("sweep_round", round);
                PlayerManager.GetInstance().ds._connection.Checkpoint();
                PlayerManager.GetInstance().ds._connection.KeepCopyToday();
                game.Step(2);
            }

            Assert.False(game.SeesText(FirstLine("settings_unwritable")), "The player was told the settings cannot be saved.");
            Assert.True(game.Host.LoggedErrors.Count == 0, $"A write was given up: {game.Host.LoggedErrors.FirstOrDefault()}");
            var shown = Saves.Player.money;
            using var next = StartAfterKill(game, before: folders.Enqueue);
            next.WaitUntil(() => next.Sees("SaveChoices") || next.CanClick("Start") || AlertShown, 30);
            Assert.False(next.Sees("SaveChoices"), $"The start found the game's own save damaged after {swept} files were swept.");
            Assert.False(AlertShown, $"The title said \"{(AlertShown ? AlertText : "")}\" before Start.");

            // The title's own writes of the settings, with the cleaner sweeping its folder.
            Prefs.SetInt("sweep_round", -1);
            next.Step(2);
            Assert.False(AlertShown, $"The title said \"{(AlertShown ? AlertText : "")}\" before Start.");
            Assert.True(next.Host.LoggedErrors.Count == 0, $"A write was given up at the start: {next.Host.LoggedErrors.FirstOrDefault()}");
            var stored = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(Path.Combine(next.Host.DataFolder, Prefs.FileName)));
            Assert.Equal("-1", stored!["sweep_round"]);
            next.GoHome();
            Assert.Equal(shown, Saves.Player.money);
        }
        finally
        {
            sweeping.Cancel();
            sweeper.Join();
        }

        Assert.True(swept > 0, "The sweeper met no temporary file.");
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_data_folder_made_again_keeps_the_mode_it_had()
    {
        using var game = Journey.AtHome(Played);
        var folder = game.Host.DataFolder;
        var mode = File.GetUnixFileMode(folder);
        Directory.Delete(folder, recursive: true);
        EarnAndSave(game, 500);
        AssertTold(game, "save_written_anew", SavePath(game));
        Assert.Equal(mode, File.GetUnixFileMode(folder));
    }

    static bool AlertShown => MainController.GetInstance().popupAlert.ActiveSelf;

    static string AlertText => MainController.GetInstance().popupAlert.Require<AlertController>().lblContent.Text;

    static bool IsTemporary(string file) => file.EndsWith(".tmp") || file.EndsWith(".new") || file.EndsWith(".new-journal");

    static void EarnAndSave(Journey game, int coins)
    {
        Saves.Player.IncreaseMoney(coins, CurrencyDestination.Others);
        PlayerManager.GetInstance().SavePlayerData();
        game.Step(2);
    }

    /// <summary>
    /// The files of the folder as a kill leaves them at this moment, between two frames, started on in a folder of their
    /// own. Files deleted but still open go with the process.
    /// </summary>
    /// <param name="before">Given the new folder before the game starts on it.</param>
    static Journey StartAfterKill(Journey game, Action<string>? before = null)
    {
        var left = Directory.CreateTempSubdirectory("pellam-keep-killed-").FullName;
        foreach (var file in Directory.GetFiles(game.Host.DataFolder))
        {
            File.Copy(file, Path.Combine(left, Path.GetFileName(file)));
        }

        before?.Invoke(left);

        return Journey.On(new HeadlessRun(dataFolder: left));
    }

    static Journey Restarted(Journey game)
    {
        game.Host.Quit();
        var left = Directory.CreateTempSubdirectory("pellam-keep-quit-").FullName;
        foreach (var file in Directory.GetFiles(game.Host.DataFolder))
        {
            File.Copy(file, Path.Combine(left, Path.GetFileName(file)));
        }

        return Journey.On(new HeadlessRun(dataFolder: left));
    }

    /// <summary>Another player's save, made from this game's with more coins and fewer stars; its bytes.</summary>
    static byte[] MakeOtherSave(string save)
    {
        var other = save + ".other";
        using (var source = new SQLiteConnection(save, SQLiteOpenFlags.ReadOnly))
        {
            source.Execute($"vacuum into '{other}'");
        }

        using (var db = new SQLiteConnection(other))
        {
            db.Execute("update PlayerDataModel set money = ?", OtherCoins);
            db.Execute("update GameStageDBModel set numbStar = 1");
        }

        var bytes = File.ReadAllBytes(other);
        File.Delete(other);
        return bytes;
    }

    static int CoinsIn(string file)
    {
        using var db = new SQLiteConnection(file, SQLiteOpenFlags.ReadOnly);
        return db.ExecuteScalar<int>("select money from PlayerDataModel");
    }

    static bool SaveReplacedShown(Journey game) => game.SeesText(FirstLine("save_replaced"));

    /// <summary>Waits for the sentence, and fails unless it names every one of the files.</summary>
    static void AssertTold(Journey game, string key, params string[] files)
    {
        game.WaitUntil(() => game.SeesText(FirstLine(key)), 10, what: $"the player to be told \"{FirstLine(key)}\"");
        foreach (var file in files)
        {
            Assert.True(game.SeesText(file), $"The player was not told the name of {file}.");
        }
    }

    static string FirstLine(string key) => Translation.Get(key).Split('\n')[0];

    static string SavePath(Journey game) => Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
}
