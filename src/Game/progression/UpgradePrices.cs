namespace PellamGame;

/// <summary>What it costs to go from a level to the next.</summary>
public static class UpgradePrices
{
    const int CoinsPerLevel = 20;
    const double CoinGrowth = 1.25;
    const int LevelsPerCoinGrowth = 50;
    const int GemStep = 5;
    const int LevelsPerGemStep = 10;

    /// <summary>For heroes, allies and hero skills alike. The charge drops the fraction.</summary>
    public static double Coins(int basePrice, int level) =>
        Math.Pow(CoinGrowth, level / LevelsPerCoinGrowth) * (basePrice + CoinsPerLevel * level);

    public static int LevelCoins(EvolutionLevel star, int level) => Amounts.Narrow((long)Coins(star.goldLvUp, level));

    public static int LevelGems(EvolutionLevel star, int level) =>
        star.gemLvUp < 1 ? 0 : level / LevelsPerGemStep * GemStep + star.gemLvUp * level;

    /// <summary>The levels up to the star's cap that the coins pay for with at least one coin to spare.</summary>
    public static (int Levels, long Coins) AffordableLevels(EvolutionLevel star, int level, int coins)
    {
        var (levels, sum) = (0, 0L);
        while (level + levels < star.maxLevel && sum + LevelCoins(star, level + levels) < coins)
        {
            sum += LevelCoins(star, level + levels);
            levels++;
        }

        return (levels, sum);
    }
}
