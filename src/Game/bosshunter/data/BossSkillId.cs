namespace PellamGame;

/// <summary>What the ids of the boss skill catalogue stand for.</summary>
public enum BossSkillId
{
    ThornBurst = 1, FireballRain, Laser, Shield, SelfHeal, StarUp, Clone, ShieldAll, HealAll, WarChant, Summon, SummonMiniBoss,
}
