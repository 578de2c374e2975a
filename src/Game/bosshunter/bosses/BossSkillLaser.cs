namespace PellamGame.bullet;

/// <summary>The look of a hunter boss's channelled laser, which reaches further into the castle than the golem's eyes.</summary>
public sealed class BossSkillLaser : BossGolemSkill
{
    protected override Vector2 TargetFromCastle => Vector2.UnitY;
}
