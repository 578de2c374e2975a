/*
 * Collects battle figures in one mutable sheet, filled either from a hero's totals or from a skill
 * scaled by its level and the caster's damage. GetHeroData takes the totals at the moment of the
 * call, so later changes to the hero's stats reach the sheet only through another call. Skill and
 * spell sheets share FillFromSkill and differ only in where the caster's damage comes from. Buffs
 * change the sheet in place: BuffOf builds a temporary sheet from the skill, which is then added
 * or taken away.
 */
namespace PellamGame;

/// <summary>The battle stat sheet of a hero, of one use of a skill, or of a spell.</summary>
public class HeroDataModel
{
    public float damage, bonusDamage, atkRate, atkRange;

    /// <summary>The chance of a critical hit and its extra damage, both in percent.</summary>
    public float CritRate, crit;

    public float blood, curblood, startBlood, armor, regain;
    public float slow, timeSlow, stun, fallBack, percentEffect, duration;
    public bool breakEnemybuff;
    public float percentBreakBuff, percentRecoverHP;
    public HeroData? _heroData;

    /// <summary>The module effects of the hero's weapon.</summary>
    public List<ItemModuleModel> listItemModule = [];

    /// <summary>Binds the hero's stat calculator and fills the sheet from its totals.</summary>
    public void GetHeroData(HeroData _hero)
    {
        _heroData = _hero;
        damage = _hero.GetHeroDamage();
        atkRate = _hero.GetHeroAtkRate();
        crit = _hero.GetHeroCrit();
        CritRate = _hero.GetHeroCritRate();
        blood = _hero.GetHeroBlood();
        slow = _hero.GetHeroslow();
        stun = _hero.GetHeroStun();
        armor = _hero.GetHeroArmor();
        atkRange = _hero.GetHeroAtkRange();
        fallBack = _hero.GetHeroFallback();
        percentEffect = _hero.GetHeroPercentEffect();
        regain = _hero.GetHeroRegain();
        timeSlow = _hero.GetHeroTimeSlow();
        // Filling the sheet also resets current blood to full, so a repeated call during a fight
        // wipes out the damage taken.
        curblood = startBlood = blood;
        listItemModule = ItemNFTManager.GetInstance().GetListItemModuleNFT(_hero);
    }

    public HeroData? GetHeroData() => _heroData;

    public HeroData? GetHeroDataModel() => _heroData;

    /// <summary>
    /// Falls back to Active when no hero is bound or the lookup gives no skill.
    /// </summary>
    public SkillKind GetSkillKind(int index) => _heroData?.GetHeroSkill(index)?.Kind ?? SkillKind.Active;

    public CharacterPassive? GetPassive() => _heroData?.GetPassive();

    /// <summary>A sheet of its own for one use of a hero's or ally's skill.</summary>
    public static HeroDataModel OfSkill(SkillModel skill, CharacterModel hero)
    {
        var sheet = new HeroDataModel();
        sheet.GetDataFromSkill(skill, hero);
        return sheet;
    }

    public void GetDataFromSkill(SkillModel _skill, CharacterModel? _hero)
    {
        // A calculator that is already bound is kept and the hero passed in is then ignored. A
        // null hero is therefore acceptable only on a sheet that has one bound, since the damage
        // below is read from it.
        if (_hero != null && _heroData == null)
        {
            _heroData = new HeroData();
            _heroData.SetModel(_hero);
        }
        FillFromSkill(_skill, _heroData!.GetHeroDamage());
    }

    /// <summary>
    /// Scales by the damage standing on the given sheet, buffs included, and binds no hero to this
    /// one.
    /// </summary>
    public void GetSpellData(SkillModel _skill, HeroDataModel heroDataModel) => FillFromSkill(_skill, heroDataModel.damage);

    /// <summary>Adds a buff, whose attack rate is a percentage and whose other figures are flat.</summary>
    public void AdditionFromOther(HeroDataModel _other)
    {
        AddFlatStats(_other, sign: 1);
        // The rate is a multiplier, not a sum: a buff of 50 turns a rate of 2 into 2 * 1.5 = 3.
        atkRate *= _other.atkRate / 100 + 1;
    }

    /// <summary>
    /// Undoes AdditionFromOther by dividing where that multiplied, so 3 / 1.5 gives back 2. It must
    /// receive the same figures that were added, and a rate of -100 would make the divisor 0.
    /// </summary>
    public void ReduceFromOther(HeroDataModel _other)
    {
        AddFlatStats(_other, sign: -1);
        atkRate /= _other.atkRate / 100 + 1;
    }

    public void AddBulfFromSkill(SkillModel skillBulf) => AdditionFromOther(BuffOf(skillBulf));

    /// <summary>
    /// The buff is worked out afresh here, so the skill's level and the hero's damage must match
    /// those at the time of adding for the sheet to return to its earlier values.
    /// </summary>
    public void RemoveBulfSkillActive(SkillModel skillBulf) => ReduceFromOther(BuffOf(skillBulf));

    /// <summary>
    /// Needs a bound hero, whose current model supplies the damage that the skill's percentages
    /// apply to.
    /// </summary>
    HeroDataModel BuffOf(SkillModel skill)
    {
        var buff = new HeroDataModel();
        buff.GetDataFromSkill(skill, _heroData!.GetCurHero());
        return buff;
    }

    /// <summary>
    /// Leaves CritRate, blood, armor and regain untouched, so on a new sheet they stay 0 and a
    /// skill buff does not alter them.
    /// </summary>
    void FillFromSkill(SkillModel skill, float casterDamage)
    {
        int level = skill.level;
        // The skill's figure is a percentage: 150 at level 1 plus 10 a level is 170 at level 3,
        // which makes 340 from a caster damage of 200.
        damage = Growth.At(level, skill.damagePercentIncrease, skill.lvUpDamage) * casterDamage / 100;
        // The second share counts only if its level 1 value is positive; an increment alone adds
        // nothing.
        if (skill.inreaseDamage > 0)
        {
            damage += Growth.At(level, skill.inreaseDamage, skill.lvUpInCreaseDamage) * casterDamage / 100;
        }
        crit = Growth.At(level, skill.crit, skill.lvUpCrit);
        slow = Growth.At(level, skill.slow, skill.lvUpSlow);
        stun = Growth.At(level, skill.stun, skill.lvUpStun);
        fallBack = Growth.At(level, skill.fallBack, skill.lvUpFallBack);
        // When this sheet serves as a buff, AdditionFromOther reads the figure as a percentage.
        atkRate = skill.atkRatePercent > 0 ? skill.atkRatePercent : Growth.At(level, skill.atkRate, skill.lvUpAtkRate);
        atkRange = Growth.At(level, skill.atkRange, skill.lvUpAtkRange);
        percentEffect = 100;
        timeSlow = duration = Growth.At(level, skill.duaration, skill.lvUpDuaration);
        breakEnemybuff = skill.breakEnemyBuff == 1;
        percentBreakBuff = skill.breakEnemyBuffPercent;
    }

    /// <summary>
    /// Leaves atkRate to the callers, because it scales instead of adding. CritRate, curblood and
    /// startBlood are not changed either.
    /// </summary>
    void AddFlatStats(HeroDataModel buff, int sign)
    {
        damage += sign * buff.damage;
        crit += sign * buff.crit;
        blood += sign * buff.blood;
        slow += sign * buff.slow;
        stun += sign * buff.stun;
        armor += sign * buff.armor;
        atkRange += sign * buff.atkRange;
        fallBack += sign * buff.fallBack;
        regain += sign * buff.regain;
        timeSlow += sign * buff.timeSlow;
    }
}
