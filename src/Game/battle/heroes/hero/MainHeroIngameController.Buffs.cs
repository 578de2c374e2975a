namespace PellamGame;

// What strengthens the hero, for a time or for the whole battle.
public partial class MainHeroIngameController
{
    const float TeamPassiveDelay = 5;

    HeroDataModel? _SkillBulfData;
    DelayedCall? boostEnd;

    /// <summary>A timed boost is applied.</summary>
    public bool isUsedBulfSkill => _SkillBulfData != null;

    public virtual void UsedPassiveSkill(SkillModel skill)
    {
        if (skill.Kind != SkillKind.Passive || skill.targetType != SkillTarget.Hero)
        {
            return;
        }

        switch (skill.skillTypes)
        {
            case SkillType.BulfAll:
                TakeBuff(skill);
                RefreshAttackRate();
                _castle.BulfFromSkillActive(skill);
                break;
            case SkillType.BulfOne:
                BuffSelf(skill);
                break;
            case SkillType.Passive or SkillType.Attack:
                throw new ArgumentOutOfRangeException(nameof(skill), skill.skillTypes, "Not a kind of buff.");
        }
    }

    /// <summary>Takes a team buff: an active skill's for its duration, a passive one's for good.</summary>
    public void UsedSkillBulfActive(SkillModel skill)
    {
        var rateBefore = _heroDataModel.atkRate;
        AddBuff(skill);
        shootInterval *= rateBefore / _heroDataModel.atkRate;
    }

    public IEnumerator RemoveBulfActive(SkillModel skill)
    {
        // An upgrade meanwhile must not make the buff take back more than it gave.
        var asGiven = new SkillModel();
        ObjectCopier.CopyFields(skill, asGiven);
        yield return Wait.Seconds(skill.duaration);
        _heroDataModel.RemoveBulfSkillActive(asGiven);
        RefreshAttackRate();
    }

    /// <summary>Shows a buff's effect and icon.</summary>
    public void TakeBuff(SkillModel skill) => GamePlayController.instance.MainHeroTakeBuff(Node, skill);

    /// <summary>Adds a sheet to the hero's for its duration, in place of a boost that is running.</summary>
    public void UsedSkillBulf(HeroDataModel skillBulf)
    {
        RemoveBoost();
        _SkillBulfData = skillBulf;
        _heroDataModel.AdditionFromOther(skillBulf);
        RefreshAttackRate();
        Log.Info($"shootInterval 1==>{shootInterval}");
        boostEnd = After(skillBulf.duration, () =>
        {
            RemoveBoost();
            RefreshAttackRate();
            Log.Info($"shootInterval 2==>{shootInterval}");
        });
    }

    /// <summary>Gives the whole team the character passive's buff, once everybody stands.</summary>
    public virtual IEnumerator CheckHeroPassive()
    {
        if (HasPassive && CurHero.Passive.skillType == SkillType.BulfAll)
        {
            yield return Wait.Seconds(TeamPassiveDelay);
            _castle.BulfFromAlly(TeamBuffOf(CurHero.Passive));
        }
    }

    /// <summary>Gives this hero alone a skill's stats, and shows it.</summary>
    protected void BuffSelf(SkillModel skill)
    {
        TakeBuff(skill);
        AddBuff(skill);
        RefreshAttackRate();
    }

    /// <summary>Gives the castle the support of skill 1, 2 or 3, and every hero its stats.</summary>
    protected void BuffTeam(int skillID)
    {
        var skill = CurHero.skillList[skillID - 1];
        _castle.UsedSkillSupport(skill, GetSkillData(skillID));
        _castle.BulfFromSkillActive(skill);
    }

    static SkillModel TeamBuffOf(CharacterPassive passive)
    {
        return new SkillModel
        {
            level = 1,
            Kind = SkillKind.Passive,
            skillTypes = SkillType.BulfAll,
            targetType = SkillTarget.Hero,
            spritePath = passive.spritePath,
            critBuf = AmountOf(AdditionAttackEffect.Critical),
            fallBack = AmountOf(AdditionAttackEffect.Fallback),
            damagePercentIncrease = AmountOf(AdditionAttackEffect.DamageByPercent),
            atkRatePercent = AmountOf(AdditionAttackEffect.AtkSpeed),
        };

        float AmountOf(AdditionAttackEffect effect) => passive.AdditionEffect.Type == effect ? passive.AdditionEffect.AValue1 : 0;
    }

    void AddBuff(SkillModel skill)
    {
        _heroDataModel.AddBulfFromSkill(skill);
        if (skill.Kind == SkillKind.Active)
        {
            StartRoutine(RemoveBulfActive(skill));
        }
    }

    void RemoveBoost()
    {
        boostEnd?.Cancel();
        if (_SkillBulfData != null)
        {
            _heroDataModel.ReduceFromOther(_SkillBulfData);
            _SkillBulfData = null;
        }
    }

    void RefreshAttackRate()
    {
        shootInterval = 1 / _heroDataModel.atkRate;
        GetDPSHero();
    }
}
