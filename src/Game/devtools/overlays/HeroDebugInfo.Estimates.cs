/*
 * Fills the figures under the editor's fields from curHero and _heroData, which SetHeroData sets
 * before it calls ShowEstimates. A save calls ShowEstimates again, so the figures follow the
 * stored levels.
 */
namespace PellamGame;

// What the hero deals in a second, and the coins that its levels have cost.
public sealed partial class HeroDebugInfo
{
    public Label lblDamages = null!, lblCoinsUsed = null!, lblUpgradeHeroCoins = null!;
    public Label lblUpgradeSkill1 = null!, lblUpgradeSkill2 = null!, lblUpgradeSkill3 = null!;

    public void CalculatorHeroDamage()
    {
        var (damage, rate) = (_heroData.GetHeroDamage(), _heroData.GetHeroAtkRate());
        // The critical part comes on top of the plain damage, which counts in full.
        var estimate = damage * _heroData.GetHeroCrit() / 100 * (_heroData.GetHeroCritRate() / 100) * rate + damage * rate;

        // What a kind's passive skill or area of effect is reckoned to add.
        estimate += (curHero.isSupport, curHero.charID) switch
        {
            (true, 5) => 2 * damage * rate,
            (true, 6 or 7) or (false, 3) => 3 * damage * rate,
            (true, 8) => 0.25f * damage * rate,
            (false, 2) => damage * (rate / 5 * 5),
            (false, 1) => damage * (rate / 20 * 5),
            _ => 0,
        };
        lblDamages.Text = $"{(long)estimate}/s";
    }

    public void CalculatorCoinsUpgarade()
    {
        var total = Show(lblUpgradeHeroCoins, LevelCoins());
        foreach (var (index, label) in new[] { lblUpgradeSkill1, lblUpgradeSkill2, lblUpgradeSkill3 }.Index())
        {
            // An ally, or a hero with fewer skills than labels, gets null here and so a cost of 0.
            var skill = curHero.isSupport ? null : curHero.skillList.ElementAtOrDefault(index);
            total += Show(label, skill == null ? 0 : SumFromLevel2(skill.level, level => level * skill.goldUpgrade));
        }

        Show(lblCoinsUsed, total);
    }

    static long Show(Label label, long coins)
    {
        // This format turns 0 into a blank label, while 1500 stays 1500.
        label.Text = $"{coins:.#}";
        return coins;
    }

    /// <summary>
    /// Level 1 costs nothing. A skill at level 3 with goldUpgrade 100 costs 200 + 300 = 500; a last
    /// level of 1 or less gives an empty range and 0.
    /// </summary>
    static long SumFromLevel2(int lastLevel, Func<int, int> cost) =>
        Enumerable.Range(2, Math.Max(lastLevel, 1) - 1).Sum(level => (long)cost(level));

    /// <summary>
    /// Stars before the current one count up to their maxLevel, the current one up to the hero's
    /// level, and each sum starts at level 2. The division drops the remainder: with goldLvUp 50,
    /// level 12 costs 1000 + 600.
    /// </summary>
    long LevelCoins() => curHero.evolutionList.Take(curHero.evolutionLevel).Select((star, index) => SumFromLevel2(
        index == curHero.evolutionLevel - 1 ? curHero.level : star.maxLevel,
        level => level / 10 * 1000 + level * star.goldLvUp)).Sum();

    void ShowEstimates()
    {
        CalculatorHeroDamage();
        CalculatorCoinsUpgarade();
    }
}
