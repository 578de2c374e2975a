/*
 * Charges a storm skill like other skilled allies, and separately sends the castle one passive
 * buff six seconds after being set up.
 */
namespace PellamGame.BaseController;

/// <summary>The ally that blesses the main heroes for the whole battle, and whose skill is a storm.</summary>
public class SeraphHero : SkilledAlly
{
    const float BlessingDelay = 6, BlessingPercent = 20;

    public MageSkill3Control skill3Controll = null!;

    public override void SetAlliesHero(CharacterModel hero, bool showSkill)
    {
        base.SetAlliesHero(hero, showSkill);
        // Stands outside the base class's evolution check, so the blessing comes even when the
        // skill is still locked.
        StartRoutine(BulfForAll());
    }

    public IEnumerator BulfForAll()
    {
        yield return Wait.Seconds(BlessingDelay);
        // Skipped if no castle exists by then. The buff is built here in code, with 20 percent for
        // both damage and attack rate.
        CastleIngameController._instance?.BulfFromAlly(new SkillModel
        {
            damagePercentIncrease = BlessingPercent,
            atkRatePercent = BlessingPercent,
            Kind = SkillKind.Passive,
            skillTypes = SkillType.BulfAll,
            targetType = SkillTarget.Hero,
            spritePath = "skills+passive_13",
        });
    }

    protected override void UseSkill()
    {
        skill3Controll.SetMainHero(curHero, Skill);
        skill3Controll.StartUsedSkill();
    }
}
