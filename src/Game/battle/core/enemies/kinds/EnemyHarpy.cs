/*
 * Each update measures the distance to the castle until the first time it is within
 * _distanceToAttack. The walk is then switched off and one endless routine takes over: fly down,
 * play the attack clip, hit, climb back and rest. ResetFromPool rearms this start for the next
 * life.
 */
namespace PellamGame.enemy;

/// <summary>Hovers short of the castle and dives at it, in a rhythm that neither its attack rate nor a stun changes.</summary>
public class EnemyHarpy : Enemy
{
    const float FlightSeconds = 0.5f;
    const float DiveWingRate = 2;
    const float StrikeHeight = 1;
    const float FollowThroughSeconds = 0.3f;
    const float LingerSeconds = 0.5f;
    const float HoverSeconds = 2;

    public float _distanceToAttack = 6;
    public bool _reachToAttack;

    protected override bool WalksOnWhenPushedOff => false;

    public override void ResetFromPool()
    {
        // Left set, this flag would keep a reused harpy from ever starting its dive in OnUpdate.
        _reachToAttack = false;
        base.ResetFromPool();
    }

    /// <summary>Touching the castle starts no attack.</summary>
    public override void OnContactEnter(Collider other) => EnterAura(other);

    protected override void OnUpdate()
    {
        if (!_reachToAttack && _moveObj.Enabled && DistanceToCastle <= _distanceToAttack)
        {
            _reachToAttack = true;
            _moveObj.Enabled = false;
            StartRoutine(DiveAndHover());
        }
    }

    IEnumerator DiveAndHover()
    {
        while (true)
        {
            enemyStatus = EnemyStatus.Attack;
            // Read afresh each round, before the dive, because the climb must return to this
            // height.
            var hoverY = Node.Position.Y;
            yield return FlyTo(Castle.Node.Position.Y + StrikeHeight, DiveWingRate);
            SetAnimation(attack, 1, loop: false);
            // The blow lands 0.3 seconds before the clip ends: a clip of 1 second hits at 0.7.
            yield return Wait.Seconds(SecondsOf(attack) - FollowThroughSeconds);
            HitCastle();
            yield return Wait.Seconds(LingerSeconds);
            yield return FlyTo(hoverY, wingRate: 1);
            enemyStatus = EnemyStatus.Idle;
            yield return Wait.Seconds(HoverSeconds);
        }
    }

    Wait FlyTo(float y, float wingRate)
    {
        SetAnimation(move, wingRate, loop: true);
        // The tween and the returned wait share one length, so the routine resumes as the flight
        // ends.
        Node.TweenMoveY(y, FlightSeconds);
        return Wait.Seconds(FlightSeconds);
    }
}
