namespace PellamGame;

/// <summary>The caster whose first skill mends the castle and strengthens the team.</summary>
public class MainHeroWhiteMage : CasterHero
{
    /// <summary>Worn by every hero while the first skill lasts.</summary>
    public Template blessingMark = null!;

    public override void UsedSkill1(Vector2 direction)
    {
        if (skill1Ready)
        {
            base.UsedSkill1(direction);
            var skill = CurHero.skillList[0];
            _castle.UsedSkillSupport(skill, GetSkillData(1));
            _castle.BulfFromAlly(skill);
            _castle.MarkHeroes(blessingMark, skill);
        }
    }
}
