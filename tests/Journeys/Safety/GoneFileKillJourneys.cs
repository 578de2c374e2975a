using System.Diagnostics;
using SQLite;

namespace Tests.Journeys.Safety;

/// <summary>
/// A file of the game taken away by another process while the game plays in a second one, which is then killed at a
/// random moment: the next start holds at least the coins that the game showed, and nothing of another game.
/// </summary>
public sealed class GoneFileKillJourneys
{
    public enum Taken
    {
        Log,
        Save,

        /// <summary>The image and the page record deleted, and later another player's save copied over the game's in place.</summary>
        PagesThenCopiedOver,
    }

    const int Rounds = 4;
    const int OtherCoins = 500_000_000;
    const double LongestDelayMs = 40;

    static Action<HeadlessRun> Played => Saves.AtStage(3, 2).With(() => Saves.Player.IncreaseMoney(4321, CurrencyDestination.Others));

    static readonly string[] Notices = ["save_file_made_again", "save_remade", "save_replaced", "save_written_anew"];

    [Theory]
    [InlineData(Taken.Log)]
    [InlineData(Taken.Save)]
    [InlineData(Taken.PagesThenCopiedOver)]
    public void A_kill_at_a_random_moment_after_a_file_is_taken_away_loses_nothing_that_was_shown(Taken taken)
    {
        var random = new Random(34 + (int)taken);
        for (var round = 0; round < Rounds; round++)
        {
            var first = Journey.AtHome(Played);
            var folder = first.Host.DataFolder;
            var save = Path.Combine(folder, PlayerManager.DB_NAME);
            first.Host.Quit();
            var other = OtherSave(save);
            try
            {
                var shown = PlayAndKill(folder, random, () =>
                {
                    switch (taken)
                    {
                        case Taken.Log:
                            File.Delete(save + "-wal");
                            break;
                        case Taken.Save:
                            File.Delete(save);
                            break;
                        case Taken.PagesThenCopiedOver:
                            File.Delete(SavePages.ImageOf(save));
                            File.Delete(SavePages.RecordOf(save));
                            break;
                    }
                }, () =>
                {
                    if (taken == Taken.PagesThenCopiedOver)
                    {
                        using var file = new FileStream(save, FileMode.Truncate, FileAccess.Write);
                        file.Write(other);
                    }
                });

                using var next = Journey.On(new HeadlessRun(dataFolder: folder));
                next.WaitUntil(() => next.Sees("SaveChoices") || next.CanClick("Start") || Notices.Any(key => next.SeesText(FirstLine(key))), 30);
                Assert.False(next.Sees("SaveChoices"), $"Round {round}: the start found the game's save damaged and offered only the last good copy.");
                while (!next.CanClick("Start") && next.CanClick("close"))
                {
                    next.Click("close");
                }

                next.GoHome();
                Assert.NotEqual(OtherCoins, Saves.Player.money);
                Assert.True(Saves.Player.money >= shown, $"Round {round}: {shown} coins were shown and the start holds {Saves.Player.money}.");
            }
            finally
            {
                if (Directory.Exists(folder))
                {
                    Directory.Delete(folder, recursive: true);
                }
            }
        }
    }

    /// <summary>
    /// Lets the game play a few frames, takes the file away, lets it play on, does the second deed, and kills it at a
    /// random moment; returns the most coins that it showed once stored in a frame that began after the file was taken.
    /// A frame under way as it goes stores into what is gone, which the next write finds and makes again.
    /// </summary>
    /// <param name="before">Done after the first few frames, followed by <paramref name="framesBetween"/> more frames before the file is taken.</param>
    internal static int PlayAndKill(string folder, Random random, Action takeAway, Action then, Action? before = null, int framesBetween = 0)
    {
        string[] arguments = [typeof(PlayOn).Assembly.Location, PlayOn.VictimCommand, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var (takenAt, shown) = (long.MaxValue, 0);
        bool Take(string line)
        {
            var parts = line.Split(' ');
            if (parts.Length == 2 && int.TryParse(parts[0], out var coins) && long.Parse(parts[1]) > takenAt)
            {
                shown = Math.Max(shown, coins);
                return true;
            }

            return false;
        }

        string Next() => victim.StandardOutput.ReadLine() ?? throw new JourneyException("The game ended by itself.");

        while (Next() != PlayOn.HomeCue)
        {
        }

        for (var frames = random.Next(2, 10); frames > 0; frames--)
        {
            Next();
        }

        before?.Invoke();
        for (var frames = framesBetween; frames > 0; frames--)
        {
            Next();
        }

        takeAway();
        takenAt = Stopwatch.GetTimestamp();
        for (var after = random.Next(1, 5); after > 0; after -= Take(Next()) ? 1 : 0)
        {
        }

        then();
        Thread.Sleep(TimeSpan.FromMilliseconds(random.NextDouble() * LongestDelayMs));
        victim.Kill();
        foreach (var line in victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            Take(line);
        }

        victim.WaitForExit();
        return shown;
    }

    /// <summary>Another player's save, made from this game's with more coins; its bytes.</summary>
    static byte[] OtherSave(string save)
    {
        var other = save + ".other";
        File.Copy(save, other);
        using (var db = new SQLiteConnection(other))
        {
            db.Execute("update PlayerDataModel set money = ?", OtherCoins);
        }

        var bytes = File.ReadAllBytes(other);
        File.Delete(other);
        return bytes;
    }

    static string FirstLine(string key) => Translation.Get(key).Split('\n')[0];
}
