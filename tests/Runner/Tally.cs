namespace Tests.Runner;

/// <summary>
/// Counts the results of all workers and prints each failure as it comes, with what the test printed, and each test
/// that did not run. What a passing test printed is shown only when the run is verbose.
/// </summary>
internal sealed class Tally(bool verbose = false)
{
    readonly Lock gate = new();

    public int Passed { get; private set; }

    public int Failed { get; private set; }

    public int Skipped { get; private set; }

    public int NotRunCount { get; private set; }

    /// <summary>The counts in a line; the kinds that none fell into are left out, but for the passed and the failed.</summary>
    public string Line => string.Join(", ", new[]
    {
        $"{Passed} passed", $"{Failed} failed", NotRunCount > 0 ? $"{NotRunCount} not run" : "", Skipped > 0 ? $"{Skipped} skipped" : "",
    }.Where(part => part.Length > 0));

    public bool AllPassed => Passed > 0 && Failed == 0 && NotRunCount == 0;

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

    public void Skip(string test, string why)
    {
        lock (gate)
        {
            Skipped++;
            Console.WriteLine($"SKIPPED {test}: {why.TrimEnd()}");
        }
    }

    public void NotRun(string test, string why)
    {
        lock (gate)
        {
            NotRunCount++;
            Console.WriteLine($"NOT RUN {test}, {why}");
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
