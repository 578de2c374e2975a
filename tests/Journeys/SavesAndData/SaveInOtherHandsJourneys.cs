using SQLite;
using static PellamDev.SaveReader;

namespace Tests.Journeys.SavesAndData;

/// <summary>Other programs that open the save while the game runs: they never make the game lose or rewrite anything.</summary>
public sealed class SaveInOtherHandsJourneys
{
    static Action<HeadlessRun> Played => Saves.AtStage(3, 2).With(() =>
    {
        Saves.Player.IncreaseMoney(4321, CurrencyDestination.Others);
        Saves.GiveItems(1, 1, 2, 3);
    });

    [Theory]
    [InlineData(Touch.Select)]
    [InlineData(Touch.Checkpoint)]
    public void A_program_that_reads_the_save_while_the_game_runs_leaves_the_game_whole(Touch touch)
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);

        // Read at home and quit at once.
        EarnAndSave(game, 1000);
        var progress = Progress();
        Assert.Equal(progress.Coins, Run(save, touch));
        game.Step(2);
        game.Host.Quit();
        AssertKept(save, progress);

        // Read after more play, and play on before the quit.
        game.Restart().GoHome();
        Assert.Equal(progress, Progress());
        EarnAndSave(game, 2000);
        Assert.Equal(Saves.Player.money, Run(save, touch));
        EarnAndSave(game, 3000);
        progress = Progress();
        Assert.False(game.SeesText(Translation.Get("save_replaced").Split('\n')[0]), "A reader was taken for another save.");
        game.Host.Quit();
        AssertKept(save, progress);

        game.Restart().GoHome();
        Assert.Equal(progress, Progress());
    }

    /// <summary>
    /// A save editor's one transaction while the game runs, and play after it: the game takes the edit whole, loads itself
    /// again from the file so that the screens show it, and says so; nothing that it played on the game as it stood before
    /// the edit is mixed into the file or the last good copy.
    /// An editor that moves its frames into the file itself, leaving them in the log or cutting the log, is met the same
    /// way: its frames are never read as the game's own.
    /// </summary>
    [Theory]
    [InlineData(Touch.Edit)]
    [InlineData(Touch.EditThenCheckpoint)]
    [InlineData(Touch.EditThenTruncate)]
    public void Rows_that_another_program_writes_are_taken_whole_and_the_player_is_told(Touch edit)
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        EarnAndSave(game, 1000);
        var (items, stars) = (Progress().Items, GameStageManager.GetInstance().GetTotalStar());
        Assert.Equal(EditedCoins, Run(save, edit));

        EarnAndSave(game, 500);
        game.WaitUntil(() => game.SeesText(Translation.Get("save_changed_elsewhere").Split('\n')[0]), what: "the player to be told");
        game.WaitUntil(() => game.CanClick("close"), what: "the loaded game under the word").Shot("save-changed-elsewhere");
        game.Click("close").GoHome();
        Assert.Equal((EditedCoins, items + 1), Progress());
        var edited = GameStageManager.GetInstance().GetTotalStar();
        Assert.InRange(edited, 0, stars - 1);

        EarnAndSave(game, 250);
        var progress = Progress();
        Assert.Equal((EditedCoins + 250, items + 2), progress);
        game.Host.Quit();
        AssertKept(save, progress);

        game.Restart().GoHome();
        Assert.Equal(progress, Progress());
        Assert.Equal(edited, GameStageManager.GetInstance().GetTotalStar());
        Assert.False(game.SeesText(Translation.Get("save_changed_elsewhere").Split('\n')[0]), "The word was said again after the player had closed it.");
    }

    public enum Maintained
    {
        /// <summary>While the game's log holds frames that are not in the file yet.</summary>
        BesideFrames,

        /// <summary>Just after the game moved its log into the file, so that the other program starts the log afresh.</summary>
        AfterCheckpoint,

        /// <summary>The other program then moves the log into the file itself and cuts it to nothing.</summary>
        ThenCheckpointed,
    }

    /// <summary>
    /// A save browser's maintenance run on the save while the game runs lays its pages out anew, or adds SQLite's figures,
    /// and changes none of the game's rows: the game takes the file for its own as it stands, says nothing, and keeps
    /// what is earned after it, once the log has been moved into the file and after a restart.
    /// </summary>
    [Theory]
    [InlineData(Touch.Vacuum, Maintained.BesideFrames)]
    [InlineData(Touch.Vacuum, Maintained.AfterCheckpoint)]
    [InlineData(Touch.Vacuum, Maintained.ThenCheckpointed)]
    [InlineData(Touch.Analyze, Maintained.BesideFrames)]
    [InlineData(Touch.Analyze, Maintained.AfterCheckpoint)]
    [InlineData(Touch.Analyze, Maintained.ThenCheckpointed)]
    [InlineData(Touch.Reindex, Maintained.BesideFrames)]
    [InlineData(Touch.Reindex, Maintained.AfterCheckpoint)]
    [InlineData(Touch.Reindex, Maintained.ThenCheckpointed)]
    public void Maintenance_that_another_program_runs_on_the_save_changes_nothing_and_is_not_told(Touch touch, Maintained when)
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        EarnAndSave(game, 1000);
        if (when == Maintained.AfterCheckpoint)
        {
            game.WaitUntil(() => new FileInfo(save + "-wal").Length == 0, what: "the log to be moved into the file");
        }

        Assert.Equal(Progress().Coins, Run(save, touch));
        if (when == Maintained.ThenCheckpointed)
        {
            Assert.Equal(Progress().Coins, Run(save, Touch.Checkpoint));
        }

        EarnAndSave(game, 30);
        var progress = Progress();
        game.WaitUntil(() => new FileInfo(save + "-wal").Length == 0 && Stored(save) == progress, what: "what was earned to be moved into the file");
        EarnAndSave(game, 30);
        progress = Progress();
        Assert.False(MainController.GetInstance().popupAlert.ActiveSelf, $"The {touch} was told as {AlertText(game)}.");
        game.Host.Quit();
        AssertKept(save, progress);
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.replaced*"));

        game.Restart().GoHome();
        Assert.Equal(progress, Progress());
        Assert.False(MainController.GetInstance().popupAlert.ActiveSelf, $"The next start told of the {touch} as {AlertText(game)}.");
    }

    /// <summary>
    /// Another program that moves the log into the file and cuts it to nothing before the game has started a log of its
    /// own since it opened the save, as after the game wrote itself anew: SQLite starts the game's next log under salts
    /// drawn at random, which follow on from none before. That log is the game's own, and nothing is said of it.
    /// </summary>
    [Fact]
    public void The_log_that_the_game_starts_after_another_program_cut_its_first_to_nothing_is_its_own()
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        EarnAndSave(game, 1000);

        // The game writes itself anew, and opens the file afresh, once its log is deleted.
        File.Delete(save + "-wal");
        EarnAndSave(game, 10);
        game.WaitUntil(() => game.CanClick("Alert > close"), what: "the word that the log was made again");
        game.Click("Alert > close").WaitUntil(() => !File.Exists(Path.ChangeExtension(save, ".notices")), what: "the word to be closed for good");
        EarnAndSave(game, 10);

        using (var browser = new SQLiteConnection(save))
        {
            browser.ExecuteScalar<int>("pragma wal_checkpoint(truncate)");
        }

        EarnAndSave(game, 30);
        EarnAndSave(game, 30);
        var progress = Progress();
        Assert.False(MainController.GetInstance().popupAlert.ActiveSelf, $"The checkpoint was told as {AlertText(game)}.");
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.replaced*"));
        game.Restart().GoHome();
        Assert.Equal(progress, Progress());
    }

    /// <summary>
    /// Another connection that commits, moves the log into the file, cuts the log to nothing and at once begins its next
    /// write, so that the game's next look finds its log emptied while it cannot take the lock to judge the file that the
    /// checkpoint wrote: the log is not taken for one cut short, and the game keeps its own file. Once the other lets go,
    /// the file is judged for what that connection wrote into it: maintenance changes nothing and is not told, an edit is
    /// taken whole and said.
    /// </summary>
    [Theory]
    [InlineData(Touch.Analyze)]
    [InlineData(Touch.Edit)]
    public void A_log_that_another_connections_checkpoint_emptied_is_not_taken_for_one_cut_short(Touch touch)
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        EarnAndSave(game, 1000);
        PlayerManager.GetInstance().ds._connection.Checkpoint();
        EarnAndSave(game, 500);
        var progress = Progress();
        Assert.True(new FileInfo(save + "-wal").Length > 32, "The game's log holds no frame for the other connection's checkpoint to empty.");

        List<string> said = [];
        DataService.WriteFailed += problem => said.Add(problem.TextKey);
        DataService.FileNotice += (key, _) => said.Add(key);
        using (var other = new SQLiteConnection(save))
        {
            if (touch == Touch.Edit)
            {
                other.Execute("update PlayerDataModel set money = ?", EditedCoins);
            }
            else
            {
                other.Execute("analyze");
            }

            other.ExecuteScalar<int>("pragma wal_checkpoint(truncate)");
            Assert.Equal(0, new FileInfo(save + "-wal").Length);
            other.Execute("begin immediate");

            // Each frame looks at the files while the log holds frames that the game has not moved into the file itself.
            game.Step(2);
            other.Execute("rollback");
        }

        game.Step(2);
        Assert.DoesNotContain(said, key => key is "save_replaced" or "save_log_replaced" or "save_emptied");
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.replaced*"));
        if (touch == Touch.Edit)
        {
            game.WaitUntil(() => game.SeesText(FirstLine("save_changed_elsewhere")), what: "the player to be told of the edit");
            game.WaitUntil(() => game.CanClick("close"), what: "the loaded game under the word").Click("close").GoHome();
            progress = progress with { Coins = EditedCoins };
            Assert.Equal(progress, Progress());
        }

        Assert.Equal(touch == Touch.Edit ? ["save_changed_elsewhere"] : [], said);
        EarnAndSave(game, 30);
        progress = progress with { Coins = progress.Coins + 30, Items = progress.Items + 1 };
        Assert.Equal(progress, Progress());
        game.Host.Quit();
        AssertKept(save, progress);

        game.Restart().GoHome();
        Assert.Equal(progress, Progress());
    }

    /// <summary>
    /// Another program that leaves the save without the game, as a save browser's repair that fails halfway does: that is
    /// no change of the player's to take. The file is kept aside as another's, the game is written whole from its own
    /// pages in its place, and the player is told so; it holds all that was shown, after a restart too.
    /// </summary>
    [Theory]
    [InlineData(Touch.Wipe)]
    [InlineData(Touch.WipeThenTruncate)]
    public void A_program_that_leaves_the_save_without_the_game_is_not_taken_at_its_word(Touch wipe)
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        EarnAndSave(game, 1000);
        Assert.Equal(0, Run(save, wipe));

        EarnAndSave(game, 500);
        game.WaitUntil(() => game.SeesText(FirstLine("save_emptied")), what: "the player to be told that the file was kept aside");
        Assert.False(game.SeesText(FirstLine("save_changed_elsewhere")), "The wiped save was taken for the player's own change.");
        game.Click("Alert > close").WaitUntil(() => !MainController.GetInstance().popupAlert.ActiveSelf, what: "the alert to close");
        EarnAndSave(game, 250);
        var progress = Progress();
        Assert.True(File.Exists(save + ".replaced"), "The wiped file was not kept aside.");
        game.Host.Quit();
        Assert.Equal(progress, Stored(save));
        Assert.Equal(progress, Stored(LastGoodCopy.PathOf(save)));

        game.Restart().GoHome();
        Assert.Equal(progress, Progress());
    }

    /// <summary>
    /// The same and a kill, before the game could meet it: the next start takes the game as its last checkpoint left it,
    /// from the file with the other program's log kept aside, or from the image of that checkpoint where the file itself
    /// was emptied; it keeps what left the game out aside and says so, rather than call the save damaged.
    /// </summary>
    [Theory]
    [InlineData(Touch.Wipe)]
    [InlineData(Touch.WipeThenTruncate)]
    public void A_save_left_without_the_game_across_a_stop_is_the_game_of_its_last_checkpoint(Touch wipe)
    {
        using var game = Journey.AtHome(Played);
        EarnAndSave(game, 1000);
        PlayerManager.GetInstance().ds._connection.Checkpoint();
        var progress = Progress();

        // Stored in the log, which the other program's commit follows on.
        EarnAndSave(game, 500);
        Assert.Equal(0, Run(SavePath(game), wipe));
        var killed = ForeignLogJourneys.CopyAsKilled(game);
        try
        {
            var save = Path.Combine(killed, PlayerManager.DB_NAME);
            using var next = Journey.On(new HeadlessRun(dataFolder: killed));
            var said = Safety.HintKillJourneys.SaidAtStart(next);
            Assert.False(next.Sees("SaveChoices"), "The emptied save was called damaged.");
            Assert.Equal([FirstLine("save_emptied")], said.Select(text => text.Split('\n')[0]));
            next.GoHome();
            Assert.Equal(progress, Progress());
            Assert.True(File.Exists(save + (wipe == Touch.Wipe ? "-wal.replaced" : ".replaced")), "What left the game out was not kept aside.");
        }
        finally
        {
            if (Directory.Exists(killed))
            {
                Directory.Delete(killed, recursive: true);
            }
        }
    }

    public enum EditThenQuit
    {
        /// <summary>The quit comes at once after the edit.</summary>
        AtOnce,

        /// <summary>The edit comes after the game has moved its log into the file, so that the editor starts the log afresh.</summary>
        AfterCheckpoint,

        /// <summary>Coins are earned on the game as it stood before the edit and the game quits before a frame stores them.</summary>
        AfterEarning,

        /// <summary>The quit comes a frame after the edit, in the same second.</summary>
        AfterAFrame,

        /// <summary>The quit comes two frames after the edit, in the same second.</summary>
        AfterTwoFrames,

        /// <summary>Coins are earned on the game as it stood before the edit, and the quit comes two frames later.</summary>
        AfterEarningAndTwoFrames,
    }

    /// <summary>
    /// A save editor's change and a quit in the same moment: the editor's change is kept whole and the next start says so;
    /// nothing is taken for another game's log, and nothing the game did on the game before the edit is mixed in.
    /// </summary>
    [Theory]
    [InlineData(EditThenQuit.AtOnce)]
    [InlineData(EditThenQuit.AfterCheckpoint)]
    [InlineData(EditThenQuit.AfterEarning)]
    [InlineData(EditThenQuit.AfterAFrame)]
    [InlineData(EditThenQuit.AfterTwoFrames)]
    [InlineData(EditThenQuit.AfterEarningAndTwoFrames)]
    public void An_edit_and_a_quit_in_the_same_moment_keep_the_edit_whole_and_say_so(EditThenQuit when)
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        EarnAndSave(game, 1000);
        var items = Progress().Items;
        if (when == EditThenQuit.AfterCheckpoint)
        {
            game.WaitUntil(() => new FileInfo(save + "-wal").Length == 0, what: "the log to be moved into the file");
        }

        Assert.Equal(EditedCoins, Run(save, Touch.Edit));
        if (when is EditThenQuit.AfterEarning or EditThenQuit.AfterEarningAndTwoFrames)
        {
            Saves.Player.IncreaseMoney(3, CurrencyDestination.Others);
            PlayerManager.GetInstance().SavePlayerData();
        }

        game.Step(when switch
        {
            EditThenQuit.AfterAFrame => 1,
            EditThenQuit.AfterTwoFrames or EditThenQuit.AfterEarningAndTwoFrames => 2,
            _ => 0,
        });
        game.Host.Quit();
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.replaced*"));
        Assert.Equal((EditedCoins, items + 1), Stored(save));

        game.Restart().WaitUntil(() => game.SeesText(FirstLine("save_changed_elsewhere")) || game.SeesText(FirstLine("save_log_replaced")), 30,
            what: "the next start to say what became of the edit");
        Assert.False(game.SeesText(FirstLine("save_log_replaced")), "The editor's log was called another game's.");
        game.WaitUntil(() => game.CanClick("close")).Click("close").GoHome();
        Assert.Equal((EditedCoins, items + 1), Progress());
    }

    /// <summary>
    /// Another program that holds a read open on the save, as an editor browsing it does, while the game saves frame after
    /// frame: every save is stored while the read is held, and once it closes the log is cut back to its limit. How long
    /// a save takes beside such a reader is measured by the bench.
    /// </summary>
    [Fact]
    public void A_reader_holding_the_save_open_holds_back_no_save_and_the_log_stays_small()
    {
        const int Stores = 1500;
        const long LogLimitBytes = 1L << 20;
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        using (var reader = new SQLiteConnection(save, SQLiteOpenFlags.ReadOnly))
        {
            reader.Execute("begin");
            var read = reader.ExecuteScalar<int>("select money from PlayerDataModel");
            for (var saved = 0; saved < Stores; saved++)
            {
                PellamDev.Saves.Player.IncreaseMoney(1, CurrencyDestination.Others);
                PlayerManager.GetInstance().SavePlayerData();
                game.Step(1);
            }

            // The reader goes on seeing the save as it was when its read began; any other sees every save.
            Assert.Equal(PellamDev.Saves.Player.money, Stored(save).Coins);
            Assert.Equal(read, reader.ExecuteScalar<int>("select money from PlayerDataModel"));
            reader.Execute("rollback");
        }

        game.Wait(3);
        EarnAndSave(game, 1);
        Assert.InRange(new FileInfo(save + "-wal").Length, 0, LogLimitBytes);
        var coins = PellamDev.Saves.Player.money;
        game.Host.Quit();
        Assert.Equal(coins, Stored(save).Coins);
    }

    /// <summary>
    /// A read lock that another program holds on the save's index through the quit: the quit says that the latest
    /// progress cannot be stored yet and offers to try again, which stores it once the lock is gone; quitting anyway is
    /// said at the next start.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quit_that_cannot_store_the_latest_progress_says_so_and_offers_to_try_again(bool tryAgain)
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        var stored = Progress().Coins;
        int shown;
        using (HoldIndex(save))
        {
            EarnAndSave(game, 1000);
            game.WaitUntil(() => game.SeesText(FirstLine("save_locked")), what: "the player to be told of the lock").Click("close");
            game.WaitUntil(() => !MainController.GetInstance().popupAlert.ActiveSelf, what: "the alert to close");
            shown = Progress().Coins;
            game.Key(Key.Escape).WaitFor("QuitPopup").Click("QuitPopup > quit");
            game.WaitUntil(() => game.SeesText(FirstLine("save_quit_blocked")), what: "the quit to say so").Shot("quit-blocked");
            Assert.False(App.QuitRequested, "The game quit without what was played.");

            // Trying again while the lock is still there says so again.
            game.Click("Confirm > no").Step(2);
            Assert.True(game.SeesText(FirstLine("save_quit_blocked")), "Trying again under the lock did not say so again.");
            Assert.False(App.QuitRequested, "The game quit without what was played.");
            if (!tryAgain)
            {
                game.Click("Confirm > yes");
                Assert.True(App.QuitRequested);
                game.Host.Quit();
            }
        }

        if (tryAgain)
        {
            game.Click("Confirm > no");
            Assert.True(App.QuitRequested, "Trying again once the lock was gone did not quit.");
            game.Host.Quit();
        }

        Assert.Equal(tryAgain ? shown : stored, Stored(save).Coins);
        game.Restart().WaitUntil(() => game.CanClick("Start") || game.SeesText(FirstLine("save_quit_lost")), 30);
        Assert.Equal(!tryAgain, game.SeesText(FirstLine("save_quit_lost")));
    }

    /// <summary>A change of the save's mode while the game runs changes only the time of its status, and is logged as what it is.</summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_change_of_the_saves_mode_is_logged_as_such_and_leaves_the_game_whole()
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        EarnAndSave(game, 1000);
        File.SetUnixFileMode(save, File.GetUnixFileMode(save) ^ UnixFileMode.GroupRead);
        EarnAndSave(game, 500);
        var progress = Progress();
        game.Host.Quit();

        var log = File.ReadAllText(Path.Combine(game.Host.DataFolder, Log.FileName));
        Assert.Contains($"Another program changed the mode or the owner of {save}", log);
        Assert.DoesNotContain("moved the game's log", log);
        AssertKept(save, progress);
    }

    /// <summary>The keys of the words about the save that the game shows.</summary>
    static string AlertText(Journey game) =>
        string.Join(", ", new[] { "save_changed_elsewhere", "save_log_replaced", "save_replaced" }.Where(key => game.SeesText(FirstLine(key))));

    static string FirstLine(string key) => Translation.Get(key).Split('\n')[0];

    static void AssertKept(string save, (int Coins, int Items) progress)
    {
        Assert.False(File.Exists(save + ".replaced"), "The game took its own file for another program's.");
        Assert.Equal(progress, Stored(save));
        Assert.Equal(progress, Stored(LastGoodCopy.PathOf(save)));
    }

    static void EarnAndSave(Journey game, int coins)
    {
        Saves.GiveItems(1, 10);
        Saves.Player.IncreaseMoney(coins, CurrencyDestination.Others);
        PlayerManager.GetInstance().SavePlayerData();
        game.Step(2);
    }

    static (int Coins, int Items) Progress() => (Saves.Player.money, GameDataManager.GetInstance().playerData.listAllItemsDB.Count);

    static (int Coins, int Items) Stored(string file)
    {
        using var db = new SQLiteConnection(file, SQLiteOpenFlags.ReadOnly);
        return (db.ExecuteScalar<int>("select money from PlayerDataModel"), db.ExecuteScalar<int>("select count(*) from ItemsDBModel"));
    }

    static string SavePath(Journey game) => Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
}
