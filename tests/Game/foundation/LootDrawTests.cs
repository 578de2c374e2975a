/*
 * Checks how a loot box turns its rates and past misses into odds, draws a tier from them and
 * keeps its counters over a restart. Scripted random numbers fix each draw, so the results depend
 * on how many draws the code takes as well as on their values.
 */
namespace Tests.Game.Foundation;

public class LootDrawTests
{
    static TreaSureModel Box() => new()
    {
        id = 77,
        normalRare = 70,
        mediumRare = 20,
        hardRare = 8,
        superHardRate = 2,
        increaseMediumRare = 1,
        increaseHardRare = 0.5f,
        increasesuperHardRate = 0.25f,
        maxMediumRare = 40,
        MaxHardRare = 60,
        MaxsuperHardRate = 5,
        slot2 = { hardRare = 10 },
    };

    /// <summary>
    /// Misses times the increase raise a tier's rate up to its maximum. After 10, 4 and 4 misses
    /// medium is 20 + 10, hard 8 + 2 and best 2 + 1, and normal gives up those 13.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 70, 20, 8, 2)]
    [InlineData(10, 4, 4, 57, 30, 10, 3)]
    [InlineData(30, 0, 40, 47, 40, 8, 5)] // capped
    [InlineData(10, 150, 0, -52, 15, 60, 2)] // the normal tier is used up, and the medium one pays
    [InlineData(10, 190, 0, -57, 0, 60, 2)] // both are used up
    public void Misses_shift_the_odds(int medium, int hard, int best, float normalOdds, float mediumOdds, float hardOdds, float bestOdds) =>
        Assert.Equal(new TierOdds(normalOdds, mediumOdds, hardOdds, bestOdds), TierOdds.Of(Box(), Box(), new(medium, hard, best)));

    [Theory]
    [InlineData(new[] { 0.69 }, LootTier.Normal)]
    [InlineData(new[] { 0.71, 0.66 }, LootTier.Medium)]
    [InlineData(new[] { 0.71, 0.67, 0.79 }, LootTier.Hard)]
    [InlineData(new[] { 0.71, 0.67, 0.81 }, LootTier.SuperHard)]
    public void The_tiers_are_tried_in_turn(double[] draws, LootTier tier)
    {
        // Each draw is held against the tier's share of what is left: 70 of 100, 20 of 30, then 8
        // of 10. So 0.66 hits medium and 0.67 passes it.
        Rng.Source = new ScriptedRandom(draws);
        Assert.Equal(tier, new TierOdds(70, 20, 8, 2).Draw());
    }

    [Fact]
    public void The_counters_of_a_new_box_build_up_and_survive_a_restart()
    {
        using var run = new HeadlessRun();
        GameDataManager.GetInstance();
        Rng.Source = new ScriptedRandom(0, 0, 0.5, 0.5, 0.5);
        Assert.Equal([1, 1, 3], new[] { 0, 0, 2 }.Select(Box().GetRandomItem).ToList());

        run.Restart();
        GameDataManager.GetInstance();
        var row = LootBoxManager.GetInstance().GetCounters(77);
        Assert.Equal(3, row.numbOpen);
        // Entry 0 counts all three openings, and the hard win has cleared its middle count; entry
        // 2 counts only its own draw.
        Assert.Equal([new(3, 0, 3), default, new(1, 0, 1), default], Enumerable.Range(0, 4).Select(slot => PityCounters.Read(row, slot)));
    }
}
