namespace PellamGame;

/// <summary>A hero skill, castle skill, boss skill or spell.</summary>
public class SkillModel : CatalogueRecord
{
    [RecordId]
    public int skillID;
    public int level, maxLevel;

    /// <summary>An upgrade costs this times the current level.</summary>
    public int goldUpgrade, gemUpgrade;

    /// <summary>The hero level and star needed to learn the skill.</summary>
    public int characterLevel, characterEvolution;

    public SkillKind Kind;
    public SkillType skillTypes;
    public DamageType damageType;
    public SkillTarget targetType;
    public string iconItem = "";
    public string prefabPath = "";

    // Each value at level 1, followed by what a level adds. The two damages are percentages of the caster's.
    public float damagePercentIncrease, lvUpDamage;
    public float inreaseDamage, lvUpInCreaseDamage;
    public float atkRange, lvUpAtkRange;
    public float atkRate, lvUpAtkRate;
    public float crit, lvUpCrit;
    public float slow, lvUpSlow;
    public float stun, lvUpStun;
    public float fallBack, lvUpFallBack;
    public float duaration, lvUpDuaration;
    public float dpsDamage, lvUpDpsDamage;
    public float armorBulf, lvUpArmorBulf;
    public float bloodBulf, lvUpBloodBulf;
    public float regainBulf, lvUpRegainBulf;
    public float regainBulfPercent, lvUpRegainBulfPecent;
    public float critBuf, lvUpCritBuf;
    public float bonusDamageKill, bonusDamageKillUpgrade;
    public float castleRegainBuff, castleRegainBuffUpgrade;

    /// <summary>Seconds, and what a level takes off them.</summary>
    public float coolDown, lvUpCoolDown;

    public float lvUpCritRate, lvUpTimeReload, lvUpManaUsed;
    public int manaUsed;

    /// <summary>Seconds that a hunter boss channels the skill.</summary>
    public float timeProgress;

    /// <summary>When positive, stands in for <see cref="atkRate"/> at every level.</summary>
    public float atkRatePercent;

    /// <summary>The most kills that count towards <see cref="bonusDamageKill"/>.</summary>
    public int maxStack;

    /// <summary>1 when the skill can remove enemy buffs.</summary>
    public int breakEnemyBuff;

    public float breakEnemyBuffPercent;

    /// <summary>The cooldown in seconds, shortened by the player's cooldown talent.</summary>
    public float GetSkillCoolDown()
    {
        float seconds = AtLevel(coolDown, -lvUpCoolDown);
        float talent = (float)TalentManager.GetInstance().GetHeroTalentValueWithType(1, ReSearchSkillType.Cooldown);
        return seconds - seconds * talent;
    }

    public float GetSkillDamage() => AtLevel(damagePercentIncrease, lvUpDamage);
    public float GetSkillDamageBulf() => AtLevel(inreaseDamage, lvUpInCreaseDamage);
    public float GetSkillSlow() => AtLevel(slow, lvUpSlow);
    public float GetSkillStun() => AtLevel(stun, lvUpStun);
    public float GetSkillRepel() => AtLevel(fallBack, lvUpFallBack);
    public float GetSkillRange() => AtLevel(atkRange, lvUpAtkRange);
    public float GetSkillRateBulf() => AtLevel(atkRate, lvUpAtkRate);
    public float GetSkillArmorBulf() => AtLevel(armorBulf, lvUpArmorBulf);
    public float GetSkillBloodBulf() => AtLevel(bloodBulf, lvUpBloodBulf);
    public float GetSkillRegainBulf() => AtLevel(regainBulf, lvUpRegainBulf);
    public float GetSkillRegainBulfPecent() => AtLevel(regainBulfPercent, lvUpRegainBulfPecent);
    public float GetSkillCritBulf() => AtLevel(critBuf, lvUpCritBuf);
    public float GetSkillDuration() => AtLevel(duaration, lvUpDuaration);
    public float GetBonusDamageKill() => AtLevel(bonusDamageKill, bonusDamageKillUpgrade);

    /// <summary>The flat damage earned by this many kills. Unlike other figures it gains at level 1 already.</summary>
    public float KillBonus(int kills) => (bonusDamageKill + bonusDamageKillUpgrade * level) * Math.Min(maxStack, kills);

    public float GetCastleRegainBuff() => AtLevel(castleRegainBuff, castleRegainBuffUpgrade);

    float AtLevel(float first, float perLevel)
    {
        level = Math.Max(level, 1);
        return Growth.At(level, first, perLevel);
    }
}
