namespace PellamDev;

/// <summary>The times that one piece of work took, read in milliseconds.</summary>
internal sealed class Timings
{
    // With room to spare, so that adding a time allocates nothing in the middle of a measurement.
    readonly List<double> milliseconds = new(capacity: 4096);

    public double Median => Percentile(50);

    public double Longest => Percentile(100);

    public void Add(TimeSpan time) => milliseconds.Add(time.TotalMilliseconds);

    public double Percentile(int percent) => Math.Round(milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100), 3);
}
