/*
 * Fires chained lightning from the muzzle and aims its skill through a line control. On automatic
 * use the base class calls UseSkill first, so the control is active and loaded before AimSkillAt
 * gives it a target.
 */
namespace PellamGame.BaseController;

/// <summary>The ally whose lightning always jumps on, and whose skill is a beam.</summary>
public class GiantGuardianController : SkilledAlly
{
    const int ChainLength = 4;

    public AlliesSkillLineControl skillLineControl = null!;

    protected override bool Shoot(Enemy enemy)
    {
        SpawnShot<GiantGuardianLighting>().Init(bulletStartPos.Position, _heroDataModel, enemy, ChainLength, 100, null);
        return true;
    }

    protected override void UseSkill()
    {
        skillLineControl.SetActive(true);
        skillLineControl.SetSkillData(curHero, Skill);
    }

    protected override void AimSkillAt(Vector2 target) => skillLineControl.UsedAOESkill(target);
}
