/*
 * Runs a boss whose attacks are timed by two routines. Entering the screen starts AttachNormal,
 * which repeatedly waits, halts the walk and throws a stone; each finished throw starts
 * BossUsedSkill, which waits again and then plays the skill that curskill selects. The damage,
 * stun or shield of that skill runs in a routine of its own, beside the one that times the
 * animation and resumes the walk. Touching the castle or being set up anew stops the two timing
 * routines.
 */
namespace PellamGame.enemy;

/// <summary>Walks and throws stones; after each throw uses laser eyes, a stunning stone or a shield, in turn.</summary>
public class BossStoneGolem : Enemy
{
    const float StoopSeconds = 1;
    const float LiftSeconds = 0.5f;
    const float RecoverySeconds = 0.1f;
    const float StoneStunSeconds = 2;
    const int LaserHits = 3;
    const float LaserStandSeconds = 4;
    const float ShieldShare = 0.5f;
    const float ShieldSeconds = 20;

    static readonly ShakePreset Footstep = new(Strength: 0.08f, Seconds: 0.2f);

    public string skill1 = "skill1", skill2 = "skill2", skill3 = "skill3";

    /// <summary>The stone in its hands.</summary>
    public Node curBigStone = null!;

    /// <summary>Where the stone is picked up, where it is let go, and the top of its swing.</summary>
    public Vector2[] listPosAtackNomalPos = [];

    public Template bulletPrefab = null!;
    public Node shieldProtectObj = null!;
    public BossGolemSkill bossGolemSkill = null!;
    public AudioSource? skill1Audio;

    /// <summary>Seconds from the end of a throw to the skill; at 0 it never throws.</summary>
    public float counterTimeSkill = 5;

    /// <summary>
    /// Seconds before each throw, counted from the end of the previous one or from entering the
    /// screen.
    /// </summary>
    public float timeDelay2Attack = 10;

    int curskill = 1;
    Routine? _attackNormal, _useSkillEnumerator;

    bool CanThrow => !isStun && BattleIsOn;

    public override void SetEnemy(EnemyModel _enemyWaveModel)
    {
        // Takes down a shield left from an earlier use of this enemy, before the base class sets
        // it up.
        SetShield(0);
        base.SetEnemy(_enemyWaveModel);
        StopFighting();
    }

    public override void OnEnterScreen()
    {
        base.OnEnterScreen();
        Restart(ref _attackNormal, AttachNormal());
    }

    /// <summary>At the castle it only fights hand to hand; a skill under way runs to its end.</summary>
    public override void OnContactEnter(Collider other)
    {
        if (other.Node.Tag == CastleTag)
        {
            StopFighting();
        }

        base.OnContactEnter(other);
    }

    public override void EnemyDie(Vector2 direction)
    {
        base.EnemyDie(direction);
        curBigStone.SetActive(false);
        shieldProtectObj.SetActive(false);
        bossGolemSkill.StopUsedSkillLazeEyes();
        bossGolemSkill.SetActive(false);
    }

    /// <summary>Shakes the field at every step of the walk.</summary>
    public IEnumerator MoveShake(float delayTime)
    {
        while (true)
        {
            yield return Wait.Seconds(delayTime);
            if (_moveObj is { isMove: true, moveSpeed: > 0 })
            {
                Camera.Shake(Footstep);
                SoundManager.GetInstance().PlaySound("golem_foot_step", 1);
            }
        }
    }

    /// <summary>
    /// Stops the throwing loop and the skill timing. The routine of a skill already started is held
    /// in neither field, so it carries on.
    /// </summary>
    void StopFighting()
    {
        _attackNormal?.Stop();
        _useSkillEnumerator?.Stop();
    }

    IEnumerator AttachNormal()
    {
        while (counterTimeSkill > 0)
        {
            yield return Wait.Seconds(timeDelay2Attack);
            Halt();
            if (CanThrow)
            {
                SetAnimation(attack, 1, loop: false);
                yield return Throw(stunSeconds: 0);
                enemyStatus = EnemyStatus.Moving;
                Restart(ref _useSkillEnumerator, BossUsedSkill());
            }
        }
    }

    /// <summary>
    /// Stoops, shows the stone in the hands, and hands it to a separate swing routine while this
    /// one waits out the attack clip. With a 1.2 s clip the whole throw takes 1 + 0.5 + 1.2 + 0.1 =
    /// 2.8 s. A plain throw passes 0 for the stun.
    /// </summary>
    IEnumerator Throw(float stunSeconds)
    {
        yield return Wait.Seconds(StoopSeconds);
        curBigStone.LocalPosition = listPosAtackNomalPos[0];
        curBigStone.SetActive(true);
        yield return Wait.Seconds(LiftSeconds);
        StartRoutine(GolemStone.Swing(curBigStone, listPosAtackNomalPos, bulletPrefab, _curEnemy.damage, stunSeconds));
        yield return Wait.Seconds(SecondsOf(attack) + RecoverySeconds);
        PlayLooping(idle);
        ResumeSpeed();
    }

    IEnumerator BossUsedSkill()
    {
        yield return Wait.Seconds(counterTimeSkill);
        Halt();
        skill1Audio?.Enabled = SoundManager.GetInstance().isPlaySound;
        // Calling an iterator method runs none of its body, so the skill begins only at
        // StartRoutine below.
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
            // The laser outlasts its clip, so the golem stands longer before it walks on.
            yield return Wait.Seconds(LaserStandSeconds);
        }

        // Goes 1, 2, 3 and back to 1, as 3 % 3 + 1 is 1. A sequence stopped before this step
        // leaves the same skill next in turn.
        curskill = curskill % 3 + 1;
        yield return Wait.Seconds(SecondsOf(clip) + RecoverySeconds);
        PlayLooping(move);
        ResumeSpeed();
        enemyStatus = EnemyStatus.Moving;
    }

    // Laser eyes.
    IEnumerator BossUsedSkill1()
    {
        // With a 2 s clip the eyes light up at 1 s and the castle is hit at 2, 3 and 4 s, while
        // the beams last until about 4.1 s.
        yield return Wait.Seconds(SecondsOf(skill1) / 2);
        bossGolemSkill.SetActive(true);
        bossGolemSkill.GolemUsedSkillLazerEyes();
        for (var hit = 0; hit < LaserHits; hit++)
        {
            yield return Wait.Seconds(1);
            HitCastle();
        }
    }

    // The stunning stone.
    IEnumerator BossUsedSkill2()
    {
        // Checked again because a stun may have come since the last throw; the turn then passes
        // without a stone.
        if (CanThrow)
        {
            yield return Throw(StoneStunSeconds);
        }
    }

    // The shield.
    IEnumerator BossUsedSkill3()
    {
        // The shield goes up only once the clip has played, and comes down 20 s later.
        yield return Wait.Seconds(SecondsOf(skill3));
        SetShield(ShieldShare);
        yield return Wait.Seconds(ShieldSeconds);
        SetShield(0);
    }

    /// <summary>
    /// Keeps the shield value and its visible node in step; 0 hides the node.
    /// </summary>
    void SetShield(float share)
    {
        shield = share;
        shieldProtectObj.SetActive(share > 0);
    }
}
