using System.Diagnostics;
using System.Text.Json;
using SQLite;

namespace Tests.Journeys.SavesAndData;

/// <summary>
/// The settings and the last good copy, written whole through a new file beside them, in a folder that refuses new files
/// and under a cleaner that deletes temporary files as they appear: the words say what happened, and the next start holds
/// what was stored.
/// </summary>
public sealed class SettingsWriteJourneys
{
    static Action<HeadlessRun> Played => Saves.AtStage(3, 2).With(() => Saves.Player.IncreaseMoney(4321, CurrencyDestination.Others));

    /// <summary>
    /// A data folder made immutable, three settings changed one after the other: each change that cannot be written is
    /// told, again after the player closed the alert, in words that name the folder's refusal. Once the folder takes
    /// files again the settings are stored within seconds; a quit before then loses them, as the alert said it would.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_setting_that_a_folder_refusing_new_files_cannot_take_is_told_and_stored_once_it_can(bool quitWhileRefused)
    {
        using var game = Journey.AtHome(Played).Click("Settings");
        var settings = Path.Combine(game.Host.DataFolder, Prefs.FileName);
        var before = File.ReadAllBytes(settings);
        var told = Translation.Format("settings_folder_refuses", settings);
        Chattr("+i", game.Host.DataFolder);
        try
        {
            foreach (var change in (string[])["SoundSwitch", "MusicSwitch", "FrameRateSwitch"])
            {
                game.Click(change).WaitUntil(() => Says(game, told), 2, what: $"the player to be told after {change}");
                if (change == "SoundSwitch")
                {
                    game.Shot("settings-folder-refuses");
                }

                game.Click("Alert > close").WaitUntilGone("Alert");
            }

            // The store tries again every few seconds, and says nothing more of changes it has told.
            game.Wait(6);
            Assert.False(game.Sees("Alert"), "The player was told again of changes already told.");
            Assert.Equal(before, File.ReadAllBytes(settings));
            if (quitWhileRefused)
            {
                game.Host.Quit();
                Assert.Contains(game.Host.LoggedErrors, error => error.Contains("are lost"));
            }
        }
        finally
        {
            Chattr("-i", game.Host.DataFolder);
        }

        if (!quitWhileRefused)
        {
            game.WaitUntil(() => Stored(settings).GetValueOrDefault(SoundManager.SoundKey) == "0", 8, what: "the settings to be stored");
            game.Host.Quit();
        }

        game.Restart().GoHome();
        AssertNothingSaid(game);
        var expected = quitWhileRefused ? (true, 60) : (false, 30);
        Assert.Equal(expected, (Audio.EffectsOn, App.TargetFrameRate));
        Assert.Equal(quitWhileRefused, Music.Playlist != null);
    }

    /// <summary>
    /// A cleaner deleting <c>*.tmp</c>, <c>*.new</c>, <c>*.draft</c> and <c>*~</c> as they appear, from before a start that
    /// renews the last good copy through a quit that renews it again: both copies are made and hold what was shown, the
    /// settings changed meanwhile are stored, and nothing is said, at the time or at the next start.
    /// </summary>
    [Fact]
    public void A_cleaner_of_temporary_files_at_full_speed_keeps_neither_the_copy_nor_the_settings_from_being_written()
    {
        using var game = Journey.AtHome(Played);
        var save = Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
        var copy = LastGoodCopy.PathOf(save);
        var settings = Path.Combine(game.Host.DataFolder, Prefs.FileName);
        var bait = Path.Combine(game.Host.DataFolder, "letter.draft");
        using (var sweeper = new Sweeper(game.Host.DataFolder))
        {
            // The quit renews the copy, and so does the start a day later.
            File.WriteAllBytes(bait, [1]);
            game.Restart(TimeSpan.FromDays(1)).GoHome();
            Assert.Equal(Clock.Now.Date, LastGoodCopy.DateOf(save)?.Date);
            game.Click("GiftPopup > Close").WaitUntilGone("GiftPopup");

            Saves.Player.IncreaseMoney(777, CurrencyDestination.Others);
            PlayerManager.GetInstance().SavePlayerData();
            game.Click("Settings").Click("SoundSwitch").Step(2);
            Assert.Equal("0", Stored(settings)[SoundManager.SoundKey]);
            var shown = Saves.Player.money;
            game.Host.Quit();

            Assert.Equal(shown, CoinsIn(copy));
            Assert.DoesNotContain(game.Host.LoggedErrors, error => error.Contains("could not"));
            Assert.False(File.Exists(bait), "The cleaner never ran.");
            game.Restart().GoHome();
            AssertNothingSaid(game);
            Assert.Equal((shown, false), (Saves.Player.money, Audio.EffectsOn));
            sweeper.WaitForSweeps();
        }

        Assert.DoesNotContain(Directory.GetFiles(game.Host.DataFolder), file => Path.GetFileName(file).Contains(".next"));
    }

    /// <summary>
    /// "Start from the copy" under a cleaner deleting temporary files at full speed, and one that also takes the draft of
    /// the copy put in place the first times it appears: the copy is put in place whole, the game goes on from it, and
    /// nothing is said after the words of the damaged save. One that takes it every time it is written is named.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(AtomicFile.MostAttempts)]
    public void Start_from_the_copy_under_a_cleaner_at_full_speed_puts_the_copy_in_place_whole(int draftsTaken)
    {
        using var game = Journey.AtHome(Played);
        var coins = Saves.Player.money;
        var save = Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
        game.Host.Quit();
        var damaged = File.ReadAllBytes(save)[..^3];
        File.WriteAllBytes(save, damaged);
        var bait = Path.Combine(game.Host.DataFolder, "letter.draft");

        // The draft of the copy is taken in the moment it is whole and before it takes the save's place, where a cleaner
        // that meets it takes it, however busy the machine.
        var taken = 0;
        void TakeDraft(string point)
        {
            if (point == StopPoints.Drafted(save) && taken < draftsTaken && File.Exists(SaveBackup.DraftOf(save)))
            {
                File.Delete(SaveBackup.DraftOf(save));
                taken++;
            }
        }

        game.Restart().WaitFor("SaveChoices", 20);
        StopPoint.Passing += TakeDraft;
        try
        {
            using var sweeper = new Sweeper(game.Host.DataFolder);
            File.WriteAllBytes(bait, [1]);
            game.Click("Restore");
            if (draftsTaken == AtomicFile.MostAttempts)
            {
                // Taken each time it was written: the player is told what did it, the damaged save is where it was, and
                // the copy can be tried again.
                game.WaitUntil(() => Says(game, Translation.Format("save_drafts_taken", save)), what: "the player to be told that another program took the drafts");
                Assert.Equal(damaged, File.ReadAllBytes(save));
                game.Click("close").Click("Restore");
            }

            game.WaitFor("tap_play", 30).GoHome();
            AssertNothingSaid(game);
            sweeper.WaitForSweeps();
        }
        finally
        {
            StopPoint.Passing -= TakeDraft;
        }

        Assert.False(File.Exists(bait), "The cleaner never ran.");
        Assert.Equal(draftsTaken, taken);
        Assert.Equal(coins, Saves.Player.money);
        Assert.Equal(damaged, File.ReadAllBytes(save + ".damaged"));
        game.Host.Quit();
        Assert.Equal(coins, CoinsIn(save));
    }

    /// <summary>
    /// A cleaner that takes every new file of the folder, the game's drafts too: the copy and the settings are written
    /// again a bounded number of times, the quit does not hang, and what could not be written is said as another
    /// program's deletion, never as a disk error or as free space and permissions. The earlier copy is kept whole.
    /// </summary>
    [Fact]
    public void A_cleaner_that_takes_every_new_file_is_named_as_what_kept_the_copy_and_settings_from_being_written()
    {
        using var game = Journey.AtHome(Played).Click("Settings");
        var save = Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
        var settings = Path.Combine(game.Host.DataFolder, Prefs.FileName);
        var kept = Directory.GetFiles(game.Host.DataFolder).ToHashSet();
        using (new Sweeper(game.Host.DataFolder, file => !kept.Contains(file) && !file.EndsWith("-wal") && !file.EndsWith("-shm")))
        {
            game.Click("SoundSwitch").Step(2);
            if (Stored(settings).GetValueOrDefault(SoundManager.SoundKey) != "0")
            {
                Assert.True(Says(game, Translation.Format("settings_drafts_taken", settings)), "The settings were neither stored nor said to be taken.");
            }

            game.Host.Quit();
        }

        var copyErrors = game.Host.LoggedErrors.Where(error => error.Contains("last good copy")).ToList();
        Assert.All(copyErrors, error => Assert.Contains("another program deleted its draft", error));
        Assert.NotNull(LastGoodCopy.DateOf(save));
    }

    static void AssertNothingSaid(Journey game)
    {
        if (game.Sees("Alert"))
        {
            Assert.Fail("Told at the next start: " + string.Join("\n", game.TextsOf("Alert")));
        }
    }

    static bool Says(Journey game, string text) => game.Sees("Alert") && game.TextsOf("Alert").Contains(text);

    static Dictionary<string, string> Stored(string settings) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(settings))!;

    static int CoinsIn(string file)
    {
        using var db = new SQLiteConnection(file, SQLiteOpenFlags.ReadOnly);
        return db.ExecuteScalar<int>("select money from PlayerDataModel");
    }

    static void Chattr(string flag, string folder)
    {
        using var process = Process.Start("chattr", [flag, folder])!;
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>
    /// Deletes every file of the folder that a cleaner takes, by default those of temporary files, as it sees it, until
    /// disposed.
    /// </summary>
    sealed class Sweeper : IDisposable
    {
        readonly CancellationTokenSource stop = new();
        readonly Thread thread;
        int sweeps;

        public Sweeper(string folder, Func<string, bool>? takes = null)
        {
            takes ??= file => file.EndsWith(".tmp") || file.EndsWith(".new") || file.EndsWith(".draft") || file.EndsWith('~');

            thread = new Thread(() =>
            {
                while (!stop.IsCancellationRequested)
                {
                    foreach (var file in Directory.EnumerateFiles(folder).Where(takes))
                    {
                        try
                        {
                            File.Delete(file);
                        }
                        catch (IOException)
                        {
                        }
                    }

                    Interlocked.Increment(ref sweeps);
                }
            })
            { IsBackground = true };
            thread.Start();
        }

        /// <summary>Waits until the cleaner has gone over the folder twice more, so that it has seen all that is there now.</summary>
        public void WaitForSweeps()
        {
            var target = Volatile.Read(ref sweeps) + 2;
            SpinWait.SpinUntil(() => Volatile.Read(ref sweeps) >= target || !thread.IsAlive);
        }

        public void Dispose()
        {
            stop.Cancel();
            thread.Join();
            stop.Dispose();
        }
    }
}
