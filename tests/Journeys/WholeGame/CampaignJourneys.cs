/*
 * Plays zone 1 with a seeded player and expects the first sitting to cover a whole zone's stages.
 */
namespace Tests.Journeys.WholeGame;

public class CampaignJourneys
{
    [Fact]
    public void The_first_zone_falls_in_the_first_sitting()
    {
        using var player = new CampaignPlayer(seed: 1, upgrades: true, TextWriter.Null);
        player.Play(lastZone: 1);
        Assert.Equal(GameConstant.StagesPerZone, player.Figures.first_sitting_stages);
    }
}
