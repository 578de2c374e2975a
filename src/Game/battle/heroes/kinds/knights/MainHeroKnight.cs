/*
 * Applies a knight's three skills, the first of which buffs either the team or himself, depending
 * on the skill type in his data. The second always buffs the team and starts its own cooldown
 * count through CounterSkill, and the third waits for Skill3Delay before the blades rise.
 */
namespace PellamGame;

/// <summary>The knight who rallies the team, braces the castle and raises blades from the ground.</summary>
public class MainHeroKnight : KnightHero
{
    public Hero1Skill3Controll skill3Control = null!;

    /// <summary>Worn by every hero while the first or the second skill lasts.</summary>
    public Template rallyMark = null!, guardMark = null!;

    public override void UsedSkill1(Vector2 direction)
    {
        base.UsedSkill1(direction);
        var skill = CurHero.skillList[0];
        if (skill1Ready && skill.skillTypes == SkillType.BulfAll)
        {
            BuffTeam(1);
            _castle.MarkHeroes(rallyMark, skill);
        }
        else if (skill1Ready && skill.skillTypes == SkillType.BulfOne)
        {
            BuffSelf(skill);
            // A longer interval means slower shots: for SlowStartHeroId an interval of 0.5 becomes
            // 1, and other heroes keep theirs.
            shootInterval *= CurHero.charID == SlowStartHeroId ? 2 : 1;
        }
    }

    public override void UsedSkill2()
    {
        base.UsedSkill2();
        BuffTeam(2);
        _castle.MarkHeroes(guardMark, CurHero.skillList[1]);
        _mainHeroIngame.CounterSkill(2);
    }

    public override void UsedSkill3(Vector2 direction)
    {
        base.UsedSkill3(direction);
        if (skill3Ready)
        {
            After(Skill3Delay, RaiseBlades);
        }
    }

    public override long GetDPSHero() => ReportDps("Knight DPS:");

    protected override void PressSkill2() => UsedSkill2();

    /// <summary>
    /// The blades are switched on and given the sheet of skill 3 before their colliders are shown.
    /// </summary>
    void RaiseBlades()
    {
        skill3Control.SetActive(true);
        skill3Control.SetHeroData(GetSkillData(3));
        skill3Control.ShowListCollider2dSkill();
    }
}
