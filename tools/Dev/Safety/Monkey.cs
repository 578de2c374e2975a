/*
 * Play splits the time into sittings, each with its own game, save and seed, and gathers them in
 * one Findings. PlayFor alternates Act, which makes a move, with Inspect, which checks the state
 * afterwards. Both run inside Guarded, so an exception becomes a reported fault and play goes on.
 * The recent moves in lastActions give each report its context.
 */
namespace PellamDev;

/// <summary>Plays the real game at random, as an impatient player would, and notes what goes wrong.</summary>
public sealed partial class Monkey
{
    const int RememberedActions = 14;

    /// <summary>One sitting is kept short, since a save that has been played for long has nothing left to spend.</summary>
    const float LongestSittingMinutes = 25;

    static readonly (string Name, Action<HeadlessRun>? Save)[] Starts =
        [("new", null), ("mid-game", Saves.MidGame), ("end-game", Saves.EndGame)];

    readonly Journey game;
    readonly Random random;
    readonly Findings findings;
    readonly string sitting;
    readonly Queue<string> lastActions = new();

    Monkey(Journey game, int seed, Findings findings, string sitting) =>
        (this.game, random, this.findings, this.sitting) = (game, new Random(seed), findings, sitting);

    public static Findings Play(int seed, float minutes)
    {
        var findings = new Findings();
        // Rounded up per kind of start, so each gets equally many sittings: 60 minutes make 3 of
        // 20, and 90 make 6 of 15.
        var sittings = Starts.Length * (int)MathF.Ceiling(minutes / Starts.Length / LongestSittingMinutes);
        for (var number = 0; number < sittings; number++)
        {
            var (name, save) = Starts[number % Starts.Length];
            // The same seed and minutes give each sitting the same seed again; seeds of different
            // runs stay apart up to 1000 sittings.
            var ownSeed = seed * 1000 + number;
            using var game = Journey.Start(save, ownSeed);
            new Monkey(game, ownSeed, findings, $"sitting {number + 1} ({name})").PlayFor(minutes * 60 / sittings);
        }

        return findings;
    }

    void PlayFor(float seconds)
    {
        var end = findings.Seconds + seconds;
        while (findings.Seconds < end)
        {
            // A restart within Act brings a new Run whose clock begins again. Subtracting the old
            // start, say 300 s, from a new reading of 2 s would take time away, so then the new
            // reading is added whole.
            var (launch, began) = (game.Host.Run, Time.Real);
            Guarded(Act);
            findings.Actions++;
            findings.Seconds += Time.Real - (launch == game.Host.Run ? began : 0);
            Guarded(Inspect);
        }

        // The last restart compares the save with what the game held at the end of the sitting.
        Guarded(Restart);
    }

    void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            // Only the innermost error's first seven lines are kept, so that repeats reached by
            // different routes are more likely to read alike and be described once.
            var cause = error.GetBaseException();
            Report(FaultKind.Exception, string.Join('\n', cause.ToString().Split('\n').Take(7)));
        }
    }

    void Note(string action)
    {
        // On a dead screen the actions that led there are the ones worth keeping.
        if (!Journey.ClickableControls().Any())
        {
            return;
        }

        lastActions.Enqueue($"{Time.Real:0.00} s: {action}");
        if (lastActions.Count > RememberedActions)
        {
            lastActions.Dequeue();
        }
    }

    void Report(FaultKind kind, string what) =>
        findings.Add(kind, what, $"  In {sitting}, scene {Scenes.Current}, after:\n    {string.Join("\n    ", lastActions)}");
}
