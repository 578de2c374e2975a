namespace PellamGame.enemy;

/// <summary>A hunter boss with an attack loop and three skills of its own, which breaks off for the fight's bonus skills.</summary>
public abstract class CyclingHunterBoss : EnemyBossHunter
{
    protected const int SkillCount = 3;
    protected const float RecoverySeconds = 0.1f;

    /// <summary>The pause before a bonus attack or a channel.</summary>
    protected const float GatherSeconds = 5;

    const float LaserStandSeconds = 4;
    const float BrokenStunSeconds = 5;
    const float ChannelClipRate = 0.5f;
    const long LeastDefence = 200_000;
    const int FirstHardStar = 6;

    public string skill1 = "skill1", skill2 = "skill2", skill3 = "skill3";

    /// <summary>The next of its own skills, from 1.</summary>
    protected int curskill = 1;

    /// <summary>The next entry of the fight's skill list.</summary>
    int curBonusSkill;

    Routine? _attackNormal, _useSkillEnumerator;

    protected abstract string LaserClip { get; }

    /// <summary>Uses the next of the fight's skills, starting over after the last.</summary>
    public void UsedSkillBonus()
    {
        var skills = curBossHunter.skillList;
        if (skills.Count == 0)
        {
            StartFighting();
            return;
        }

        curBonusSkill %= skills.Count;
        BeginBonus(skills[curBonusSkill++]);
    }

    public virtual void BeComeNormal()
    {
        SetAnimation(idle, 1, loop: true);
        StartFighting();
    }

    public override IEnumerator BossUsedSkillSumonEnemy(SkillModel skillModel, float delayTime) =>
        Cast(skill3, base.BossUsedSkillSumonEnemy(skillModel, 0));

    public override IEnumerator BossUsedSkillSumonMiniBoss(SkillModel skillModel, float delayTime) =>
        Cast(skill3, base.BossUsedSkillSumonMiniBoss(skillModel, 0));

    public override IEnumerator BossChannelsSkill(SkillModel skillModel)
    {
        _curSkillModel = skillModel;
        yield return Wait.Seconds(GatherSeconds);
        bossChannelsControl.SetChannelsData(skillModel, DrawDefence());
        SetAnimation(skill3, ChannelClipRate, loop: true);
    }

    public override void OnChannelsSucces()
    {
        skeletonAnimation.TimeScale = 1;
        switch ((BossSkillId)_curSkillModel.skillID)
        {
            case BossSkillId.Laser:
                StartRoutine(UsedSkillLaser(_curSkillModel));
                break;
            case BossSkillId.SelfHeal:
                BeComeNormal();
                BossSkill5Health();
                break;
            case BossSkillId.StarUp:
                BossIncreaseStarSkill();
                BeComeNormal();
                break;
            case BossSkillId.Clone:
                StartRoutine(CreateClone(SecondsOf(skill3)));
                BeComeNormal();
                break;
            case BossSkillId.HealAll or BossSkillId.WarChant:
                HealField(_curSkillModel);
                break;
            case BossSkillId.SummonMiniBoss:
                StartRoutine(BossUsedSkillSumonMiniBoss(_curSkillModel, 0));
                break;
        }
    }

    public override void OnChannelsFail()
    {
        BeComeNormal();
        BossStun(BrokenStunSeconds);
    }

    protected abstract IEnumerator AttachNormal();

    /// <summary>Waits, and then uses the next of its own skills.</summary>
    protected abstract IEnumerator BossUsedSkill();

    protected abstract IEnumerator UsedSkillBonus1(SkillModel skill);

    protected abstract IEnumerator UsedSkillBonus2(SkillModel skill);

    protected abstract IEnumerator UsedSkillShield(SkillModel skill);

    /// <summary>Heals the field after a channel, and returns to normal.</summary>
    protected abstract void HealField(SkillModel skill);

    protected virtual void BeginBonus(SkillModel skill)
    {
        var routine = (BossSkillId)skill.skillID switch
        {
            BossSkillId.ThornBurst => UsedSkillBonus1(skill),
            BossSkillId.FireballRain => UsedSkillBonus2(skill),
            BossSkillId.Shield => UsedSkillShield(skill),
            BossSkillId.ShieldAll => BossUsedSkillBulfShieldAll(skill, 0),
            BossSkillId.Summon => BossUsedSkillSumonEnemy(skill, 0),
            >= BossSkillId.Laser and <= BossSkillId.SummonMiniBoss => BossChannelsSkill(skill),
            _ => null,
        };
        if (routine != null)
        {
            StartRoutine(routine);
        }
    }

    /// <summary>Plays a clip, starts an effect at its end, and returns to normal while that runs.</summary>
    protected IEnumerator Cast(string clip, IEnumerator effect)
    {
        yield return Perform(clip);
        StartRoutine(effect);
        BeComeNormal();
    }

    protected void StartFighting()
    {
        RestartAttacks();
        enemyStatus = EnemyStatus.Attack;
        RestartSkills();
    }

    protected void StopFighting()
    {
        StopAttacks();
        _useSkillEnumerator?.Stop();
    }

    protected void RestartAttacks()
    {
        StopAttacks();
        _attackNormal = StartRoutine(AttachNormal());
    }

    protected void RestartSkills() => Restart(ref _useSkillEnumerator, BossUsedSkill());

    protected virtual void StopAttacks() => _attackNormal?.Stop();

    // Five to fourteen seconds of the main hero's fire, and several times that at the high stars.
    long DrawDefence()
    {
        var star = curBossHunter.curLevel;
        return Math.Max(GameStats.Instance.mainHeroDPS * Rng.Range(5, 15) * (star >= FirstHardStar ? star - 2 : 1), LeastDefence);
    }

    IEnumerator UsedSkillLaser(SkillModel skill)
    {
        StopFighting();
        PlayOnce(LaserClip);
        StartRoutine(BossUSedSkillLaser(skill, SecondsOf(LaserClip)));
        yield return Wait.Seconds(LaserStandSeconds);
        BeComeNormal();
    }
}
