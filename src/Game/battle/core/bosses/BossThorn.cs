/*
 * Runs two routines side by side: AttachNormal fires fans without end, and BossUsedSkill works
 * through three skills, pausing the fans during each. After the third skill the boss hides itself,
 * and a delayed call brings it back at another teleport with the count at 1. SetBossPos supplies
 * the points that every teleport uses, and a stun stops both routines until it is over.
 */
namespace PellamGame.enemy;

/// <summary>Stands on a boss point and fires fans of thorns; after a volley, a tie-up and its eggs it moves on.</summary>
public class BossThorn : Enemy
{
    const int SkillCount = 3;
    const float SecondsBetweenSkills = 5;
    const float RecoverySeconds = 0.1f;
    const float SecondsBeforeVanishing = 1;
    const float SecondsAway = 4;

    public string skill1 = "skill1", skill2 = "skill2", skill3 = "skill3";
    public Template thornBossSpawnEffect = null!;
    public ThornSkills skills = null!;

    Node[] bossPos = [];
    int curPos = -1;
    /// <summary>
    /// The next skill, from 1 to 3; 4 means that all are spent and the boss is due to vanish.
    /// </summary>
    int curskill = 1;
    Routine? _attackNormal, _useSkillEnumerator;

    public override void SetBossPos(Node[] bossPos)
    {
        this.bossPos = bossPos;
        Teleport();
    }

    public override void SetEnemy(EnemyModel _enemyWaveModel)
    {
        _enemyWaveModel.speed = 0;
        base.SetEnemy(_enemyWaveModel);
        // A leftover 4 would skip the skill loop and send the boss away after a second.
        if (curskill > SkillCount)
        {
            curskill = 1;
        }

        TakeRoot();
    }

    public override void EnemyHadStun()
    {
        _attackNormal?.Stop();
        _useSkillEnumerator?.Stop();
        // Both routines start from the top, so the next skill is a full five seconds away again.
        if (!isStun)
        {
            StartFighting();
        }
    }

    void Teleport() => curPos = BossPoints.Teleport(Node, bossPos, curPos, thornBossSpawnEffect);

    void TakeRoot()
    {
        enemyStatus = EnemyStatus.Attack;
        footDust?.SetActive(false);
        PlayLooping(idle);
        StartFighting();
    }

    void StartFighting()
    {
        Restart(ref _attackNormal, AttachNormal());
        Restart(ref _useSkillEnumerator, BossUsedSkill());
    }

    IEnumerator AttachNormal()
    {
        while (true)
        {
            // With a period of 2 seconds and a clip of 1, the first fan comes at 2.5 and the
            // others 3.6 apart.
            yield return Wait.Seconds(AttackPeriod);
            PlayThen(attack, idle);
            yield return Wait.Seconds(SecondsOf(attack) / 2);
            skills.FireFan();
            yield return Wait.Seconds(SecondsOf(attack) + RecoverySeconds);
        }
    }

    IEnumerator BossUsedSkill()
    {
        while (curskill <= SkillCount)
        {
            yield return Wait.Seconds(SecondsBetweenSkills);
            _attackNormal?.Stop();
            var clip = curskill switch { 1 => skill1, 2 => skill2, _ => skill3 };
            // Counted up before the clip plays, so a stun during skill 2 leads on to skill 3 and
            // not to a repeat.
            skills.Begin(curskill++, SecondsOf(clip));
            yield return Perform(clip);
            PlayLooping(idle);
            if (curskill <= SkillCount)
            {
                Restart(ref _attackNormal, AttachNormal());
            }
        }

        yield return Wait.Seconds(SecondsBeforeVanishing);
        enemyStatus = EnemyStatus.Invisible;
        BossPoints.ShowEffect(thornBossSpawnEffect, Node.Position);
        // Has to be scheduled before the node goes inactive, since that ends this routine.
        After(SecondsAway, ShowBossAfterInvisible);
        SetActive(false);
    }

    void ShowBossAfterInvisible()
    {
        if (blood <= 0)
        {
            return;
        }

        // Must precede TakeRoot, whose skill loop would not run at 4.
        curskill = 1;
        Teleport();
        SetActive(true);

        // Vanishing cut short the routines that would have ended these.
        ClearPassingEffects();
        DropBuffs();
        TakeRoot();
    }
}
