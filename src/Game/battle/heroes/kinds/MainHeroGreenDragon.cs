namespace PellamGame;

/// <summary>The dragon, whose one active skill is a fury.</summary>
public class MainHeroGreenDragon : MainHeroIngameController
{
    public DragonFury fury = null!;

    public override void SpinAttackEndEvent()
    {
        fury.Resize(ShootNormal());
        numbAttack++;
        CheckItemModule();
    }

    // The fury starts from the button, and has no animation.
    public override void UsedSkill1(Vector2 direction)
    {
    }

    /// <summary>The boost gains time with the skill's level; the size does not.</summary>
    public IEnumerator DoSkill()
    {
        UsedSkillBulf(NewSkillData(1));
        yield return fury.Rage(CurHero.skillList[0].duaration, DragonFury.FuryScale);
    }

    public override long GetDPSHero() => ReportDps("Priest DPS:", damageWeight: 3);

    public override void UsedSkillManual(int skillID)
    {
        if (skillID == 1)
        {
            StartRoutine(DoSkill());
        }

        UseAndCoolDown(skillID, Vector2.UnitY);
    }

    public override void AutoUsedSkill(int skillID, Node enemy) => UsedSkillManual(skillID);
}
