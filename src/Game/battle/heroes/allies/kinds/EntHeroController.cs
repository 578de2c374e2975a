/*
 * Throws rocks as its normal attack and drives an area control for its skill. UseSkill shows the
 * control and loads the skill; AimSkillAt then picks the spot when the ally acts without the
 * player.
 */
namespace PellamGame.BaseController;

/// <summary>The ally that throws rocks and snares a circle with roots.</summary>
public class EntHeroController : SkilledAlly
{
    const float RockScale = 2;

    public AllieshAOESkillControl aoeSkillcontrol = null!;

    public override void SetAlliesHero(CharacterModel hero, bool showSkill)
    {
        // Hides the aiming circle until UseSkill shows it.
        aoeSkillcontrol.SetActive(false);
        base.SetAlliesHero(hero, showSkill);
    }

    public override void AttachNormal(Enemy enemy)
    {
        // Refused before the base call, so a dead or inactive enemy neither becomes the target nor
        // uses up the interval.
        if (enemy.Node.ActiveInScene && !enemy.IsDead)
        {
            base.AttachNormal(enemy);
        }
    }

    protected override bool Shoot(Enemy enemy)
    {
        SpawnShot<EntRockByDirection>().Scaled(RockScale).Fire(enemy.Node.Position - bulletStartPos.Position, _heroDataModel);
        return true;
    }

    protected override void UseSkill()
    {
        aoeSkillcontrol.SetActive(true);
        aoeSkillcontrol.SetSkillData(curHero, Skill);
    }

    protected override void AimSkillAt(Vector2 target) => aoeSkillcontrol.UsedAOESkill(target);
}
