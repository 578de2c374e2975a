namespace Tests.Runner;

/// <summary>Counts the results of all workers and prints each failure as it comes.</summary>
internal sealed class Tally
{
    readonly Lock gate = new();

    public int Passed { get; private set; }

    public int Failed { get; private set; }

    public void Pass()
    {
        lock (gate)
        {
            Passed++;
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
}
