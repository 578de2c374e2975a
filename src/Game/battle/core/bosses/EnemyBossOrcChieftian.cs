namespace PellamGame.enemy;

/// <summary>Holds a boss point and throws volleys; after each comes a war cry, a curse or a poisoned throw, in turn.</summary>
public class EnemyBossOrcChieftian : Enemy
{
    const float GrowDelay = 0.5f;
    const float GrowSeconds = 0.1f;
    const float RecoverySeconds = 0.1f;
    const float WarCryPercent = 40;
    const float CursePercent = 50;
    const float ModifierSeconds = 5;
    const float PoisonPerSecond = 100;
    const float PoisonSeconds = 30;

    public string skill1 = "skill1", skill2 = "skill2", skill3 = "skill3";
    public Template bossSpawnEffect = null!;
    public Template warCryEffect = null!, curseEffect = null!;
    public Node bulletPos = null!;
    public Template bulletPrefab = null!;

    /// <summary>Seconds from the end of a volley to the skill; at 0 it never throws.</summary>
    public float counterTimeSkill = 3;

    public float timeDelay2Attack = 5;

    int curPos = -1;
    int curskill = 1;
    Routine? _attackNormal, _useSkillEnumerator;

    public override void SetBossPos(Node[] bossPos)
    {
        curPos = BossPoints.Teleport(Node, bossPos, curPos, bossSpawnEffect);
        SoundManager.GetInstance().PlaySound("BigGnoll", 1);
        Node.TweenScale(1, GrowSeconds).Delayed(GrowDelay).Then(ResumeSpeed);
    }

    public override void SetEnemy(EnemyModel _enemyWaveModel)
    {
        base.SetEnemy(_enemyWaveModel);
        Halt();
        _attackNormal?.Stop();
        _useSkillEnumerator?.Stop();

        // This status keeps it on its point for life, whatever its speed.
        enemyStatus = EnemyStatus.Attack;
        _moveObj.isMove = false;
        PlayThen(skill2, move);
    }

    public override void OnEnterScreen()
    {
        base.OnEnterScreen();
        Restart(ref _attackNormal, AttachNormal());
    }

    /// <summary>Clears every modifier, whoever raised it.</summary>
    public void ResetBulf() => EnemyBulf.GetInstance().ResetBulf();

    IEnumerator AttachNormal()
    {
        while (counterTimeSkill > 0)
        {
            yield return Wait.Seconds(timeDelay2Attack);
            PlayOnce(attack);
            yield return Wait.Seconds(SecondsOf(attack) / 2);
            Volley.Fire(Volley.ThreeWay, bulletPrefab, bulletPos, _curEnemy.damage);
            yield return Wait.Seconds(SecondsOf(attack) + RecoverySeconds);
            PlayLooping(move);
            Restart(ref _useSkillEnumerator, BossUsedSkill());
        }
    }

    IEnumerator BossUsedSkill()
    {
        yield return Wait.Seconds(counterTimeSkill);
        Halt();
        var (clip, skill) = curskill switch
        {
            1 => (skill1, BossUsedSkill1()),
            2 => (skill2, BossUsedSkill2()),
            _ => (skill3, BossUsedSkill3()),
        };
        curskill = curskill % 3 + 1;
        StartRoutine(skill);
        yield return Perform(clip);
        PlayLooping(move);
        ResumeSpeed();
    }

    // The war cry. Like the curse, it ends by a delayed call, which outlives the chieftain.
    IEnumerator BossUsedSkill1()
    {
        yield return Wait.Seconds(SecondsOf(skill1));
        var modifiers = EnemyBulf.GetInstance();
        modifiers.speedBulf = modifiers.damageBulf = WarCryPercent;
        Fx.Play(warCryEffect, stunObj.Position);
        After(ModifierSeconds, ResetBulf);
    }

    // The curse.
    IEnumerator BossUsedSkill2()
    {
        yield return Wait.Seconds(SecondsOf(skill2));
        EnemyBulf.GetInstance().damageDebuf = CursePercent;
        Fx.Play(curseEffect, stunObj.Position);
        After(ModifierSeconds, ResetBulf);
    }

    // The poisoned throw.
    IEnumerator BossUsedSkill3()
    {
        yield return Wait.Seconds(SecondsOf(skill3));
        var shot = ThornBullet.Fire(bulletPrefab, bulletPos.Position, Volley.Down, _curEnemy.damage);
        shot.dpsDamage = PoisonPerSecond;
        shot.dpsTime = PoisonSeconds;
    }
}
