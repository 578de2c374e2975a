using System.Diagnostics;

namespace Tests.Journeys.Safety;

/// <summary>
/// Rounds in which a game plays in a second process while this one takes its files away or puts others in their place,
/// and then kills it at a random moment.
/// </summary>
internal static class KillRounds
{
    const double LongestDelayMs = 40;

    /// <summary>A game well under way, with coins of its own.</summary>
    public static Action<HeadlessRun> Played => Saves.AtStage(3, 2).With(() => Saves.Player.IncreaseMoney(4321, CurrencyDestination.Others));

    /// <summary>
    /// Plays <see cref="Played"/> to the home screen in a folder of its own for each round, notes <paramref name="atHome"/>
    /// there, quits, and hands the round its folder and save; the folder goes with the round.
    /// </summary>
    public static void InFolders<T>(int rounds, Func<T> atHome, Action<int, string, string, T> round)
    {
        for (var number = 0; number < rounds; number++)
        {
            var first = Journey.AtHome(Played);
            var folder = first.Host.DataFolder;
            var noted = atHome();
            first.Host.Quit();
            try
            {
                round(number, folder, Path.Combine(folder, PlayerManager.DB_NAME), noted);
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

    public static string FirstLine(string key) => Translation.Get(key).Split('\n')[0];

    /// <summary>
    /// Lets the game play a few frames, takes the file away, lets it play on, does the second deed, and kills it at a
    /// random moment; returns the most coins that it showed once stored in a frame that began after the file was taken.
    /// The second deed is done while the game plays on.
    /// A frame under way as it goes stores into what is gone, which the next write finds and makes again.
    /// </summary>
    /// <param name="before">Done after the first few frames, followed by <paramref name="framesBetween"/> more frames, begun after it, before the file is taken.</param>
    public static int PlayAndKill(string folder, Random random, Action takeAway, Action then, Action? before = null, int framesBetween = 0)
    {
        string[] arguments = [typeof(PlayOn).Assembly.Location, PlayOn.VictimCommand, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var errors = new System.Text.StringBuilder();
        victim.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                errors.AppendLine(line.Data);
            }
        };
        victim.BeginErrorReadLine();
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

        static bool BeganAfter(string line, long moment) => line.Split(' ') is [_, var began] && long.TryParse(began, out var at) && at > moment;

        string Next() => victim.StandardOutput.ReadLine() ?? throw new JourneyException($"The game ended by itself: {Ended()}");

        // A signal that ends it, as a native crash does, leaves no words: its exit code says which.
        string Ended()
        {
            victim.WaitForExit();
            lock (errors)
            {
                return $"exit code {victim.ExitCode}\n{errors}";
            }
        }

        try
        {
            while (Next() != PlayOn.HomeCue)
            {
            }

            for (var frames = random.Next(2, 10); frames > 0; frames--)
            {
                Next();
            }

            // The game prints ahead of what is read, so the frames between are counted from those that began after the deed.
            before?.Invoke();
            var deedAt = Stopwatch.GetTimestamp();
            for (var frames = framesBetween; frames > 0; frames -= BeganAfter(Next(), deedAt) ? 1 : 0)
            {
            }

            takeAway();
            takenAt = Stopwatch.GetTimestamp();
            for (var after = random.Next(1, 5); after > 0; after -= Take(Next()) ? 1 : 0)
            {
            }

            // The second deed is done while the game plays on, whose lines are read meanwhile so that it never waits to print.
            var second = Task.Run(then);
            while (!second.IsCompleted)
            {
                Take(Next());
            }

            second.GetAwaiter().GetResult();
            Thread.Sleep(TimeSpan.FromMilliseconds(random.NextDouble() * LongestDelayMs));
            victim.Kill();
            foreach (var line in victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                Take(line);
            }

            victim.WaitForExit();
            return shown;
        }
        finally
        {
            // A round that failed halfway leaves no game playing on in its folder.
            if (!victim.HasExited)
            {
                victim.Kill();
                victim.WaitForExit();
            }
        }
    }
}
