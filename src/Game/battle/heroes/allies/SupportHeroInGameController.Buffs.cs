namespace PellamGame.BaseController;

// What strengthens or hinders the ally for a time.
public partial class SupportHeroInGameController
{
    HeroDataModel? _SkillBulfData;
    Routine? boost;

    /// <summary>A timed boost is applied.</summary>
    public bool isUsedBulfSkill => _SkillBulfData != null;

    /// <summary>Adds a sheet to the ally's for its duration, in place of a boost that is running.</summary>
    public void UsedSkillBulf(HeroDataModel skillBulf)
    {
        boost?.Stop();
        RemoveBoost();
        boost = StartRoutine(UsedSkillBuflEnumerator(skillBulf));
    }

    /// <summary>Takes a main hero's buff: an active skill's for its duration, a passive one's for good.</summary>
    public void BulfFromMainHeroSkill(SkillModel skill)
    {
        _heroDataModel.AddBulfFromSkill(skill);
        RefreshAttackRate();
        if (skill.Kind == SkillKind.Active)
        {
            StartRoutine(RemoveBulfActive(skill));
        }
    }

    public IEnumerator RemoveBulfActive(SkillModel _skill)
    {
        yield return Wait.Seconds(_skill.duaration);
        _heroDataModel.RemoveBulfSkillActive(_skill);
        RefreshAttackRate();
    }

    /// <summary>Overlapping stuns are not counted: the first to end frees the ally.</summary>
    public void StunHero(float time)
    {
        _curHeroStatus = MainHeroStatus.TiedUp;
        stunObj.SetActive(true);
        StartRoutine(EndStun(time));
    }

    public IEnumerator EndStun(float time)
    {
        yield return Wait.Seconds(time);
        _curHeroStatus = MainHeroStatus.Normal;
        stunObj.SetActive(false);
    }

    IEnumerator UsedSkillBuflEnumerator(HeroDataModel skillBulf)
    {
        _SkillBulfData = skillBulf;
        _heroDataModel.AdditionFromOther(skillBulf);
        RefreshAttackRate();
        yield return Wait.Seconds(skillBulf.duration);
        RemoveBoost();
    }

    void RemoveBoost()
    {
        if (_SkillBulfData != null)
        {
            _heroDataModel.ReduceFromOther(_SkillBulfData);
            _SkillBulfData = null;
            RefreshAttackRate();
        }
    }
}
