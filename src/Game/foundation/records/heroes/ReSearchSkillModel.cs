namespace PellamGame;

public enum ReSearchSkillType
{
    Gold, BaseDamage, Archer, Knight, Mage, HeadShot, CityTax, HeroCostUpgrade, AttackSpeed, EndlessDieTime,
    EndlessProtectTime, EndlessSkipLevel, NoThing, AllItem, Crit, CritRate, Armor, HP, HPRegend, LuckPercentEffect, Cooldown,
}

/// <summary>How a talent's price grows: quadratically, by 7 % a level, or by doubling.</summary>
public enum PerkUpgradeType { G1, G2, G3 }

/// <summary>A talent.</summary>
public class ReSearchSkillModel
{
    const float SlowPriceGrowth = 1.07f;

    [RecordId]
    public int skillID;
    public string name = "";
    public string description = "";
    public ReSearchSkillType skillType;
    public Sprite? sprItem;
    public int curLevel, maxLevel;

    /// <summary>The bonus in percent at level 1, and what a level adds.</summary>
    public float percentUp, percentUpUpgrade;

    public int reSearchPointUpgrade;
    public PerkUpgradeType upgradeType;
    public GameItemsType gameRarity;

    public void CopyFromOther(ReSearchSkillModel other) => ObjectCopier.CopyFields(other, this, except: nameof(curLevel));

    /// <summary>The research points that a level costs; -1 stands for the current level.</summary>
    public double GetRPUpgrade(int level = -1)
    {
        if (level == -1)
        {
            level = curLevel;
        }
        return upgradeType switch
        {
            PerkUpgradeType.G1 => (double)level * reSearchPointUpgrade * (level + 1) * 0.5,
            PerkUpgradeType.G2 => MathF.Pow(SlowPriceGrowth, level - 1) * reSearchPointUpgrade,
            _ => Math.Pow(2, level - 1) * reSearchPointUpgrade,
        };
    }
}
