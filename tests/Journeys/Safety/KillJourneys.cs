/*
 * Runs as many seeded kills as there are deeds, tolerating no fault.
 */
namespace Tests.Journeys.Safety;

public sealed class KillJourneys
{
    [Fact]
    public void A_game_killed_while_it_buys_crafts_or_wins_leaves_a_sound_save() =>
        Assert.Empty(KillTest.Run(seed: 1, kills: Deed.All.Length).Faults);
}
