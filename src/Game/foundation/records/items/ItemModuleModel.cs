/*
 * Stores each effect figure in three variants and picks one by the tier in level. The Get methods
 * without a parameter return the figure outright, while those with showUI pass through Rolled,
 * which draws against the tier's trigger chance in battle. Each such call makes its own draw, so
 * two of them called for the same hit can come out differently. Code that needs several figures
 * from one trigger has to roll once with isEffectSkill and read the rest without rolling.
 */
namespace PellamGame;

public enum ModuleAttackEffect { None, Explosive, Bashing, Poisonous, Enhanced, Icy, Duplicating, Enraged }

/// <summary>The effect that parts of one colour give a weapon, in three tiers.</summary>
public class ItemModuleModel
{
    public string name = "";
    public string description = "";

    /// <summary>Parts whose modules have the same id combine into a higher tier.</summary>
    public int itemID;

    /// <summary>
    /// The record key is the colour id, because itemID may be shared by several modules.
    /// </summary>
    [RecordId]
    public int itemColorID;
    public ModuleAttackEffect moduleAttackEffect;
    public Sprite? sprItemModel;
    public float doubleTag, tripleTag, originTag;

    /// <summary>The tier, 1 to 3.</summary>
    public int level = 1;

    public float percentEffect, percentEffect2, percentEffect3;
    public float exploreRange, exploreRange2, exploreRange3;
    public float exploreDamage, exploreDamage2, exploreDamage3;
    public float stunTime, stunTime2, stunTime3;
    public float toxicDamage, toxicDamage2, toxicDamage3;
    public float toxicTime, toxicTime2, toxicTime3;
    public float toxicSlow, toxicSlow2, toxicSlow3;
    /// <summary>
    /// Divisors for poison damage on bosses, not percentages.
    /// </summary>
    public float toxicBossReduce1, toxicBossReduce2, toxicBossReduce3;
    public float bigBulletDamage, bigBulletDamage2, bigBulletDamage3;
    public int numbBigBulletCount, numbBigBulletCount2, numbBigBulletCount3;
    public float slowTime, slowTime2, slowTime3;
    public float slowPercent, slowPercent2, slowPercent3;
    public float doubleAttackDamage, doubleAttackDamage2, doubleAttackDamage3;
    public float critDamage, critDamage2, critDamage3;

    /// <summary>
    /// Capped at 100, so a larger configured chance counts as 100 percent.
    /// </summary>
    public float GetPercentEffect() => MathF.Min(OfTier(percentEffect, percentEffect2, percentEffect3), 100);
    public float GetDoubleAttackDamage() => OfTier(doubleAttackDamage, doubleAttackDamage2, doubleAttackDamage3);
    public float GetBigBulletDamage() => OfTier(bigBulletDamage, bigBulletDamage2, bigBulletDamage3);
    public int GetBigBulletCount() => OfTier(numbBigBulletCount, numbBigBulletCount2, numbBigBulletCount3);
    public float GetExploreDamage() => OfTier(exploreDamage, exploreDamage2, exploreDamage3);
    public float GetPoisonDmgPersecond() => OfTier(toxicDamage, toxicDamage2, toxicDamage3);
    public float GetPoisonSlow() => OfTier(toxicSlow, toxicSlow2, toxicSlow3);
    public float GetPoisonDmgBossReduce() => OfTier(toxicBossReduce1, toxicBossReduce2, toxicBossReduce3);
    /// <summary>
    /// A poison of 30 a second with a reduction of 3 deals 10 to a boss. The reduction must not be
    /// 0: a float division by it gives infinity or NaN instead of throwing.
    /// </summary>
    public float GetPoisonDmgBossPersecond() => GetPoisonDmgPersecond() / GetPoisonDmgBossReduce();
    public float GetSlowPercent() => OfTier(slowPercent, slowPercent2, slowPercent3);

    // In battle (showUI false) each of these rolls the trigger and gives 0 on a miss.
    public float GetCritDamage(bool showUI) => Rolled(showUI, OfTier(critDamage, critDamage2, critDamage3));
    public float GetStunTime(bool showUI) => Rolled(showUI, OfTier(stunTime, stunTime2, stunTime3));
    public float GetExploreRange(bool showUI) => Rolled(showUI, OfTier(exploreRange, exploreRange2, exploreRange3));
    /// <summary>
    /// Rolls separately from GetExploreRange, although both describe the same blast.
    /// </summary>
    public float GetExploreDamage(bool showUI) => Rolled(showUI, GetExploreDamage());
    public float GetPoisonTime(bool showUI) => Rolled(showUI, OfTier(toxicTime, toxicTime2, toxicTime3));
    public float GetSlowTime(bool showUI) => Rolled(showUI, OfTier(slowTime, slowTime2, slowTime3));

    /// <summary>
    /// The comparison is strict: at a chance of 25 a draw of 24 triggers and a draw of 25 misses.
    /// </summary>
    public bool isEffectSkill() => GetPercentEffect() > Rng.Range(0, 100);

    /// <summary>Copies everything but the tier, which the caller sets afterwards.</summary>
    public void CopyFromOther(ItemModuleModel other) => ObjectCopier.CopyFields(other, this, except: nameof(level));

    /// <summary>
    /// With showUI true the roll is skipped and no random number is used up. In battle a 0 may mean
    /// a miss or a figure that is itself 0.
    /// </summary>
    float Rolled(bool showUI, float value) => showUI || isEffectSkill() ? value : 0;

    /// <summary>
    /// Any level other than 2 or 3 gives the first variant, so 0 or 4 reads like tier 1 instead of
    /// failing.
    /// </summary>
    T OfTier<T>(T first, T second, T third) => level switch
    {
        2 => second,
        3 => third,
        _ => first,
    };
}
