namespace PellamGame.enemy;

/// <summary>Can be immune to the damage of skills, though not to their slow, stun and push.</summary>
public class EnemyGhoul : GuardedEnemy
{
    public bool _ignoreSkillDamage;

    protected override bool IgnoresSkillDamage => _ignoreSkillDamage;
}
