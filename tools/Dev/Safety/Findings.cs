/*
 * Gathers the results of a random run. The monkey raises the counters and calls Add for each fault
 * as it plays through its sittings, which share one instance, and Print then writes the
 * descriptions followed by a JSON summary.
 */
namespace PellamDev;

public enum FaultKind { Exception, Stuck, NegativeBalance, Mismatch }

/// <summary>What the monkey did and found. A fault that comes again is only counted.</summary>
public sealed class Findings
{
    /// <summary>
    /// Holds only the text of each fault, so the circumstances of its first occurrence are the ones
    /// kept.
    /// </summary>
    readonly HashSet<string> described = [];

    public int Actions { get; set; }

    public int Restarts { get; set; }

    public double Seconds { get; set; }

    /// <summary>How often each control was clicked, by its place.</summary>
    public Dictionary<string, int> Clicks { get; } = [];

    public List<FaultKind> Faults { get; } = [];

    public List<string> Descriptions { get; } = [];

    public void Add(FaultKind kind, string what, string circumstances)
    {
        // Counted before the repeat check, so the totals in Print can exceed the number of
        // descriptions.
        Faults.Add(kind);
        if (described.Add(what))
        {
            Descriptions.Add($"{kind}: {what}\n{circumstances}\n");
        }
    }

    public void Print(TextWriter output)
    {
        Descriptions.ForEach(output.WriteLine);
        output.WriteLine(Json.Write(new
        {
            minutes = (int)(Seconds / 60),
            actions = Actions,
            controls = Clicks.Count,
            restarts = Restarts,
            exceptions = Count(FaultKind.Exception),
            stuck = Count(FaultKind.Stuck),
            negative_balances = Count(FaultKind.NegativeBalance),
            mismatches = Count(FaultKind.Mismatch),
        }));
    }

    int Count(FaultKind kind) => Faults.Count(fault => fault == kind);
}
