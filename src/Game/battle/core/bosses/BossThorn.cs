namespace PellamGame.enemy;

/// <summary>Stands on a boss point and fires fans of thorns; after a volley, a tie-up and its eggs it moves on.</summary>
public class BossThorn : Enemy
{
    const int SkillCount = 3;
    const int HatchlingId = 2;
    const float SecondsBetweenSkills = 5;

    /// <summary>A skill takes effect at this share of its clip.</summary>
    const float CastShare = 0.4f;

    const float RecoverySeconds = 0.1f;
    const float SecondsBeforeVanishing = 1;
    const float SecondsAway = 4;

    public string skill1 = "skill1", skill2 = "skill2", skill3 = "skill3";
    public Template thornBossSpawnEffect = null!;
    public Node thornBulletPos = null!, skill1BulletPosLeft = null!, skill1BulletPosRight = null!;
    public Template thornBulletPrefab = null!;
    public Template thornEnemyPrefab = null!;
    public Node thornEgg = null!;

    Node[] bossPos = [];
    int curPos = -1;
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
            yield return Wait.Seconds(AttackPeriod);
            PlayThen(attack, idle);
            yield return Wait.Seconds(SecondsOf(attack) / 2);
            Volley.Fire(Volley.Fan, thornBulletPrefab, thornBulletPos, _curEnemy.damage);
            yield return Wait.Seconds(SecondsOf(attack) + RecoverySeconds);
        }
    }

    IEnumerator BossUsedSkill()
    {
        while (curskill <= SkillCount)
        {
            yield return Wait.Seconds(SecondsBetweenSkills);
            _attackNormal?.Stop();
            yield return Perform(BeginSkill(curskill++));
            PlayLooping(idle);
            if (curskill <= SkillCount)
            {
                Restart(ref _attackNormal, AttachNormal());
            }
        }

        yield return Wait.Seconds(SecondsBeforeVanishing);
        enemyStatus = EnemyStatus.Invisible;
        BossPoints.ShowEffect(thornBossSpawnEffect, Node.Position);
        After(SecondsAway, ShowBossAfterInvisible);
        SetActive(false);
    }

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

    void ShowBossAfterInvisible()
    {
        if (blood <= 0)
        {
            return;
        }

        curskill = 1;
        Teleport();
        SetActive(true);

        // Vanishing cut short the routines that would have ended these.
        ClearPassingEffects();
        DropBuffs();
        TakeRoot();
    }
}
