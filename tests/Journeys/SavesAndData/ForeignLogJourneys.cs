using SQLite;
using Tests.Journeys.Safety;

namespace Tests.Journeys.SavesAndData;

/// <summary>
/// Another game's log, or a backup of the save and its log, found beside the save at a start after a kill or a quit: the
/// start plays nothing of it into the game, keeps it aside and says so.
/// </summary>
public sealed class ForeignLogJourneys
{
    public enum Found
    {
        /// <summary>After a kill, the log of the same player's game in another folder in place of the game's own.</summary>
        OtherLogAfterKill,

        /// <summary>After a quit, which leaves no log, another game's log beside the save.</summary>
        OtherLogAfterQuit,

        /// <summary>After a kill, a backup of the save and its log taken earlier in the session, copied back over both.</summary>
        BackupAfterKill,
    }

    const int OtherCoins = 300_000;

    static Action<HeadlessRun> Played => Saves.AtStage(3, 2).With(() => Saves.Player.IncreaseMoney(4321, CurrencyDestination.Others));

    [Theory]
    [InlineData(Found.OtherLogAfterKill)]
    [InlineData(Found.OtherLogAfterQuit)]
    [InlineData(Found.BackupAfterKill)]
    public void A_log_that_the_game_did_not_write_is_never_played_into_it_at_a_start(Found found)
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        EarnAndSave(game, 1000);
        var backup = (Save: ReadShared(save), Log: ReadShared(save + "-wal"));
        Assert.True(backup.Log.Length > 32, "The backup holds no log.");
        var backupCoins = Saves.Player.money;

        // What the last checkpoint holds is the game as a kill leaves it, once its own log has gone.
        EarnAndSave(game, 2000);
        PlayerManager.GetInstance().ds._connection.Checkpoint();
        var checkpointed = Saves.Player.money;
        EarnAndSave(game, 500);

        string folder;
        int expected;
        if (found == Found.OtherLogAfterQuit)
        {
            expected = Saves.Player.money;
            game.Host.Quit();
            folder = game.Host.DataFolder;
        }
        else
        {
            folder = CopyAsKilled(game);
            expected = checkpointed;
        }

        save = Path.Combine(folder, PlayerManager.DB_NAME);
        var otherLog = OtherGamesLog(save);
        if (found == Found.BackupAfterKill)
        {
            File.WriteAllBytes(save, backup.Save);
            File.WriteAllBytes(save + "-wal", backup.Log);
        }
        else
        {
            File.WriteAllBytes(save + "-wal", otherLog);
        }

        try
        {
            using var next = Journey.On(new HeadlessRun(dataFolder: folder));
            var told = found == Found.BackupAfterKill ? "save_replaced" : "save_log_replaced";
            next.WaitUntil(() => next.Sees("SaveChoices") || next.CanClick("Start") || next.SeesText(FirstLine(told)), 30);
            Assert.False(next.Sees("SaveChoices"), "The start found the save damaged and offered only the last good copy.");
            Assert.True(next.SeesText(FirstLine(told)), "The player was not told that another file was kept aside.");
            next.Shot($"foreign-log-{found}");
            next.Click("close").WaitUntil(() => next.CanClick("Start"), 30).GoHome();
            Assert.Equal(expected, Saves.Player.money);
            Assert.NotEqual(backupCoins, Saves.Player.money);

            if (found == Found.BackupAfterKill)
            {
                Assert.Equal(backup.Save, File.ReadAllBytes(save + ".replaced"));
                Assert.Equal(backup.Log, File.ReadAllBytes(save + ".replaced-wal"));
            }
            else
            {
                Assert.Equal(otherLog, File.ReadAllBytes(save + "-wal.replaced"));
            }
        }
        finally
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>
    /// Another game's log copied beside the save again in the moment the game, having met one, has written itself anew in
    /// the save's place: the file just written is the game, and the log is kept aside, for the game that goes on and for
    /// a start after a kill in that moment alike. Neither takes the record and the image of the file before for the game,
    /// nor SQLite's index of the log, set up from the copy while its first frame was still being written, for its word.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Another_log_copied_beside_the_save_just_written_anew_is_kept_aside_and_the_game_kept_whole(bool indexSetUpMidCopy)
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        EarnAndSave(game, 1000);
        PlayerManager.GetInstance().ds._connection.Checkpoint();
        EarnAndSave(game, 2000);
        var stored = Saves.Player.money;
        var otherLog = OtherGamesLog(save);

        string? killed = null;
        void CopyAgain(string point)
        {
            if (point == StopPoints.WrittenAnew && killed == null)
            {
                if (indexSetUpMidCopy)
                {
                    // Another program that opens the save then sets the index up from the log's header alone.
                    File.WriteAllBytes(save + "-wal", otherLog[..(32 + 100)]);
                    using var reader = new SQLiteConnection(save, SQLiteOpenFlags.ReadWrite);
                    reader.ExecuteScalar<int>("pragma schema_version");
                    SaveFile.CloseAsFound(reader);
                }

                File.WriteAllBytes(save + "-wal", otherLog);
                killed = CopyAsKilled(game);
            }
        }

        StopPoint.Passing += CopyAgain;
        try
        {
            FolderPutBackJourneys.WriteInPlace(save + "-wal", otherLog);
            EarnAndSave(game, 10);
        }
        finally
        {
            StopPoint.Passing -= CopyAgain;
        }

        Assert.NotNull(killed);
        try
        {
            game.WaitUntil(() => game.SeesText(FirstLine("save_log_replaced")), what: "the player to be told that another log was kept aside");
            Assert.False(game.SeesText(FirstLine("save_replaced")), "The game took the file it had just written for another's.");
            Assert.Empty(Directory.GetFiles(game.Host.DataFolder, PlayerManager.DB_NAME + ".replaced*"));
            game.Click("Alert > close").WaitUntil(() => !File.Exists(Path.ChangeExtension(save, ".notices")), what: "the word to be closed for good");
            EarnAndSave(game, 5);
            var coins = Saves.Player.money;
            Assert.Equal(stored + 15, coins);
            game.Restart().GoHome();
            Assert.Equal(coins, Saves.Player.money);

            using var next = Journey.On(new HeadlessRun(dataFolder: killed));
            next.WaitUntil(() => next.Sees("SaveChoices") || next.CanClick("Start") || next.SeesText(FirstLine("save_log_replaced")), 30);
            Assert.False(next.Sees("SaveChoices"), "The start after a kill found the save damaged.");
            Assert.False(next.SeesText(FirstLine("save_replaced")), "The start after a kill took the file just written for another's.");
            Assert.True(next.SeesText(FirstLine("save_log_replaced")), "The start after a kill did not say that another log was kept aside.");
            next.Click("close").WaitUntil(() => next.CanClick("Start"), 30).GoHome();
            Assert.Equal(stored, Saves.Player.money);
        }
        finally
        {
            if (Directory.Exists(killed))
            {
                Directory.Delete(killed, recursive: true);
            }
        }
    }

    /// <summary>
    /// Another game's log that goes on being copied beside the save as the game, having met one, opens itself written
    /// anew: each opening finds SQLite's index of the log naming the copy's frames. The game loads nothing of the other
    /// game, says that another program holds the save rather than that it cannot be reached, and holds its writes, which
    /// it stores once the copying stops.
    /// </summary>
    [Fact]
    public void A_log_copied_beside_the_save_at_every_opening_holds_the_writes_back_until_the_copying_stops()
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        var (stored, stars, otherLog) = PlayedPastACheckpoint(game, save, 2000);
        List<string> said = [];
        DataService.WriteFailed += problem => said.Add(problem.TextKey);
        DataService.FileNotice += (key, _) => said.Add(key);

        using (var copy = new CopiedAtEveryOpening(save, otherLog))
        {
            EarnAndSave(game, 10);
            Assert.True(copy.WrittenAnew, "The game did not write itself anew.");
            game.WaitUntil(() => said.Contains("save_locked"), what: "the player to be told that another program holds the save");
        }

        // The logs that it set aside are told as well, before the word that stays on the screen.
        Assert.Equal("save_locked", said[^1]);
        Assert.All(said, key => Assert.Contains(key, (string[])["save_locked", "save_log_replaced"]));
        Assert.Equal(Translation.Format("save_locked", save), MainController.GetInstance().popupAlert.Require<AlertController>().lblContent.Text);
        Assert.Equal(stored + 10, Saves.Player.money);
        var connection = PlayerManager.GetInstance().ds._connection;
        Assert.True(connection.IsFailing, "The writes were not held while the copying went on.");

        game.WaitUntil(() => !connection.IsFailing, what: "the writes to be stored once the copying stopped");
        game.WaitUntil(() => game.CanClick("Alert > close"), what: "the word about the save").Click("Alert > close");
        game.WaitUntil(() => !File.Exists(Path.ChangeExtension(save, ".notices")), what: "the word to be closed for good");
        EarnAndSave(game, 5);
        var coins = Saves.Player.money;
        Assert.Equal(stored + 15, coins);
        game.Restart().GoHome();
        Assert.Equal((coins, stars), (Saves.Player.money, GameStageManager.GetInstance().GetTotalStar()));
    }

    /// <summary>
    /// Another game's log copied over the game's own in the moment after a commit, before the game has read the commit
    /// back into its own pages: the game written anew holds that commit as well, at once, as a kill then leaves it, and
    /// after a restart.
    /// </summary>
    [Fact]
    public void A_commit_that_another_log_copied_over_takes_away_is_made_again_on_the_game_written_anew()
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        EarnAndSave(game, 1000);
        var otherLog = OtherGamesLog(save);

        var copied = false;
        void CopyOver(string point)
        {
            if (point == StopPoints.Committed && !copied)
            {
                copied = true;
                FolderPutBackJourneys.WriteInPlace(save + "-wal", otherLog);
            }
        }

        StopPoint.Passing += CopyOver;
        try
        {
            EarnAndSave(game, 2500);
        }
        finally
        {
            StopPoint.Passing -= CopyOver;
        }

        Assert.True(copied, "The game made no commit.");
        var coins = Saves.Player.money;
        game.WaitUntil(() => game.SeesText(FirstLine("save_log_replaced")), what: "the player to be told that another log was kept aside");
        var killed = CopyAsKilled(game);
        try
        {
            game.Click("Alert > close").WaitUntil(() => !File.Exists(Path.ChangeExtension(save, ".notices")), what: "the word to be closed for good");
            game.Restart().GoHome();
            Assert.Equal(coins, Saves.Player.money);

            using var next = Journey.On(new HeadlessRun(dataFolder: killed));
            var said = HintKillJourneys.SaidAtStart(next);
            Assert.False(next.Sees("SaveChoices"), "The start after a kill found the save damaged.");
            Assert.Contains(said, text => text.Contains(FirstLine("save_log_replaced"), StringComparison.Ordinal));
            Assert.DoesNotContain(said, text => text.Contains(FirstLine("save_replaced"), StringComparison.Ordinal));
            next.GoHome();
            Assert.Equal(coins, Saves.Player.money);
        }
        finally
        {
            if (Directory.Exists(killed))
            {
                Directory.Delete(killed, recursive: true);
            }
        }
    }

    /// <summary>
    /// Another game's log copied over the game's own as the game quits, and again beside its save written anew at every
    /// opening: the next start holds the game as it was shown, and says nothing of progress lost, for none was.
    /// </summary>
    [Fact]
    public void Another_log_copied_at_every_opening_as_the_game_quits_never_stays_in_the_game()
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        var (coins, stars, otherLog) = PlayedPastACheckpoint(game, save, 2500);

        // Until the game has closed.
        bool gaveUp;
        using (var copy = new CopiedAtEveryOpening(save, otherLog))
        {
            game.Host.Quit();
            gaveUp = copy.GaveUp;
        }

        Assert.True(gaveUp, "The quit opened its save written anew.");

        // The record names the file as SQLite opens it, in write-ahead mode, whose opening rewrites its first page no more.
        using (var file = new FileStream(save, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            Assert.Equal(SavePages.ReadRecord(SavePages.RecordOf(save))?.Pages, SavePages.Hashes(file, null)?.Pages);
            Assert.Equal(2, File.ReadAllBytes(save)[18]);
        }

        game.Restart();
        var said = NextStartHolds(game, (coins, stars), "save_log_replaced");
        Assert.DoesNotContain(said, text => text.Contains(FirstLine("save_quit_lost"), StringComparison.Ordinal));
    }

    /// <summary>
    /// Another game's log copied over the game's own in the moment before the game closes its save, whose closing moves
    /// the log into the file without reading the frames' checksums: the next start holds the game as it was shown, and
    /// says that another file was kept aside.
    /// </summary>
    [Fact]
    public void Another_log_copied_over_the_games_own_as_it_closes_never_stays_in_the_game()
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        var (coins, stars, otherLog) = PlayedPastACheckpoint(game, save, 2500);

        var copied = false;
        void CopyOver(string point)
        {
            if (point == StopPoints.Closing && !copied)
            {
                copied = true;
                FolderPutBackJourneys.WriteInPlace(save + "-wal", otherLog);
            }
        }

        StopPoint.Passing += CopyOver;
        try
        {
            game.Restart();
        }
        finally
        {
            StopPoint.Passing -= CopyOver;
        }

        Assert.True(copied, "The game closed its save with no log.");
        NextStartHolds(game, (coins, stars), "save_replaced");
    }

    /// <summary>
    /// Another game's log copied over the save's log, and again beside the save written anew whenever the game has set one
    /// aside, which it logs as it does, before SQLite reads the file; until disposed.
    /// </summary>
    sealed class CopiedAtEveryOpening : IDisposable
    {
        readonly string save;
        readonly byte[] log;

        public CopiedAtEveryOpening(string save, byte[] log)
        {
            (this.save, this.log) = (save, log);
            StopPoint.Passing += CopyAgain;
            Log.ErrorLogged += CopyAgain;
            FolderPutBackJourneys.WriteInPlace(save + "-wal", log);
        }

        /// <summary>Whether the game has written itself anew in the save's place, from which the copying goes on.</summary>
        public bool WrittenAnew { get; private set; }

        /// <summary>Whether the game gave up opening its save written anew.</summary>
        public bool GaveUp { get; private set; }

        public void Dispose()
        {
            StopPoint.Passing -= CopyAgain;
            Log.ErrorLogged -= CopyAgain;
        }

        void CopyAgain(string point)
        {
            WrittenAnew |= point == StopPoints.WrittenAnew;
            GaveUp |= point.Contains("kept writing a log", StringComparison.Ordinal);
            if (WrittenAnew && !File.Exists(save + "-wal"))
            {
                File.WriteAllBytes(save + "-wal", log);
            }
        }
    }

    /// <summary>
    /// Earns coins past a checkpoint, so that the log holds frames; returns the coins and stars shown, and the log of
    /// another game that has other coins and has lost every star, which the game's own writes never write over.
    /// </summary>
    static (int Coins, int Stars, byte[] OtherLog) PlayedPastACheckpoint(Journey game, string save, int sinceCheckpoint)
    {
        EarnAndSave(game, 1000);
        PlayerManager.GetInstance().ds._connection.Checkpoint();
        EarnAndSave(game, sinceCheckpoint);
        return (Saves.Player.money, GameStageManager.GetInstance().GetTotalStar(), OtherGamesLog(save, starsLost: true));
    }

    /// <summary>Asserts that the start under way says <paramref name="word"/> and holds the coins and stars shown; returns what it said.</summary>
    static List<string> NextStartHolds(Journey game, (int Coins, int Stars) shown, string word)
    {
        var said = HintKillJourneys.SaidAtStart(game);
        Assert.False(game.Sees("SaveChoices"), "The next start found the save damaged.");
        Assert.Contains(said, text => text.Contains(FirstLine(word), StringComparison.Ordinal));
        game.GoHome();
        Assert.Equal(shown, (Saves.Player.money, GameStageManager.GetInstance().GetTotalStar()));
        return said;
    }

    /// <summary>
    /// Another program writing over a frame of the game's log in place, its header kept, in the moment between the game's
    /// look at its files and its move of the log into the file, which SQLite makes without reading the frames' checksums:
    /// the game finds pages in the file that it did not write, writes itself anew from its own, and keeps the other file
    /// aside. Nothing that was shown is lost.
    /// </summary>
    [Fact]
    public void A_frame_written_over_in_the_log_just_before_the_game_moves_it_into_the_file_never_stays_in_the_game()
    {
        using var game = Journey.AtHome(Played);
        var save = SavePath(game);
        EarnAndSave(game, 1000);
        var coins = Saves.Player.money;

        var log = ReadShared(save + "-wal");
        var pageSize = (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(8));
        var frames = (log.Length - 32) / (24 + pageSize);
        var garbled = Enumerable.Range(0, frames).Last(frame => System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(32 + (frame * (24 + pageSize)))) != 1);
        using (var file = new FileStream(save + "-wal", FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete))
        {
            file.Position = 32 + (garbled * (24 + pageSize)) + 24;
            file.Write(Enumerable.Range(0, pageSize).Select(at => (byte)(at * 7)).ToArray());
        }

        PlayerManager.GetInstance().ds._connection.Checkpoint();
        game.WaitUntil(() => game.SeesText(FirstLine("save_replaced")), what: "the player to be told that the file was kept aside");
        Assert.True(File.Exists(save + ".replaced"), "The file that took another's pages was not kept aside.");
        game.Click("Alert > close").WaitUntil(() => !File.Exists(Path.ChangeExtension(save, ".notices")), what: "the word to be closed for good");
        game.Restart().GoHome();
        Assert.Equal(coins, Saves.Player.money);
        Assert.Equal("ok", PlayerManager.GetInstance().ds._connection.ExecuteScalar<string>("pragma integrity_check"));
    }

    /// <summary>The files of the running game as a kill leaves them, in a folder of their own.</summary>
    internal static string CopyAsKilled(Journey game)
    {
        var left = Directory.CreateTempSubdirectory("pellam-keep-killed-").FullName;
        foreach (var file in Directory.GetFiles(game.Host.DataFolder))
        {
            File.WriteAllBytes(Path.Combine(left, Path.GetFileName(file)), ReadShared(file));
        }

        return left;
    }

    /// <summary>The log of a game in another folder that began as a copy of this save, with other coins; its bytes.</summary>
    /// <param name="starsLost">Whether the other game has lost every star as well, which the game's own writes at home never write over.</param>
    internal static byte[] OtherGamesLog(string save, bool starsLost = false)
    {
        var other = Directory.CreateTempSubdirectory("pellam-other-");
        try
        {
            var file = Path.Combine(other.FullName, PlayerManager.DB_NAME);
            File.WriteAllBytes(file, ReadShared(save));
            using var db = new SQLiteConnection(file);
            db.ExecuteScalar<string>("pragma journal_mode = wal");
            db.ExecuteScalar<int>("pragma wal_autocheckpoint = 0");
            db.Execute("update PlayerDataModel set money = ?", OtherCoins);
            if (starsLost)
            {
                db.Execute("update GameStageDBModel set numbStar = 0");
            }

            return ReadShared(file + "-wal");
        }
        finally
        {
            other.Delete(recursive: true);
        }
    }

    internal static void EarnAndSave(Journey game, int coins)
    {
        Saves.Player.IncreaseMoney(coins, CurrencyDestination.Others);
        PlayerManager.GetInstance().SavePlayerData();
        game.Step(2);
    }

    static byte[] ReadShared(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    static string FirstLine(string key) => Translation.Get(key).Split('\n')[0];

    static string SavePath(Journey game) => Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
}
