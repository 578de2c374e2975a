/*
 * Attacks with chain lightning and runs the beam of skill 1 through a separate aim control. A
 * manual use only opens that control, and the cooldown starts when its UsedSkillLine event reaches
 * OnEndSkill1. An automatic use opens it the same way, fires at the enemy's position and starts
 * the cooldown itself. Other skills go straight to UseAndCoolDown.
 */
namespace PellamGame;

/// <summary>The guardian: chain lightning and an aimed beam. His other skills are passive.</summary>
public class MainHeroGiantGuadian : LightningHero
{
    public AlliesSkillLineControl skillLineControl = null!;

    public override void SpinAttackEndEvent()
    {
        // The order matters: FindTarget may replace curEnemy, and it runs only when the game is
        // playing and the area is not held.
        if (GamePlayController.IsPlaying && !InGameAreaClick.IsHeld && FindTarget())
        {
            numbAttack++;
            Strike();
            CheckItemModule();
        }
    }

    // The beam does all the work, without an animation.
    public override void UsedSkill1(Vector2 direction)
    {
    }

    public void OnEndSkill1(Vector2 direction) => _mainHeroIngame.CounterSkill(1);

    public override long GetDPSHero() => ReportDps("Priest DPS:", damageWeight: 3);

    public override void UsedSkillManual(int skillID)
    {
        if (skillID == 1)
        {
            skillLineControl.SetActive(true);
            skillLineControl.SetSkillData(CurHero, CurHero.skillList[0]);
        }
        else
        {
            UseAndCoolDown(skillID, Vector2.UnitY);
        }
    }

    public override void AutoUsedSkill(int skillID, Node enemy)
    {
        UsedSkillManual(skillID);
        if (skillID == 1)
        {
            skillLineControl.UsedAOESkill(enemy.Position);
            _mainHeroIngame.CounterSkill(1);
        }
    }

    protected override void OnCreate() => skillLineControl.UsedSkillLine += OnEndSkill1;

    protected override void Strike() => _spawnPoolBullet.Spawn<GiantGuardianLighting>(bulletPrefab, bulletStartPos.Position)
        .Init(bulletStartPos.Position, _heroDataModel, curEnemy, noOfEnemy: 1, 100, HasPassive ? CurHero.Passive : null);
}
