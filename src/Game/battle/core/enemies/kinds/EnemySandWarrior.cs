namespace Zentrova.Base;

/// <summary>Rises once from the dead. It reports its final death to the director and raises no event.</summary>
public class EnemySandWarrior : Enemy
{
    const float FallenAlpha = 0.4f;
    const float LyingSeconds = 2;
    const float RisingSeconds = 0.5f;
    const float RisingRate = 0.5f;
    const float HealthDivisor = 3;

    /// <summary>The clips of its first death, which leaves it lying in sight, and of its return.</summary>
    const string FallClip = "fall", RiseClip = "rise";

    bool _isRevived;

    protected override string DeathClip => _isRevived ? die : FallClip;

    public override void EnemyDie(Vector2 direction)
    {
        if (IsDead)
        {
            return;
        }

        Collapse(direction, FallenAlpha);
        if (!_isRevived)
        {
            StartRoutine(Revive());
            return;
        }

        Perish();
        WaveDirectors.ReportKill(this);
        _isRevived = false;
    }

    public void ResetFromDead()
    {
        ShowShadow(true);
        blood = _curEnemy.blood / HealthDivisor;
        SetTintColor(Colors.EnemyDefaultColor);
        _collider.Enabled = true;
        EnemyMove();
    }

    IEnumerator Revive()
    {
        Log.Info($"Revive {Node.Name} after {SecondsOf(die)}");
        yield return Wait.Seconds(LyingSeconds);
        enemyStatus = EnemyStatus.Revive;
        SetAnimation(RiseClip, RisingRate, loop: false);
        yield return Wait.Seconds(RisingSeconds);
        ResetFromDead();
        _isRevived = true;
    }
}
