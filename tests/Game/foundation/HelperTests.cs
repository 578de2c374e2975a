/*
 * Holds the number, time and price formats to exact strings, and checks the copy and shuffle
 * helpers by what they do to lists. The formats are tried mostly where one form gives way to the
 * next, so a moved threshold shows up as a wrong string.
 */
namespace Tests.Game.Foundation;

public class HelperTests
{
    /// <summary>
    /// Past the billions the exponent moves in steps of three, so -2.3456e13 reads -23.5e+12.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(-1000, "-1000")]
    [InlineData(-1500, "-1.5K")]
    [InlineData(2_345_678, "2.35M")]
    [InlineData(1e9, "1B")]
    [InlineData(1.5e12, "1.50e+12")]
    [InlineData(-2.3456e13, "-23.5e+12")]
    public void Amounts_are_shortened(double amount, string text) => Assert.Equal(text, MPHelper.FormatGameMoney(amount));

    [Theory]
    [InlineData(0, "0")]
    [InlineData(500, "500")]
    [InlineData(5, "5.00")]
    [InlineData(0.05, "50.0e-3")]
    [InlineData(-1500, "-1.50e+3")]
    [InlineData(1500, "1.5K")]
    public void Small_random_amounts_show_three_digits(double amount, string text) => Assert.Equal(text, MPHelper.FormatRandomNumber(amount));

    /// <summary>
    /// 90,061 seconds are 25 hours, 1 minute and 1 second. The plain form lets hours run past 24;
    /// the season form splits off a day and drops the second.
    /// </summary>
    [Theory]
    [InlineData(5, "05", "05")]
    [InlineData(60, "01:00", "01:00")]
    [InlineData(3600, "01:00:00", "01:00:00")]
    [InlineData(90_061, "25:01:01", "01day 01h 01m")]
    public void Countdowns_grow_with_the_time_left(int seconds, string plain, string season)
    {
        Lang.FeedTranslation();
        Assert.Equal((plain, season), (MPHelper.ForMatTimeCounter(seconds), MPHelper.ForMatTimeCounterPVPSeason(seconds)));
    }

    [Fact]
    public void Large_prices_drop_their_cents() =>
        Assert.Equal(("4.90 USD", "22,000 VND"), (PellamClientUtil.formatMoney(4.9m, "USD"), PellamClientUtil.formatMoney(22000, "VND")));

    [Fact]
    public void A_clone_shares_no_list_or_nested_record()
    {
        var hero = new CharacterModel { name = "Sam", skillList = [new SkillModel { level = 2 }] };
        var clone = ObjectCopier.Clone(hero);
        // Both changes go to the clone, so the original must still hold one skill at level 2.
        clone.skillList[0].level++;
        clone.skillList.Add(new SkillModel());
        Assert.Equal(("Sam", 3), (clone.name, clone.skillList[0].level));
        Assert.Equal(2, Assert.Single(hero.skillList).level);
        Assert.Throws<ArgumentException>(() => ObjectCopier.Clone(new Node()));
    }

    [Fact]
    public void Shuffling_reaches_every_order()
    {
        // Three items have 3! = 6 orders. The fixed seed repeats the same shuffles on each run, so
        // the exact count cannot fail by chance.
        Rng.Seed(1);
        var orders = new HashSet<string>();
        for (int i = 0; i < 100; i++)
        {
            List<int> list = [1, 2, 3];
            list.ShuffleMe();
            orders.Add(string.Concat(list));
        }
        Assert.Equal(6, orders.Count);
    }
}
