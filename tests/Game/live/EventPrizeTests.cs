/*
 * Checks how daily events draw prizes: first the rarity by rate, then a prize of that rarity, with
 * repeats held back until its supply has run out.
 */
using Tests.Game.Foundation;

namespace Tests.Game.Live;

public class EventPrizeTests : RuleTest
{
    static DailyEventManager Events => DailyEventManager.GetInstance();

    [Theory]
    [InlineData(0.49, GameItemsType.Common)]
    [InlineData(0.79, GameItemsType.Rare)]
    [InlineData(0.84, GameItemsType.Epic)]
    [InlineData(0.89, GameItemsType.Legendary)]
    [InlineData(0.999, GameItemsType.Common)]
    public void The_roll_picks_the_rarity_and_beyond_the_rates_a_common_prize(double roll, GameItemsType rarity)
    {
        // The first share decides the rarity and the second, 0, takes the first prize. The rates
        // add up to bounds of 50, 80, 85 and 90, so 0.999 lies beyond them all.
        Rng.Source = new ScriptedRandom(roll, 0);
        var task = new EventTypeModel { commonPrizeRate = 50, rarePrizeRate = 30, epicPrizeRate = 5, legendDaryPrizeRate = 5 };
        Assert.Equal(rarity, Events.GetPrizeNewEvent(task).PrizeRare);
    }

    [Fact]
    public void A_prize_repeats_only_once_its_rarity_has_run_out()
    {
        var task = new EventTypeModel { epicPrizeRate = 100 };
        var drawn = Enumerable.Range(0, 8).Select(_ => Events.GetPrizeNewEvent(task)).ToList();
        // Only the first four must differ; later draws may repeat but have to stay Epic.
        Assert.Distinct(drawn.Take(4));
        Assert.All(drawn, prize => Assert.Equal(GameItemsType.Epic, prize.PrizeRare));
    }
}
