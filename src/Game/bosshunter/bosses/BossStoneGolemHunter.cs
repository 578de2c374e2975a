namespace PellamGame.enemy;

/// <summary>Walks and throws stones; after each throw uses laser eyes, a heavy stone or a shield, in turn.</summary>
public sealed partial class BossStoneGolemHunter : CyclingHunterBoss
{
    const float StoopSeconds = 1, LiftSeconds = 0.5f;
    const float StonePower = 3, HeavyStonePower = 5, LaserPower = 2;
    const float HeavyStoneStunSeconds = 2;
    const float LaserStandSeconds = 4;
    const float ShieldShare = 0.5f, ShieldSeconds = 20;

    public Template bulletPrefab = null!;

    /// <summary>The stone in its hands.</summary>
    public Node curBigStone = null!;

    /// <summary>Where the stone is picked up, where it is let go, and the top of its swing.</summary>
    public Vector2[] listPosAtackNomalPos = [];

    public Node shieldProtectObj = null!;
    public BossGolemSkill bossGolemSkill = null!;

    /// <summary>Seconds from the end of a throw to the skill; at 0 it never throws.</summary>
    public float counterTimeSkill = 5;

    public float timeDelay2Attack = 4;

    Routine? swing;

    protected override string LaserClip => skill1;

    bool CanThrow => !isStun && BattleIsOn;

    public override void SetEnemy(EnemyModel _enemyWaveModel)
    {
        SetStoneShield(0);
        base.SetEnemy(_enemyWaveModel);
        StopFighting();
        Fx.Play(HunterTemplates.Landing, Node.Position);
    }

    public override void OnEnterScreen()
    {
        base.OnEnterScreen();
        if (!IsDead)
        {
            RestartAttacks();
        }
    }

    public override void EnemyDie(Vector2 direction)
    {
        base.EnemyDie(direction);
        swing?.Stop();
        curBigStone.SetActive(false);
        shieldProtectObj.SetActive(false);
        bossGolemSkill.StopUsedSkillLazeEyes();
        bossGolemSkill.SetActive(false);
    }

    // A stone that is being swung still flies; one that has only been picked up is dropped.
    protected override void StopAttacks()
    {
        base.StopAttacks();
        curBigStone.SetActive(swing is { IsOver: false });
    }

    protected override IEnumerator AttachNormal()
    {
        while (counterTimeSkill > 0)
        {
            yield return Wait.Seconds(timeDelay2Attack);
            Halt();
            if (CanThrow)
            {
                SetAnimation(attack, 1, loop: false);
                yield return Throw(StonePower, stunSeconds: 0);
                enemyStatus = EnemyStatus.Moving;
                RestartSkills();
            }
        }
    }

    protected override IEnumerator BossUsedSkill()
    {
        yield return Wait.Seconds(counterTimeSkill);
        StopAttacks();
        Halt();
        var (clip, skill) = curskill switch
        {
            1 => (skill1, BossUsedSkill1()),
            2 => (skill2, BossUsedSkill2()),
            _ => (skill3, BossUsedSkill3()),
        };
        StartRoutine(skill);
        PlayOnce(clip);
        if (curskill == 1)
        {
            yield return Wait.Seconds(LaserStandSeconds);
        }

        curskill = curskill % SkillCount + 1;
        yield return Wait.Seconds(SecondsOf(clip) + RecoverySeconds);
        PlayLooping(move);
        ResumeSpeed();
        enemyStatus = EnemyStatus.Moving;
    }

    IEnumerator Throw(float power, float stunSeconds)
    {
        yield return Wait.Seconds(StoopSeconds);
        curBigStone.LocalPosition = listPosAtackNomalPos[0];
        curBigStone.SetActive(true);
        yield return Wait.Seconds(LiftSeconds);

        // On the mover, so that the swing outlives the leap, which stops every routine of the golem's own.
        swing = _moveObj.StartRoutine(
            GolemStone.Swing(curBigStone, listPosAtackNomalPos, bulletPrefab, power * _curEnemy.damage, stunSeconds));
        yield return Wait.Seconds(SecondsOf(attack) + RecoverySeconds);
        PlayLooping(idle);
        ResumeSpeed();
    }

    // Laser eyes.
    IEnumerator BossUsedSkill1()
    {
        yield return Wait.Seconds(SecondsOf(skill1) / 2);
        yield return BurnCastle(bossGolemSkill, LaserPower * _curEnemy.damage);
        RestartAttacks();
    }

    // The heavy stone.
    IEnumerator BossUsedSkill2()
    {
        if (CanThrow)
        {
            yield return Throw(HeavyStonePower, HeavyStoneStunSeconds);
            RestartAttacks();
        }
    }

    // The stone shield, behind which it walks on without throwing.
    IEnumerator BossUsedSkill3()
    {
        yield return Wait.Seconds(SecondsOf(skill3));
        SetStoneShield(ShieldShare);
        yield return Wait.Seconds(ShieldSeconds);
        SetStoneShield(0);
        RestartAttacks();
    }

    void SetStoneShield(float share)
    {
        shield = share;
        shieldProtectObj.SetActive(share > 0);
    }
}
