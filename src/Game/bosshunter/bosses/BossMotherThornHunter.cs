namespace PellamGame.enemy;

/// <summary>Stands and fires fans of thorns. After a volley, a tie-up and its eggs it moves, and uses a bonus skill.</summary>
public sealed class BossMotherThornHunter : CyclingHunterBoss
{
    const int HatchlingId = 2;
    const float SecondsBetweenSkills = 10;

    /// <summary>A skill takes effect at this share of its clip.</summary>
    const float CastShare = 0.4f;

    const float SecondsBeforeVanishing = 1;
    const float SecondsAway = 4;

    public Template thornBossSpawnEffect = null!;
    public Node thornBulletPos = null!, skill1BulletPosLeft = null!, skill1BulletPosRight = null!;
    public Template thornBulletPrefab = null!, thornEnemyPrefab = null!;
    public Node thornEgg = null!;

    int curPos = -1;

    protected override string LaserClip => skill2;

    public override void SetBossPos(Node[] bossPos)
    {
        base.SetBossPos(bossPos);
        Teleport();
    }

    public override void SetEnemy(EnemyModel _enemyWaveModel)
    {
        _enemyWaveModel.speed = 0;
        base.SetEnemy(_enemyWaveModel);
        BeComeNormal();
    }

    public override void EnemyHadStun()
    {
        if (isStun)
        {
            StopFighting();
        }
        else
        {
            StartFighting();
        }
    }

    public override void BeComeNormal()
    {
        curskill = 1;
        base.BeComeNormal();
    }

    public override IEnumerator BossUsedSkillBulfShieldAll(SkillModel skillModel, float delayTime) =>
        Cast(skill3, base.BossUsedSkillBulfShieldAll(skillModel, 0));

    public override IEnumerator BossUsedSkillBulfHPAll(SkillModel skillModel, float delayTime) =>
        Cast(skill2, base.BossUsedSkillBulfHPAll(skillModel, 0));

    protected override void HealField(SkillModel skill) => StartRoutine(BossUsedSkillBulfHPAll(skill, 0));

    protected override IEnumerator AttachNormal()
    {
        var pause = AttackPeriod;
        while (true)
        {
            yield return Wait.Seconds(pause);
            PlayThen(attack, idle);
            yield return Wait.Seconds(SecondsOf(attack) / 2);
            Volley.Fire(Volley.Fan, thornBulletPrefab, thornBulletPos, _curEnemy.damage);
            yield return Wait.Seconds(SecondsOf(attack) + RecoverySeconds);
        }
    }

    protected override IEnumerator BossUsedSkill()
    {
        while (curskill <= SkillCount)
        {
            yield return Wait.Seconds(SecondsBetweenSkills);
            StopAttacks();
            yield return Perform(BeginSkill(curskill++));
            PlayLooping(idle);
            if (curskill <= SkillCount)
            {
                RestartAttacks();
            }
        }

        yield return Wait.Seconds(SecondsBeforeVanishing);
        enemyStatus = EnemyStatus.Invisible;
        BossPoints.ShowEffect(thornBossSpawnEffect, Node.Position);
        After(SecondsAway, ShowBossAfterInvisible);
        SetActive(false);
    }

    protected override IEnumerator UsedSkillBonus1(SkillModel skill) =>
        BonusAttack(attack, BossUsedSkillAttack1(skill, SecondsOf(attack)));

    protected override IEnumerator UsedSkillBonus2(SkillModel skill) =>
        BonusAttack(skill2, BossUsedSkillAttack2(skill, SecondsOf(skill2)));

    protected override IEnumerator UsedSkillShield(SkillModel skill)
    {
        StartRoutine(BossUsedSkillShield(skill, SecondsOf(skill3)));
        yield return Perform(skill3);
        BeComeNormal();
    }

    void Teleport() => curPos = BossPoints.Teleport(Node, bossPos, curPos, thornBossSpawnEffect);

    /// <summary>Returns the skill's clip.</summary>
    string BeginSkill(int skill)
    {
        switch (skill)
        {
            case 1:
                StartRoutine(Volley.FromFlanks(
                    thornBulletPrefab, skill1BulletPosLeft, skill1BulletPosRight, _curEnemy, SecondsOf(skill1) * CastShare));
                return skill1;
            case 2:
                Castle.TiedUpHero(_curEnemy.stun);
                return skill2;
            default:
                StartRoutine(BossUsedSkill3());
                return skill3;
        }
    }

    IEnumerator BossUsedSkill3()
    {
        yield return Wait.Seconds(SecondsOf(skill3) * CastShare);
        EggClutch.Lay(thornEgg, thornEnemyPrefab, HatchlingId);
    }

    IEnumerator BonusAttack(string clip, IEnumerator effect)
    {
        StopFighting();
        yield return Wait.Seconds(GatherSeconds);
        PlayOnce(clip);
        StartRoutine(effect);
        yield return Wait.Seconds(SecondsOf(attack) + RecoverySeconds);
        BeComeNormal();
    }

    void ShowBossAfterInvisible()
    {
        if (blood <= 0)
        {
            return;
        }

        (curskill, enemyStatus) = (1, EnemyStatus.Idle);
        Teleport();
        SetActive(true);

        // Vanishing cut short the routines that would have ended these.
        ClearPassingEffects();
        DropBuffs();
        UsedSkillBonus();
    }
}
