namespace Tests.Runner;

/// <summary>
/// Counts the results of all workers and prints each failure as it comes, with what the test printed. What a passing
/// test printed is shown only when the run is verbose.
/// </summary>
internal sealed class Tally(bool verbose = false)
{
    readonly Lock gate = new();

    public int Passed { get; private set; }

    public int Failed { get; private set; }

    public void Pass(string test, string printed = "")
    {
        lock (gate)
        {
            Passed++;
            if (verbose && printed.Trim().Length > 0)
            {
                Console.WriteLine($"{test}\n{printed.TrimEnd()}\n");
            }
        }
    }

    public void Fail(string test, string details)
    {
        lock (gate)
        {
            Failed++;
            Console.WriteLine($"FAILED {test}\n{details.TrimEnd()}\n");
        }
    }

    /// <summary>What a worker printed outside of any test's run, such as in a class's set-up or tear-down.</summary>
    public void Aside(string printed)
    {
        lock (gate)
        {
            if (verbose && printed.Trim().Length > 0)
            {
                Console.WriteLine(printed.TrimEnd() + "\n");
            }
        }
    }
}
