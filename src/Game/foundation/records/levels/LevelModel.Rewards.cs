namespace PellamGame;

public partial class LevelModel
{
    const int MostMaterialLots = 3;

    public int bonusCoin1Star, bonusCoin2Star, bonusCoin3Star;
    public int bonusGem1star, bonusGem2Star, bonusGem3Star;
    public int raidTicket;
    public float raidTicketRate;

    // A sweep's rewards: the range (its maximum excluded) and the chance in percent.
    public int minCoinRaid, maxCoinRaid, coinRaidRate;
    public int minGemRaid, maxGemRaid, gemRaidRate;

    public List<BonusRecipe> listBonusRecipe = [];

    /// <summary>The main hero that a win grants, or 0.</summary>
    public int unlockAlliesID;

    /// <summary>The upgrade materials of any win, and the extra ones by stars.</summary>
    public int minMaterial, _1starBonus, _2starBonus, _3starBonus;

    public int exp_min, exp_1, exp_2, exp_3;

    public int GetBonusGem(int numbStar) => ByStars(numbStar, bonusGem1star, bonusGem2Star, bonusGem3Star);

    /// <summary>Stars pay no coins: a battle's coins come from its enemies.</summary>
    public int GetBonusCoins(int numbStar) => 0;

    public int GetBonuRaidCoin() => DrawRaidReward(coinRaidRate, minCoinRaid, maxCoinRaid);

    public int GetBonusRaidGem() => DrawRaidReward(gemRaidRate, minGemRaid, maxGemRaid);

    /// <summary>Draws the recipes of one win or sweep.</summary>
    public List<BonusRecipe> GetBonusRecipe()
    {
        var drops = new List<BonusRecipe>();
        foreach (var recipe in listBonusRecipe ?? [])
        {
            if (MPHelper.RandomPercent(recipe.RateIn(leveMode) / 100))
            {
                var drop = new BonusRecipe();
                drop.CopyFromOther(recipe);
                drop.numbRecipe = Rng.Range(recipe.minNumbRecipe, recipe.maxNumbRecipe);
                drops.Add(drop);
            }
        }
        return drops;
    }

    /// <summary>Splits a win's upgrade materials into up to three lots and draws a material for each.</summary>
    public List<BonusMaterial> GetListBonusMaterial(int numbStar, LevelModel? _levelModel)
    {
        if (_levelModel is not { } level)
        {
            return [];
        }
        var counts = new SortedDictionary<int, int>();
        int left = level.minMaterial + ByStars(numbStar, level._1starBonus, level._2starBonus, level._3starBonus);
        for (int lot = 1; left > 0; lot++)
        {
            int count = lot == MostMaterialLots ? left : Rng.Range(1, left);
            int material = DrawMaterialId();
            counts[material] = counts.GetValueOrDefault(material) + count;
            left -= count;
        }
        return [.. counts.Select(pair => new BonusMaterial { materialId = pair.Key, numbMaterial = pair.Value })];
    }

    static int DrawMaterialId() => Rng.Value switch
    {
        <= GameConstant.weaponMaterialPercent / 100 => GameConstant.weaponMaterialID,
        < (GameConstant.weaponMaterialPercent + GameConstant.armorMaterialPercent) / 100 => GameConstant.armorMaterialID,
        _ => GameConstant.artifactMaterialID,
    };

    static int DrawRaidReward(int percent, int least, int limit) => Rng.Value * 100 < percent ? Rng.Range(least, limit) : 0;

    static int ByStars(int stars, int one, int two, int three) => stars switch
    {
        1 => one,
        2 => two,
        3 => three,
        _ => 0,
    };
}
