/*
 * Throws fire balls at single enemies and hands its skill to a separate control. AimSkillAt is not
 * overridden, so an automatic use goes no further than UseSkill.
 */
namespace PellamGame.BaseController;

/// <summary>The ally that throws fire balls and calls a rain of them.</summary>
public class FireSupportHeroController : SkilledAlly
{
    public MageSkill2Control skill2Controll = null!;

    public override void AttachNormal(Enemy enemy)
    {
        if (enemy.Node.ActiveInScene && !enemy.IsDead)
        {
            base.AttachNormal(enemy);
        }
        else
        {
            Log.Info("enemy is Dead!! " + enemy.Node.Name);
        }
    }

    protected override bool Shoot(Enemy enemy)
    {
        SpawnShot<FireMageBallByDirection>().Fire(enemy.Node.Position - bulletStartPos.Position, _heroDataModel);
        return true;
    }

    protected override void UseSkill()
    {
        // The owner is set before UsedSkill starts the skill for it.
        skill2Controll.mainHero = curHero;
        skill2Controll.UsedSkill(Skill);
    }
}
