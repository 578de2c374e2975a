/*
 * Runs a boss that fights from fixed points with two routines side by side, AttachNormal for the
 * fans and BossUsedSkill for its own three skills. After the third skill it vanishes, and
 * ShowBossAfterInvisible teleports it, shows it again and begins the fight's next bonus skill. The
 * bonus routines finish through BeComeNormal, which starts the cycle again. curskill holds the
 * place in the cycle: a stun keeps it, while BeComeNormal puts it back to 1.
 */
namespace PellamGame.enemy;

/// <summary>Stands and fires fans of thorns. After a volley, a tie-up and its eggs it moves, and uses a bonus skill.</summary>
public sealed class BossMotherThornHunter : CyclingHunterBoss
{
    const float SecondsBetweenSkills = 10;
    const float SecondsBeforeVanishing = 1;
    const float SecondsAway = 4;

    public Template thornBossSpawnEffect = null!;
    public ThornSkills skills = null!;

    int curPos = -1;

    protected override string LaserClip => skill2;

    public override void SetBossPos(Node[] bossPos)
    {
        // Teleport reads the inherited bossPos, so the base call has to come first.
        base.SetBossPos(bossPos);
        Teleport();
    }

    public override void SetEnemy(EnemyModel _enemyWaveModel)
    {
        _enemyWaveModel.speed = 0;
        base.SetEnemy(_enemyWaveModel);
        BeComeNormal();
    }

    /// <summary>
    /// Serves both the start and the end of a stun. curskill is left alone, so a boss stunned
    /// during its third skill, with curskill already 4, skips the loop and vanishes a second after
    /// it recovers.
    /// </summary>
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

    /// <summary>
    /// Cast waits out the clip before it starts the effect, so the base gets a delay of 0 and
    /// delayTime is not used.
    /// </summary>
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
            skills.FireFan();
            yield return Wait.Seconds(SecondsOf(attack) + RecoverySeconds);
        }
    }

    protected override IEnumerator BossUsedSkill()
    {
        while (curskill <= SkillCount)
        {
            yield return Wait.Seconds(SecondsBetweenSkills);
            StopAttacks();
            var clip = curskill switch { 1 => skill1, 2 => skill2, _ => skill3 };
            // curskill goes up before the clip plays, so a skill cut short by a stun is not
            // repeated.
            skills.Begin(curskill++, SecondsOf(clip));
            yield return Perform(clip);
            PlayLooping(idle);
            if (curskill <= SkillCount)
            {
                RestartAttacks();
            }
        }

        yield return Wait.Seconds(SecondsBeforeVanishing);
        enemyStatus = EnemyStatus.Invisible;
        BossPoints.ShowEffect(thornBossSpawnEffect, Node.Position);
        // The return is left to After, not to a further wait here, because switching the boss off
        // cuts its routines short.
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
        // With an empty skill list this goes straight to StartFighting, which does not reset
        // curskill; still at 4, it would send the boss away again after a second.
        UsedSkillBonus();
    }
}
