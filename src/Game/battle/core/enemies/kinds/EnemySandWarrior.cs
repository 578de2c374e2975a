namespace Zentrova.Base;

/// <summary>Rises once from the dead. It reports its final death to the director and raises no event.</summary>
public class EnemySandWarrior : Enemy
{
    const float FallenAlpha = 0.4f;
    const float LyingSeconds = 2;
    const float RisingSeconds = 0.5f;
    const float RisingRate = 0.5f;
    const float HealthDivisor = 3;

    bool _isRevived;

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
        yield return Wait.Seconds(LyingSeconds);
        enemyStatus = EnemyStatus.Revive;
        SetAnimation(idle, RisingRate, loop: true);
        yield return Wait.Seconds(RisingSeconds);
        ResetFromDead();
        _isRevived = true;
    }
}
