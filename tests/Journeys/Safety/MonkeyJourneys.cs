/*
 * Plays randomly from a fixed seed, failing on any fault.
 */
namespace Tests.Journeys.Safety;

public sealed class MonkeyJourneys
{
    [Fact]
    public void Some_minutes_of_random_play_break_nothing()
    {
        var findings = Monkey.Play(seed: 1, minutes: 6);

        Assert.True(findings.Faults.Count == 0, string.Join('\n', findings.Descriptions));
        // With fewer than 30 clicks, an absence of faults would prove little.
        Assert.InRange(findings.Clicks.Count, 30, int.MaxValue);
    }
}
