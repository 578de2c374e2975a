/*
 * Runs stage 9 of each zone up to maxZoneID, checks the field and the enemies' starting places,
 * then lets a fight begin for a picture.
 */
namespace Tests.Journeys.Battle;

public sealed class BattlefieldJourneys : EnemyJourney
{
    public static TheoryData<int> Zones => [.. Enumerable.Range(1, GameConstant.maxZoneID)];

    [Theory]
    [MemberData(nameof(Zones))]
    public void Each_zone_is_fought_on_its_own_field_and_its_waves_start_apart_and_out_of_sight(int zone)
    {
        using var game = Watching(zone, 9, Saves.MidGame);
        Assert.Equal($"zones/field_{zone}", Assert.Single(Controller.bgParent.Children).Name);
        var places = Director.listEnemy.ConvertAll(enemy => enemy.Node.Position);
        Assert.All(places, place => Assert.InRange(place.Y, Camera.HalfHeight, float.MaxValue));
        // Each place matches itself at distance zero, so a single match means no other enemy
        // within 1.1 units.
        Assert.All(places, place => Assert.Single(places, other => Vector2.Distance(place, other) < 1.1f));

        game.WaitUntil(() => Director.listEnemy.Count(enemy => enemy.Node.Position.Y < 2) > 2, 30).Press(new Vector2(0, 2));
        // Watching switched auto attack off, but the picture needs damage numbers.
        Prefs.SetInt(GamePlayController.AutoAttackKey, 1);
        game.Wait(1.5f).WaitUntil(() => Controller.numbTextDmg > 1).Shot($"field-{zone:00}", 0.1f);
    }
}
