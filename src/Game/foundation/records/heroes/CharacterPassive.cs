namespace PellamGame;

public enum PasiveActiveType { Always, AfterXShootTurn, CastleHP, BonusAttack, BreakBuff }

public enum AdditionAttackEffect
{
    None, Critical, Fallback, DamageByPercent, AdditionDamage, Burn, Lighting, Poison, AtkSpeed, Stun,
}

/// <summary>A hero's passive ability.</summary>
public class CharacterPassive : CatalogueRecord
{
    public int Id;
    public PasiveActiveType ActiveType;
    public SkillType skillType;

    /// <summary>A number of shots for <see cref="PasiveActiveType.AfterXShootTurn"/>, otherwise a percentage.</summary>
    public int ValueToActive;

    public float BaseHeroDamagePercent;
    public AdditionPassiveEffect AdditionEffect = new();

    /// <summary>The star from which the passive works.</summary>
    public int requestHeroRank;
}

/// <summary>What a passive adds to a hit; the meaning of the three values depends on the effect.</summary>
public class AdditionPassiveEffect
{
    public AdditionAttackEffect Type;
    public float AValue1, AValue2, AValue3;
}
