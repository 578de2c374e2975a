/*
 * Holds a planned level and turns it into the two objects that LevelGenerator writes out as JSON.
 * The planner or the generator sets the factors, rewards and drops once through init properties;
 * the rest is computed from them on demand. ToFile gives the waves, sweep rewards and recipe
 * drops, while ToIndexEntry gives the counts and star rewards. Both take their health from
 * TotalBlood, so the two forms agree.
 */
namespace PellamContent;

/// <summary>A finished level, and the two forms the game reads it in: its own file and its entry in the index.</summary>
sealed record Level(int Zone, int Stage, string Title, Wave[] Waves)
{
    const int StaminaCost = 5;
    const int DailyPlays = 99;
    const double LeastSweepCoins = 0.6;
    const double MostSweepCoins = 0.9;
    const int SweepGemChance = 10;
    const double NormalModeDrops = 1.5;
    const double HardModeDrops = 2;
    const double MaterialsPerStar = 0.2;
    const double ExperiencePerStar = 0.25;

    public string Type { get; init; } = "Normal";
    public double BloodFactor { get; init; }
    public double CoinsFactor { get; init; }
    public double BossHealth { get; init; }
    public CurvePoint Rewards { get; init; } = new(0, 0, 0, 0, 0);
    public int Hero { get; init; }
    public (int Id, double Chance)[] Recipes { get; init; } = [];

    public string FileName => $"Level_{Zone}_{Stage}";

    IEnumerable<Slot> Slots => Waves.SelectMany(wave => wave.listEnemy);

    // The battle gives a boss a fixed share of this total, so on a boss stage the total is derived from the boss.
    long TotalBlood => (long)(BossHealth > 0 ? BossHealth * BossShares : BloodFactor * Slots.Sum(slot => slot.bloodFactor));
    /// <summary>
    /// The total is this many times the boss's health: a boss of 500 gives 4000 up to zone 1 and
    /// 5000 from zone 2.
    /// </summary>
    int BossShares => Zone <= 1 ? 8 : 10;

    /// <summary>
    /// Casts cut coins down to whole numbers, and Zone / 2 is a whole division, so zones 2 and 3
    /// both sweep at most 3 gems. A recipe chance of 60 becomes 90 on normal and, capped, 100 on
    /// hard.
    /// </summary>
    public object ToFile() => new
    {
        id = Stage,
        zoneId = Zone,
        Type,
        LevelDescription = Title,
        stamina = StaminaCost,
        dailyPlay = DailyPlays,
        bonusGem1star = (int)Rewards.Gems,
        minCoinRaid = (int)(Rewards.Coins * LeastSweepCoins),
        maxCoinRaid = (int)(Rewards.Coins * MostSweepCoins),
        coinRaidRate = 100,
        minGemRaid = 1,
        maxGemRaid = 2 + Zone / 2,
        gemRaidRate = SweepGemChance,
        unlockAlliesID = Hero,
        totalBlood = TotalBlood,
        bloodFactor = BloodFactor,
        listBonusRecipe = Recipes.Select(recipe => new
        {
            recipeID = recipe.Id,
            recipeRate = recipe.Chance,
            recipeRateNormal = Math.Min(100, recipe.Chance * NormalModeDrops),
            recipeRateHard = Math.Min(100, recipe.Chance * HardModeDrops),
            numbRecipe = 1,
            minNumbRecipe = 1,
            maxNumbRecipe = 2,
        }),
        listWaveLevel = Waves,
    };

    public object ToIndexEntry() => new
    {
        id = Stage,
        zoneID = Zone,
        levelMode = "Easy",
        levelJsonPath = FileName + ".json",
        levelType = Type,
        totalBlood = TotalBlood,
        totalEnemy = Slots.Count(),
        levelCoins = (int)Rewards.Coins,
        bloodFactor = BloodFactor,
        coinsFactor = CoinsFactor,
        minMaterial = (int)Rewards.Materials,
        _1starBonus = StarMaterials(1),
        _2starBonus = StarMaterials(2),
        _3starBonus = StarMaterials(3),
        exp_min = (int)Rewards.Experience,
        exp_1 = StarExperience(1),
        exp_2 = StarExperience(2),
        exp_3 = StarExperience(3),
    };

    /// <summary>
    /// Rounds up before multiplying, so that the stars are worth equal steps: 12 materials give
    /// 2.4, hence 3, 6 and 9.
    /// </summary>
    int StarMaterials(int stars) => stars * (int)Math.Ceiling(Rewards.Materials * MaterialsPerStar);

    int StarExperience(int stars) => stars * (int)Math.Ceiling(Rewards.Experience * ExperiencePerStar);
}
