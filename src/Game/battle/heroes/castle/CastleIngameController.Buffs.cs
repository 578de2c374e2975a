namespace PellamGame;

// Skills that strengthen the castle, and what reaches all of its heroes at once.
public partial class CastleIngameController
{
    public float armorBulf, regainBuffSkill;

    DelayedCall? supportEnd;

    IEnumerable<MainHeroIngame> ActiveSlots => Slots.Where(slot => slot.Node.ActiveSelf);

    /// <summary>Gives the skill's regeneration and armour for the sheet's duration, in place of an earlier skill's.</summary>
    public void UsedSkillSupport(SkillModel skill, HeroDataModel heroData)
    {
        var regain = skill.regainBulf > 0 ? skill.GetSkillRegainBulf() : 0;
        if (skill.regainBulfPercent > 0)
        {
            regain += skill.GetSkillRegainBulfPecent() * heroData.damage / 100;
        }

        var armor = skill.GetSkillArmorBulf();
        if (regain > 0 || armor > 0)
        {
            regainBuffSkill = regain;
            armorBulf = armor;
            supportEnd?.Cancel();
            supportEnd = After(heroData.duration, () => regainBuffSkill = armorBulf = 0);
        }
    }

    /// <summary>Buffs every hero, and shows the buff's effect and icon.</summary>
    public void BulfFromAlly(SkillModel skill)
    {
        if (isTutorial)
        {
            return;
        }

        if (HasOneSlot)
        {
            mainHero!.BulfFromAlly(skill);
            return;
        }

        GamePlayController.instance.MainHeroTakeBuff(Node, skill);
        BulfFromSkillActive(skill);
    }

    public void BulfFromSkillActive(SkillModel skill)
    {
        if (isTutorial)
        {
            return;
        }

        foreach (var slot in ActiveSlots)
        {
            slot.SkillBulfActiveFromAllies(skill);
        }
    }

    public void SkillBulfActiveFromAllies(SkillModel skill) => BulfFromSkillActive(skill);

    /// <summary>Shows on every hero, for as long as it lasts, that a skill strengthens the team.</summary>
    public void MarkHeroes(Template mark, SkillModel skill)
    {
        SoundManager.GetInstance().PlaySound("spell_heal");
        foreach (var slot in ActiveSlots)
        {
            mark.Create(slot.Node).Destroy(skill.duaration);
        }
    }

    public void StunAllHero(float time)
    {
        foreach (var slot in ActiveSlots)
        {
            slot.StunHero(time);
        }
    }

    public void TiedUpHero(float time)
    {
        foreach (var slot in ActiveSlots)
        {
            slot.TiedUpHero(time);
        }
    }
}
