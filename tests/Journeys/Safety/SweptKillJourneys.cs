namespace Tests.Journeys.Safety;

/// <summary>
/// A cleaner that sweeps temporary files as they appear, while the game plays past its checkpoints in a second process
/// that is then killed at a random moment, and still while the game starts again: the start finds the game's own save
/// its own, says nothing, and holds the coins that were shown.
/// </summary>
public sealed class SweptKillJourneys
{
    const int Rounds = 4;

    /// <summary>Frames played under the sweeper before the kill: several seconds, past several checkpoints.</summary>
    const int FramesSwept = 240;

    [Fact]
    public void A_kill_while_temporary_files_are_swept_as_they_appear_finds_the_games_own_save_whole()
    {
        var random = new Random(37);
        KillRounds.InFolders(Rounds, () => 0, (round, folder, _, _) =>
        {
            using var sweeper = new Sweeper(folder);

            // The game itself may make no temporary file there at all: one of the player's shows the cleaner at work.
            var bait = Path.Combine(folder, "letter.tmp");
            File.WriteAllBytes(bait, [1]);
            var shown = KillRounds.PlayAndKill(folder, random, takeAway: () => { }, then: () => { }, before: sweeper.Start, framesBetween: FramesSwept);

            using var next = Journey.On(new HeadlessRun(dataFolder: folder));
            next.WaitUntil(() => next.Sees("SaveChoices") || next.CanClick("Start") || MainController.GetInstance().popupAlert.ActiveSelf, 30);
            Assert.False(next.Sees("SaveChoices"), $"Round {round}: the start found the game's own save damaged after {sweeper.Swept} files were swept.");
            Assert.False(
                MainController.GetInstance().popupAlert.ActiveSelf,
                $"Round {round}: the start said \"{MainController.GetInstance().popupAlert.Require<AlertController>().lblContent.Text}\".");
            next.GoHome();
            Assert.True(Saves.Player.money >= shown, $"Round {round}: {shown} coins were shown and the start holds {Saves.Player.money}.");
            Assert.False(File.Exists(bait), "The sweeper never ran.");
        });
    }

    /// <summary>Deletes every temporary file of the folder as it appears, from <see cref="Start"/> until disposed.</summary>
    sealed class Sweeper(string folder) : IDisposable
    {
        readonly CancellationTokenSource stop = new();
        Thread? thread;
        int swept;

        public int Swept => swept;

        public void Start()
        {
            thread = new Thread(() =>
            {
                // The folder goes with the round, before the sweeper stops.
                while (!stop.IsCancellationRequested && Directory.Exists(folder))
                {
                    foreach (var file in Temporaries())
                    {
                        try
                        {
                            File.Delete(file);
                            Interlocked.Increment(ref swept);
                        }
                        catch (IOException)
                        {
                        }
                    }
                }
            });
            thread.IsBackground = true;
            thread.Start();
        }

        public void Dispose()
        {
            stop.Cancel();
            thread?.Join();
            stop.Dispose();
        }

        IEnumerable<string> Temporaries()
        {
            try
            {
                return [.. Directory.EnumerateFiles(folder).Where(IsTemporary)];
            }
            catch (DirectoryNotFoundException)
            {
                return [];
            }
        }

        static bool IsTemporary(string file) => file.EndsWith(".tmp", StringComparison.Ordinal) || file.EndsWith(".new", StringComparison.Ordinal)
            || file.EndsWith(".new-journal", StringComparison.Ordinal);
    }
}
