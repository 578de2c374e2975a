namespace PellamGame.enemy;

/// <summary>Stops when the castle is within its range, and shoots for the rest of its life.</summary>
public class EnemyThorn : Enemy
{
    /// <summary>The shot leaves at this share of the attack clip.</summary>
    const float ReleaseShare = 1 / 1.1f;

    public Node thornBulletPos = null!;
    public Template thornBulletPrefab = null!;

    protected override void OnUpdate()
    {
        if (enemyStatus == EnemyStatus.Moving && _gamePlayController != null
            && Math.Abs(Node.Position.Y - _gamePlayController.castle.Position.Y) <= _curEnemy.atkRange)
        {
            enemyStatus = EnemyStatus.Attack;
            _moveObj.Enabled = false;
            footDust?.SetActive(false);
            StartRoutine(KeepShooting());
        }
    }

    IEnumerator KeepShooting()
    {
        while (blood > 0)
        {
            if (isStun || !BattleIsOn)
            {
                yield return Wait.Seconds(AttackPeriod);
                continue;
            }

            var windUp = SecondsOf(attack) * ReleaseShare;
            EnemyAttack();
            yield return Wait.Seconds(windUp);
            ThornBullet.Fire(thornBulletPrefab, thornBulletPos.Position, Volley.Down, _curEnemy.damage);
            SoundManager.GetInstance().PlaySoundAtPoint(SoundManager.Thorn_Attack, thornBulletPos, 1);
            yield return Wait.Seconds(AttackPeriod - windUp);
        }
    }
}
