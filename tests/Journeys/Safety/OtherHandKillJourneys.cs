using System.Diagnostics;
using SQLite;

namespace Tests.Journeys.Safety;

/// <summary>
/// Other programs at the save while the game plays in a second process, which is then killed: another game's log copied
/// over the log in a loop, a save browser's maintenance one command a second, a backup of the whole data folder copied
/// back. The next start holds the game as it was shown, never the other game, and says only what happened.
/// </summary>
public sealed class OtherHandKillJourneys
{
    const int OtherCoins = HintKillJourneys.OtherCoins;
    const int OtherCommits = 200;

    /// <summary>Frames played between a backup of the folder and its return, with coins earned and stored in them.</summary>
    const int FramesAfterBackup = 150;

    static readonly string[] Maintenance =
        ["VACUUM;", "ANALYZE;", "REINDEX;", "PRAGMA wal_checkpoint(TRUNCATE);", ".backup {0}", ".recover", "VACUUM;", "ANALYZE;"];

    public enum Deed
    {
        /// <summary>The log of another game of the same player copied over the game's log in place, again and again for 4 s.</summary>
        OtherLogCopiedOverInALoop,

        /// <summary>A save browser's maintenance from a second sqlite3, one command a second, the last just before the kill.</summary>
        MaintenanceOneASecond,

        /// <summary>The data folder copied aside with <c>cp -a</c> while the game plays, and copied back over it later.</summary>
        FolderBackupCopiedBack,
    }

    /// <summary>What the next start must say, and what it must not.</summary>
    static readonly Dictionary<Deed, (string[] Told, string[] Untrue)> Words = new()
    {
        [Deed.OtherLogCopiedOverInALoop] = (["save_log_replaced"], ["save_changed_elsewhere", "save_remade"]),
        [Deed.MaintenanceOneASecond] = ([], ["save_log_replaced", "save_replaced", "save_changed_elsewhere", "save_remade", "save_written_anew"]),
        [Deed.FolderBackupCopiedBack] = (["save_replaced"], ["save_changed_elsewhere", "save_remade"]),
    };

    [Theory]
    [InlineData(Deed.OtherLogCopiedOverInALoop)]
    [InlineData(Deed.MaintenanceOneASecond)]
    [InlineData(Deed.FolderBackupCopiedBack)]
    public void Another_hand_at_the_save_and_a_kill_leave_the_game_as_shown_and_say_what_happened(Deed deed)
    {
        var random = new Random(44 + (int)deed);
        KillRounds.InFolders(1, HintKillJourneys.Progress, (_, folder, save, progress) =>
        {
            var otherLog = deed == Deed.OtherLogCopiedOverInALoop ? OtherGamesLog(save) : [];
            var backup = Path.Combine(Path.GetTempPath(), $"pellam-backup-{Environment.ProcessId}-{random.Next()}");
            Task? hand = null;
            try
            {
                var shown = KillRounds.PlayAndKill(
                    folder,
                    random,
                    takeAway: () => hand = deed switch
                    {
                        Deed.OtherLogCopiedOverInALoop => Task.Run(() => CopyInALoop(save + "-wal", otherLog, TimeSpan.FromSeconds(4))),
                        Deed.MaintenanceOneASecond => Task.Run(() => Maintain(save, backup)),
                        _ => Task.Run(() => Copy(backup + "/.", folder)),
                    },
                    then: () =>
                    {
                        hand!.Wait();

                        // The game meets the backup at its next commit. A kill before that leaves the folder as the backup
                        // was, with what was played since in the game's memory alone, which nothing can bring back.
                        if (deed == Deed.FolderBackupCopiedBack)
                        {
                            Waits.Until(() => File.Exists(save + ".replaced"), TimeSpan.FromSeconds(60), "the game to keep the backup put back aside as gamedata2.sqlite.replaced");
                        }
                    },
                    before: deed == Deed.FolderBackupCopiedBack ? () => Copy(folder, backup) : null,
                    framesBetween: deed == Deed.FolderBackupCopiedBack ? FramesAfterBackup : 0);

                if (deed == Deed.MaintenanceOneASecond)
                {
                    Assert.Empty(Directory.GetFiles(folder, "*.replaced*"));
                }
                else if (deed == Deed.FolderBackupCopiedBack)
                {
                    Assert.True(File.Exists(save + ".replaced"), "The backup put back was not set aside.");
                }

                var (told, untrue) = Words[deed];
                HintKillJourneys.AssertNextStartHolds(folder, shown, progress, deed.ToString(), told, untrue);
            }
            finally
            {
                if (Directory.Exists(backup))
                {
                    Directory.Delete(backup, recursive: true);
                }
            }
        });
    }

    static void CopyInALoop(string log, byte[] other, TimeSpan time)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < time)
        {
            try
            {
                using var file = new FileStream(log, FileMode.Truncate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
                file.Write(other);
            }
            catch (IOException)
            {
                // Between the game's moves of its files.
            }

            Thread.Sleep(1);
        }
    }

    /// <summary>Runs the maintenance commands from one sqlite3 on the save, a second apart, as a save browser does.</summary>
    static void Maintain(string save, string backup)
    {
        Directory.CreateDirectory(backup);
        var shell = new ProcessStartInfo("sqlite3", [save]) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        using var sqlite = Process.Start(shell)!;
        sqlite.OutputDataReceived += (_, _) => { };
        sqlite.ErrorDataReceived += (_, _) => { };
        sqlite.BeginOutputReadLine();
        sqlite.BeginErrorReadLine();
        foreach (var command in Maintenance)
        {
            sqlite.StandardInput.WriteLine(string.Format(System.Globalization.CultureInfo.InvariantCulture, command, Path.Combine(backup, "browser.sqlite")));
            sqlite.StandardInput.Flush();
            Thread.Sleep(1000);
        }

        sqlite.StandardInput.Close();
        sqlite.WaitForExit();
    }

    /// <summary>Copies as <c>cp -a</c> does, which names and passes over the drafts that the game removes as it goes.</summary>
    static void Copy(string from, string to)
    {
        using var copy = Process.Start(new ProcessStartInfo("cp", ["-a", from, to]) { RedirectStandardError = true })!;
        copy.StandardError.ReadToEnd();
        copy.WaitForExit();
    }

    /// <summary>The log of a game in another folder that began as a copy of this one and was played on; its bytes.</summary>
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
            for (var commit = 1; commit <= OtherCommits; commit++)
            {
                db.Execute("update PlayerDataModel set money = ?", OtherCoins - OtherCommits + commit);
            }

            return HintKillJourneys.ReadShared(file + "-wal");
        }
        finally
        {
            other.Delete(recursive: true);
        }
    }
}
