/*
 * Shoots single arrows or fans according to a flag that the first skill raises for its duration,
 * if that skill is of type BulfOne.
 */
namespace PellamGame;

/// <summary>The archer whose first skill turns every shot into a fan while it lasts.</summary>
public class MainHeroArcher : ArcherHero
{
    public bool isUsedSkill1;

    public override void SpinAttackEndEvent()
    {
        if (isUsedSkill1)
        {
            DoPassive();
        }
        else
        {
            ShootArrow();
        }
    }

    public override void UsedSkill1(Vector2 direction)
    {
        base.UsedSkill1(direction);
        var skill = CurHero.skillList[0];
        if (skill1Ready && skill.skillTypes == SkillType.BulfAll)
        {
            BuffTeam(1);
        }
        else if (skill1Ready && skill.skillTypes == SkillType.BulfOne)
        {
            isUsedSkill1 = true;
            BuffSelf(skill);
            After(skill.duaration, () => isUsedSkill1 = false);
        }
    }

    /// <summary>
    /// No aim is needed, so the press uses the skill at once; the zero direction only reaches the
    /// base method, which ignores it.
    /// </summary>
    protected override void PressSkill1() => OnEndSkill1(Vector2.Zero);
}
