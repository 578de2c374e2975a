/*
 * Steps a node along a heading chosen by its move pattern, at a speed made of its own pace, the
 * battle-wide speed bonus and its slow-down. OnUpdate calls Step while isMove allows it, and Spin
 * independently of that. SetMoveSpeed sets the pace and wipes the slow-down, so a slow has to be
 * applied after it. SlowDown relies on a single recovery routine to return the percentage to zero.
 */
namespace PellamGame;

/// <summary>Moves its node across the field a little in every frame, in one of several patterns.</summary>
public class MoveObject : Component
{
    /// <summary>A speed of 10 covers one world unit a second.</summary>
    const float UnitsPerSpeed = 0.1f;

    const float WrapBelowY = -8;
    const float WrapToY = 5;
    const float ZigZagChance = 0.35f;
    const float ZigZagTurnX = Camera.HalfWidth - 1;
    const float SpinDegreesPerSpeed = 20;

    /// <summary>
    /// Shorter than one unit, about 0.85, so a slanting leg covers less ground a second than a
    /// straight one.
    /// </summary>
    static readonly Vector2 ZigZagStep = new(1 / 2.2f, -1 / 1.4f);

    public enum Move
    {
        Horizontal, LoopHorizontal, Vertical, LoopVertical, ToPosition, ToPositionLoop, ToPositionLoopFromStart, FrogMove, ZigZagMove,
    }

    /// <summary>Left and right are the walker's own: it faces the viewer, so its left is towards +x.</summary>
    public enum MoveZigZagType { ZigZagUp, ZigZagLeft, ZigZagRight }

    public enum RotateDirection { X, Y, Z }

    public bool isMove = true;
    public Move move;
    public float moveSpeed, HighSpeed;
    public bool UseHighSpeed;
    public float slowDownPercent;
    public MoveZigZagType moveZigZagType;

    /// <summary>Once set, the mover takes no further step.</summary>
    public bool isMovingToPosition;

    public bool isRotation;
    public RotateDirection rotateDirection;
    public float rotateSpeed;
    public bool isAutoDestroy;
    public float timeToDestroy;

    Routine? _slowDownSpeed;
    Vector2 tilt;

    /// <summary>Also clears a slow-down, and draws a zig-zag walker's first leg.</summary>
    public void SetMoveSpeed(float speed, float extraHighSpeed)
    {
        moveSpeed = speed;
        HighSpeed = speed + extraHighSpeed;
        slowDownPercent = 0;
        if (move == Move.ZigZagMove)
        {
            // A walker goes straight down with a chance of 65 percent; the second roll splits the
            // other 35 evenly between left and right.
            moveZigZagType = Rng.Value > ZigZagChance ? MoveZigZagType.ZigZagUp
                : Rng.Value <= 0.5f ? MoveZigZagType.ZigZagLeft : MoveZigZagType.ZigZagRight;
        }
    }

    /// <summary>Replaces an earlier slow-down, stronger or not.</summary>
    public void SlowDown(float pecent, float time)
    {
        slowDownPercent = pecent;
        // A recovery that is still waiting has its wait begun anew; otherwise a new one starts.
        // Two recoveries side by side would let the older one end the newer slow too early.
        if (_slowDownSpeed?.TryWaitAnew(time) != true)
        {
            _slowDownSpeed = StartRoutine(RecoverAfter(time));
        }
    }

    public void IncreaseSlowDownPercent(float percent) => slowDownPercent += percent;

    /// <summary>Places the node, in front of whatever stands further up the field.</summary>
    public void SetPostion(Vector2 pos)
    {
        Node.Position = pos;
        // Depth follows height, so a node lower on the field gets a smaller Z. Setting
        // Node.Position alone would leave the old depth.
        Node.Z = pos.Y - 1;
    }

    protected override void OnStart()
    {
        if (isAutoDestroy)
        {
            Node.Destroy(timeToDestroy);
        }
    }

    protected override void OnUpdate()
    {
        if (isMove && !isMovingToPosition)
        {
            Step();
        }

        if (isRotation)
        {
            Spin(rotateSpeed * Time.Delta * SpinDegreesPerSpeed);
        }
    }

    void Step()
    {
        var position = Node.Position;
        if (position.Y < WrapBelowY)
        {
            position.Y = WrapToY;
        }

        // Bonus and slow-down are summed before they scale the speed: speed 10 with a bonus of 20
        // and a slow of 50 gives 10 * 0.7 = 7, or 0.7 units a second.
        var speed = (UseHighSpeed ? HighSpeed : moveSpeed) * (1 + (EnemyBulf.GetInstance().speedBulf - slowDownPercent) / 100);
        // The floor of zero makes a slow of more than 100 percent stop the walker instead of
        // driving it backwards.
        SetPostion(position + Heading(position.X) * Math.Max(0, Time.Delta * speed * UnitsPerSpeed));
        // These patterns get a single step, after which the flag keeps OnUpdate from calling Step
        // again.
        isMovingToPosition = move is Move.ToPosition or Move.ToPositionLoop or Move.ToPositionLoopFromStart;
    }

    Vector2 Heading(float x) => move switch
    {
        Move.LoopVertical => -Vector2.UnitY,
        Move.ZigZagMove => InOwnAxes(ZigZagHeading(x)),
        Move.Horizontal or Move.ToPositionLoopFromStart => InOwnAxes(Vector2.UnitX),
        Move.LoopHorizontal => InOwnAxes(-Vector2.UnitX),
        Move.Vertical => InOwnAxes(Vector2.UnitY),
        _ => Vector2.Zero,
    };

    /// <summary>
    /// Turns the heading with the node, so a rotated node moves along its own axes; LoopVertical
    /// skips this and goes straight down the field.
    /// </summary>
    Vector2 InOwnAxes(Vector2 heading) => Node.Rotation is not 0 and var degrees ? heading.Rotated(degrees) : heading;

    Vector2 ZigZagHeading(float x)
    {
        // The left leg runs towards +x, so it turns at the positive edge and the right leg at the
        // negative one. The new leg takes effect in this same step.
        if (moveZigZagType == MoveZigZagType.ZigZagLeft && x > ZigZagTurnX)
        {
            moveZigZagType = MoveZigZagType.ZigZagRight;
        }
        else if (x < -ZigZagTurnX)
        {
            moveZigZagType = MoveZigZagType.ZigZagLeft;
        }

        return moveZigZagType switch
        {
            MoveZigZagType.ZigZagLeft => ZigZagStep,
            MoveZigZagType.ZigZagRight => ZigZagStep with { X = -ZigZagStep.X },
            _ => -Vector2.UnitY,
        };
    }

    void Spin(float degrees)
    {
        if (rotateDirection == RotateDirection.Z)
        {
            Node.LocalRotation += degrees;
            return;
        }

        // SetTilt is given the whole angle, so the turn is summed here from frame to frame.
        tilt += degrees * (rotateDirection == RotateDirection.X ? Vector2.UnitX : Vector2.UnitY);
        Node.SetTilt(tilt.X, tilt.Y);
    }

    IEnumerator RecoverAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        slowDownPercent = 0;
    }
}
