namespace PellamGame.BaseController;

/// <summary>The ally whose skill is a fury.</summary>
public class GreenDragonHeroController : SkilledAlly
{
    const float GrownScale = 2;

    public DragonFury fury = null!;

    /// <summary>The boost gains time with the skill's level; the size does not.</summary>
    public IEnumerator DoSkill()
    {
        UsedSkillBulf(HeroDataModel.OfSkill(Skill, curHero));
        yield return fury.Rage(Skill.duaration, GrownScale);
    }

    protected override bool Shoot(Enemy enemy)
    {
        fury.Resize(ShootAt(CentreOf(enemy)));
        return true;
    }

    protected override void UseSkill() => StartRoutine(DoSkill());
}
