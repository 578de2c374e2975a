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
    /// random moment; returns the most coins that it showed once stored.
    /// </summary>
    static int PlayAndKill(string folder, Random random, Action takeAway, Action then)
    {
        string[] arguments = [typeof(PlayOn).Assembly.Location, PlayOn.VictimCommand, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var shown = 0;
        void ReadFrames(int count)
        {
            for (var read = 0; read < count; read++)
            {
                var line = victim.StandardOutput.ReadLine() ?? throw new JourneyException("The game ended by itself.");
                if (int.TryParse(line, out var coins))
                {
                    shown = Math.Max(shown, coins);
                }
            }
        }

        while (victim.StandardOutput.ReadLine() is { } line && line != PlayOn.HomeCue)
        {
        }

        ReadFrames(random.Next(2, 10));
        takeAway();
        ReadFrames(random.Next(0, 5));
        then();
        Thread.Sleep(TimeSpan.FromMilliseconds(random.NextDouble() * LongestDelayMs));
        victim.Kill();
        foreach (var line in victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (int.TryParse(line, out var coins))
            {
                shown = Math.Max(shown, coins);
            }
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
