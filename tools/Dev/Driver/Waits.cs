namespace PellamDev;

/// <summary>
/// What a test waits for at this moment, and by when every wait of it gives up. A runner that stops a test past a limit
/// sets <see cref="EndBy"/> before each test, so that a wait that would outlast the limit fails inside it, naming what it
/// waited for; a test that it has to stop all the same is named with <see cref="Current"/>.
/// </summary>
public static class Waits
{
    static volatile Awaited? current;

    /// <summary>The moment by which every wait gives up, however long it was given; none leaves each wait its own time.</summary>
    public static DateTime? EndBy { get; set; }

    /// <summary>The wait going on now, the innermost when one wait is within another; none between waits.</summary>
    public static Awaited? Current => current;

    /// <summary>Whether the time that <see cref="EndBy"/> leaves the test has run out.</summary>
    public static bool RunOut => DateTime.UtcNow >= EndBy;

    /// <summary>What a wait that gave up says of why, beyond its own time.</summary>
    public static string WhyEnded => RunOut ? CutShort : "";

    const string CutShort = " The test has run as long as a test may, so the wait ended early.";

    /// <summary>Marks a wait for <paramref name="what"/> until the result is disposed.</summary>
    public static IDisposable For(string what)
    {
        var outer = current;
        current = new Awaited(what, DateTime.UtcNow);
        return new Ending(outer);
    }

    /// <summary>
    /// Waits in real time for a state that other threads or processes bring, and fails naming it when it has not come
    /// within <paramref name="patience"/>, or by <see cref="EndBy"/>.
    /// </summary>
    public static void Until(Func<bool> condition, TimeSpan patience, string what)
    {
        using var _ = For(what);
        var left = EndBy - DateTime.UtcNow;
        var cut = left < patience;
        if (!SpinWait.SpinUntil(condition, cut ? (left > TimeSpan.Zero ? left.Value : TimeSpan.Zero) : patience))
        {
            throw new TimeoutException($"Waited {patience.TotalSeconds:0.#} s in vain for {what}.{(cut ? CutShort : "")}");
        }
    }

    sealed class Ending(Awaited? outer) : IDisposable
    {
        public void Dispose() => current = outer;
    }
}

/// <summary>A wait that is going on: for what, and since when.</summary>
public sealed record Awaited(string What, DateTime Since)
{
    public override string ToString() => $"{What}, for {(DateTime.UtcNow - Since).TotalSeconds:0} s";
}
