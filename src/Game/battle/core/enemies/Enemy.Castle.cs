namespace PellamGame.enemy;

// Contacts, and the blows on the castle.
public partial class Enemy
{
    /// <summary>An enemy pushed back to this height is out of reach of the wall.</summary>
    const float OutOfReachY = -3;

    Routine? castleAttack;

    protected float AttackPeriod => 1 / _curEnemy.atkRate;

    protected virtual bool WalksOnWhenPushedOff => !IsBoss;

    public virtual void OnContactEnter(Collider other)
    {
        if (other.Node.Tag == CastleTag)
        {
            _moveObj.Enabled = walksAfterKnockBack = false;
            Restart(ref castleAttack, EnemyAttach(other.Node));
        }
        else if (EnterAura(other))
        {
            _buffController?.ShowBuff(_listBuff);
        }
    }

    public virtual void OnContactExit(Collider other)
    {
        if (blood > 0 && LeaveAura(other))
        {
            _buffController?.ShowBuff(_listBuff);
        }
    }

    /// <summary>Hits the castle at once, and then at the end of every attack period.</summary>
    public virtual IEnumerator EnemyAttach(Node _castle)
    {
        var castle = _castle.Require<CastleIngameController>();
        if (blood > 0)
        {
            castle.EnemyAttack(_curEnemy.damage, 0);
        }

        while (blood > 0)
        {
            var swings = BattleIsOn;
            if (swings)
            {
                EnemyAttack();
            }

            yield return Wait.Seconds(AttackPeriod);
            if (!swings || isStun)
            {
                continue;
            }

            if (WalksOnWhenPushedOff && Node.Position.Y >= OutOfReachY)
            {
                EnemyMove();
                yield break;
            }

            castle.EnemyAttack(_curEnemy.damage, 0);
        }
    }

    /// <summary>Plays one swing, sped up where it would outlast the attack period.</summary>
    public void EnemyAttack()
    {
        enemyStatus = EnemyStatus.Attack;
        if (!isStun)
        {
            skeletonAnimation.TimeScale = Math.Max(SecondsOf(attack) / AttackPeriod, 1);
            PlayThen(attack, idle);
        }
    }

    protected override void OnTriggerEnter(Collider other) => OnContactEnter(other);

    protected override void OnTriggerExit(Collider other) => OnContactExit(other);

    protected void HitCastle() => Castle.EnemyAttack(_curEnemy.damage, 0);
}
