/*
 * Checks the price of one level and of many at once, and that popup and hero cell show the figures
 * the rules work out.
 */
namespace Tests.Game.Progression;

public class UpgradePriceTests : RuleTest
{
    [Theory]
    [InlineData(100, 2, 1, 120, 2)]
    [InlineData(100, 2, 49, 1080, 118)]
    [InlineData(100, 2, 50, 1375, 125)]
    [InlineData(100, 0, 100, 3281, 0)]
    [InlineData(0, 0, 10, 200, 0)]
    public void A_level_is_priced_by_its_star(int gold, int gem, int level, int coins, int gems)
    {
        var star = new EvolutionLevel { goldLvUp = gold, gemLvUp = gem };
        // The coins agree with 20 per level on top of the star's price, times 1.25 for every 50
        // levels: (100 + 1000) * 1.25 = 1375.
        Assert.Equal((coins, gems), (UpgradePrices.LevelCoins(star, level), UpgradePrices.LevelGems(star, level)));
    }

    [Theory]
    [InlineData(1, 1000, 5, 800)]
    [InlineData(1, 800, 4, 600)]
    [InlineData(8, 9999, 2, 540)]
    public void Many_levels_stop_at_the_cap_and_short_of_the_last_coin(int level, int purse, int levels, long price) =>
        Assert.Equal((levels, price),
            UpgradePrices.AffordableLevels(new EvolutionLevel { goldLvUp = 100, maxLevel = 10 }, level, purse));

    [Theory]
    [InlineData("duaration", "12s")]
    [InlineData("bonus_damage_kill", ".75")]
    public void The_skill_popup_shows_the_figures_that_the_battle_uses(string row, string text)
    {
        Lang.FeedTranslation();
        var skill = new SkillModel
        {
            level = 5,
            duaration = 10,
            lvUpDuaration = 0.5f,
            bonusDamageKill = 0.25f,
            bonusDamageKillUpgrade = 0.1f,
        };
        // Duration grows by four steps, 10 + 4 * 0.5 = 12, but the kill bonus by all five, 0.25 +
        // 5 * 0.1 = 0.75.
        Assert.Equal(text, SkillValue.All.Single(value => value.Key == row).TextOf(skill));
    }

    [Fact]
    public void A_cell_shows_a_power_beyond_32_bits()
    {
        Lang.FeedTranslation();
        var hero = Profile.GetMainHeroWithID(1)!;
        hero.level = 5000;
        var stats = new HeroData();
        stats.SetModel(hero);
        var cell = HeroListLayout.Cell();
        cell.SetMainHeroData(hero);
        // Proves the premise that the power no longer fits an int.
        Assert.True(stats.GetCombatPower() > int.MaxValue);
        Assert.Equal("CP " + MPHelper.FormatGameMoney(stats.GetCombatPower()), cell._txtCP!.Text);
    }
}
