using System.Diagnostics;

namespace PellamDev;

/// <summary>Plays the game in a second process, kills that without warning, and looks at the save it left.</summary>
public static class KillTest
{
    public const string VictimCommand = "victim";

    // Before each deed the victim prints its price and goods, and then this line when the deed is about to happen.
    const string Cue = "now";

    const double LongestDelayMs = 300;

    public sealed record Outcome(int Kills, int KilledAfterPaying, List<string> Faults);

    public static Outcome Run(int seed, int kills)
    {
        var random = new Random(seed);
        var (paid, faults) = (0, new List<string>());
        for (var kill = 0; kill < kills; kill++)
        {
            var deed = Deed.All[kill % Deed.All.Length];
            using var host = new HeadlessRun(seed + kill);
            Deed.Save(host);
            host.Quit();
            var before = Kill(deed, host.DataFolder, random);
            try
            {
                host.Restart();
                Holdings.Load();
                var after = (Price: deed.Price(), Goods: deed.Goods());
                paid += after.Price != before.Price ? 1 : 0;
                if ((after.Price != before.Price) != (after.Goods != before.Goods) || after.Goods < before.Goods)
                {
                    faults.Add($"Kill {kill + 1} ({deed.Name}): price and goods were {before} and are {after}.");
                }
            }
            catch (SaveException problem)
            {
                faults.Add($"Kill {kill + 1} ({deed.Name}): {problem.Message}");
            }
        }

        return new Outcome(kills, paid, faults);
    }

    /// <summary>The second process. It ends by itself only when the deed can be done no more.</summary>
    public static void BeVictim(string deedName, string dataFolder)
    {
        var deed = Deed.All.Single(deed => deed.Name == deedName);
        var game = Journey.Resume(dataFolder).GoHome();
        while (true)
        {
            Console.WriteLine($"{deed.Price()} {deed.Goods()}");
            deed.Approach(game);
            Console.WriteLine(Cue);
            deed.Finish(game);
        }
    }

    /// <summary>Returns the price and goods as they stood before the deed that was cut short.</summary>
    static (long Price, long Goods) Kill(Deed deed, string dataFolder, Random random)
    {
        string[] arguments = [typeof(KillTest).Assembly.Location, VictimCommand, deed.Name, dataFolder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        List<string> lines = [];
        for (var cues = random.Next(1, 4); cues > 0; cues -= lines[^1] == Cue ? 1 : 0)
        {
            lines.Add(victim.StandardOutput.ReadLine() ?? throw new JourneyException($"The game ended before it could {deed.Name}."));
        }

        // Short delays are favoured, since the writes come soon after the cue.
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Pow(LongestDelayMs, random.NextDouble())));
        victim.Kill();
        lines.AddRange(victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        victim.WaitForExit();
        var figures = lines.Last(line => line != Cue).Split(' ');
        return (long.Parse(figures[0]), long.Parse(figures[1]));
    }
}
