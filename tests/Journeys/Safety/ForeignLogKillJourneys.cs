using SQLite;

namespace Tests.Journeys.Safety;

/// <summary>
/// Another game's log, or a backup of the save and its log, put in the folder by another process while the game plays in
/// a second one, which is then killed at a random moment: the next start holds the game as it was shown and nothing of
/// the other files, which are kept aside, and the player is told.
/// </summary>
public sealed class ForeignLogKillJourneys
{
    public enum Put
    {
        /// <summary>The log of the same player's game in another folder, written beside and renamed over the game's, as a sync client does.</summary>
        OtherLogMovedOver,

        /// <summary>The same log written into the game's own log file, which keeps its device and inode.</summary>
        OtherLogCopiedOver,

        /// <summary>A backup of the save and its log, taken during play and later written back over both in place.</summary>
        BackupCopiedBack,
    }

    const int Rounds = 3;
    const int OtherCoins = 300_000;
    const int OtherGems = 4_950;

    /// <summary>Frames played between the backup and its return, long enough for the game to have moved its log into the file.</summary>
    const int FramesAfterBackup = 120;

    [Theory]
    [InlineData(Put.OtherLogMovedOver)]
    [InlineData(Put.OtherLogCopiedOver)]
    [InlineData(Put.BackupCopiedBack)]
    public void A_kill_after_another_log_is_put_beside_the_game_plays_nothing_of_it_into_the_game(Put put)
    {
        var random = new Random(36 + (int)put);
        var backedUp = put == Put.BackupCopiedBack;
        KillRounds.InFolders(Rounds, () => GameStageManager.GetInstance().GetTotalStar(), (round, folder, save, stars) =>
        {
            var otherLog = OtherGamesLog(save);
            (byte[] Save, byte[] Log) backup = ([], []);
            var shown = KillRounds.PlayAndKill(
                folder,
                random,
                takeAway: () =>
                {
                    switch (put)
                    {
                        case Put.OtherLogMovedOver:
                            File.WriteAllBytes(save + "-wal.sync", otherLog);
                            File.Move(save + "-wal.sync", save + "-wal", overwrite: true);
                            break;
                        case Put.OtherLogCopiedOver:
                            WriteInPlace(save + "-wal", otherLog);
                            break;
                        case Put.BackupCopiedBack:
                            WriteInPlace(save, backup.Save);
                            WriteInPlace(save + "-wal", backup.Log);
                            break;
                    }
                },
                then: () => { },
                before: backedUp ? () => backup = TakeBackup(save) : null,
                framesBetween: put == Put.BackupCopiedBack ? FramesAfterBackup : 0);

            using var next = Journey.On(new HeadlessRun(dataFolder: folder));
            var told = backedUp ? "save_replaced" : "save_log_replaced";
            next.WaitUntil(() => next.Sees("SaveChoices") || next.CanClick("Start") || next.SeesText(KillRounds.FirstLine(told)), 30);
            Assert.False(next.Sees("SaveChoices"), $"Round {round}: the start found the save damaged and offered only the last good copy.");
            Assert.True(next.SeesText(KillRounds.FirstLine(told)), $"Round {round}: the player was not told that another file was kept aside.");
            next.Click("close").WaitUntil(() => next.CanClick("Start"), 30).GoHome();

            Assert.NotEqual(OtherCoins, Saves.Player.money);
            Assert.NotEqual(OtherGems, Saves.Player.diamond);
            Assert.True(Saves.Player.money >= shown, $"Round {round}: {shown} coins were shown and the start holds {Saves.Player.money}.");
            Assert.Equal(stars, GameStageManager.GetInstance().GetTotalStar());

            var keptAside = Directory.GetFiles(folder, "*.replaced*").Where(file => file.Contains("-wal")).ToList();
            var kept = Assert.Single(keptAside);
            Assert.Equal((backedUp ? backup.Log : otherLog)[..32], File.ReadAllBytes(kept)[..32]);
            if (backedUp)
            {
                Assert.Equal(save + ".replaced-wal", kept);
                Assert.Equal(backup.Save, File.ReadAllBytes(save + ".replaced"));
            }

            // The word, once closed, is not said again; and the copy made at the quit is the game's.
            var coins = Saves.Player.money;
            next.Host.Quit();
            Assert.Equal(coins, StoredCoins(LastGoodCopy.PathOf(save)));
            using var after = Journey.On(new HeadlessRun(dataFolder: folder));
            after.WaitUntil(() => after.CanClick("Start") || after.SeesText(KillRounds.FirstLine(told)), 30);
            Assert.False(after.SeesText(KillRounds.FirstLine(told)), "The word was said again after the player had closed it.");
            after.GoHome();
            Assert.Equal(coins, Saves.Player.money);
        });
    }

    /// <summary>The log of a game in another folder that began as a copy of this one, with more coins and gems; its bytes.</summary>
    static byte[] OtherGamesLog(string save)
    {
        var other = Directory.CreateTempSubdirectory("pellam-other-");
        try
        {
            var file = Path.Combine(other.FullName, PlayerManager.DB_NAME);
            File.Copy(save, file);
            using var db = new SQLiteConnection(file);
            db.ExecuteScalar<string>("pragma journal_mode = wal");
            db.ExecuteScalar<int>("pragma wal_autocheckpoint = 0");
            db.Execute("update PlayerDataModel set money = ?, diamond = ?", OtherCoins, OtherGems);
            return ReadShared(file + "-wal");
        }
        finally
        {
            other.Delete(recursive: true);
        }
    }

    /// <summary>The save and its log as a backup copies them while the game writes, at a moment when the log holds frames.</summary>
    static (byte[] Save, byte[] Log) TakeBackup(string save)
    {
        while (true)
        {
            var (file, log) = (ReadShared(save), ReadShared(save + "-wal"));
            if (log.Length > 32)
            {
                return (file, log);
            }

            Thread.Sleep(1);
        }
    }

    static void WriteInPlace(string path, byte[] content)
    {
        using var file = new FileStream(path, FileMode.Truncate, FileAccess.Write, FileShare.ReadWrite);
        file.Write(content);
    }

    static byte[] ReadShared(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    static int StoredCoins(string path)
    {
        using var db = new SQLiteConnection(path, SQLiteOpenFlags.ReadOnly);
        return db.ExecuteScalar<int>("select money from PlayerDataModel");
    }

}
