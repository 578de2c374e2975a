/*
 * Drives the frog with one endless routine, JumpAndSpit, in place of the mover's steps. Each turn
 * of the loop spits if the castle is near in height, waits if the mover is held, or else jumps by
 * tweening the node down the field. _stepCount counts jumps since the last spit, and _isAttacking
 * keeps EnemyMove from restarting the routine in the middle of one.
 */
namespace PellamGame.enemy;

/// <summary>Comes in jumps, spitting after every few, and only spits once it is near.</summary>
public class EnemyDevilFrog : Enemy
{
    const float CrouchSeconds = 0.3f;

    /// <summary>The part of the jump clip spent on the ground.</summary>
    const float GroundedSeconds = 0.4f;

    const float UnitsPerSpeedSecond = 0.2f;
    const float ClosestLanding = 1.5f;
    const float RestAfterJump = 0.7f;
    const float RestBetweenJumps = 0.5f;
    const float HeldPollSeconds = 1;
    const float SpitAtSeconds = 0.6f;
    const float RestAfterSpit = 1;

    /// <summary>The dust of take-off and of landing.</summary>
    public Node footBegin = null!, footEnd = null!;

    public Template _bulletPrefab = null!;
    public int _stepToAttack = 2;
    public float _distanceToStopMove = 6;

    int _stepCount;
    bool _isAttacking;
    Routine? frogMoveEnumerator;

    // The mover never moves a frog; it only says whether it may jump.
    bool MayJump => _moveObj is { IsActiveAndEnabled: true, isMove: true };

    public override void EnemyMove()
    {
        StartWalking();
        skeletonAnimation.TimeScale = 1;
        // During a spit the loop is still alive and goes on by itself; a restart would cut the
        // spit off before it clears _isAttacking.
        if (!_isAttacking)
        {
            Restart(ref frogMoveEnumerator, JumpAndSpit());
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        frogMoveEnumerator?.Stop();
        // Stopping the routine in mid-spit skips its last line, and a flag left set would keep
        // EnemyMove from starting the loop again.
        _isAttacking = false;
    }

    IEnumerator JumpAndSpit()
    {
        while (true)
        {
            if (Math.Abs(Node.Position.Y - Castle.Node.Position.Y) <= _distanceToStopMove)
            {
                yield return Spit();
            }
            else if (!MayJump)
            {
                ShowDust(null);
                yield return Wait.Seconds(HeldPollSeconds);
            }
            else
            {
                yield return Wait.Seconds(Jump() + RestAfterJump);
                // With _stepToAttack at 2, the first jump is followed by a short rest and another
                // jump, and the second by a spit that starts the count anew.
                if (++_stepCount < _stepToAttack)
                {
                    yield return Wait.Seconds(RestBetweenJumps);
                    continue;
                }

                yield return Spit();
                _stepCount = 0;
            }
        }
    }

    /// <summary>Starts a jump and returns its seconds.</summary>
    float Jump()
    {
        var seconds = skeletonAnimation.TimeScale * SecondsOf(move);
        // At speed 10 a jump of 1 second covers 10 * 1 * 0.2 = 2 units.
        var landingY = Node.Position.Y - _curEnemy.speed * seconds * UnitsPerSpeedSecond;
        if (landingY < Castle.Node.Position.Y + ClosestLanding)
        {
            landingY += ClosestLanding;
        }

        ShowDust(null);
        PlayThenRest(move);
        After(CrouchSeconds, () => ShowDust(footBegin));
        // The flight waits out the crouch and ends shortly before the clip does: in a clip of 1.2
        // seconds it starts at 0.3, lasts 0.8 and lands at 1.1.
        Node.TweenMoveY(landingY, seconds - GroundedSeconds).Delayed(CrouchSeconds).Then(() => ShowDust(footEnd));
        return seconds;
    }

    IEnumerator Spit()
    {
        if (!_isShowOnScene || _isInvisable)
        {
            yield break;
        }

        _isAttacking = true;
        PlayThenRest(attack);
        yield return Wait.Seconds(SpitAtSeconds);
        ThornBullet.Fire(_bulletPrefab, Node.Position, Volley.Down, _curEnemy.damage);
        // Waits out the rest of the clip and then the pause: a clip of 1.5 seconds leaves 0.9 + 1
        // = 1.9 after the shot.
        yield return Wait.Seconds(SecondsOf(attack) - SpitAtSeconds + RestAfterSpit);
        _isAttacking = false;
    }

    void PlayThenRest(string clip)
    {
        skeletonAnimation.TimeScale = 1;
        PlayThen(clip, idle);
    }

    void ShowDust(Node? dust)
    {
        // At most one dust shows at a time, and null hides both.
        footBegin.SetActive(dust == footBegin);
        footEnd.SetActive(dust == footEnd);
    }
}
