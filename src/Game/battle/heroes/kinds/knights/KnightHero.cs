namespace PellamGame;

/// <summary>What both knights share: the giant passive shot, and skills that need no aim.</summary>
public abstract class KnightHero : MainHeroIngameController
{
    public const float PassiveShotScale = 6;

    public Template _passiveBulletPrefab = null!;

    /// <summary>Seconds into the third skill's animation at which its effect begins.</summary>
    protected float Skill3Delay => skeletonAnimation.Length(_skill3Asset) / 1.5f;

    public override void DoPassive() => Shoot(_passiveBulletPrefab, attackDirection, _heroDataModel).Node.SetScale(PassiveShotScale);

    public override void UsedSkillManual(int skillID) => UseUnaimed(skillID, Vector2.UnitY);

    public override void AutoUsedSkill(int skillID, Node enemy)
    {
        if (enemy != null)
        {
            UseUnaimed(skillID, enemy.Position - Node.Position);
        }
        else if (skillID == 2)
        {
            PressSkill2();
        }
    }

    protected virtual void PressSkill2()
    {
    }

    void UseUnaimed(int skillID, Vector2 direction)
    {
        if (skillID == 2)
        {
            PressSkill2();
        }
        else
        {
            UseAndCoolDown(skillID, direction);
        }
    }
}
