namespace PellamGame;

/// <summary>
/// Aiming a skill with the pointer. The player either drags from the button and lets go, or clicks the button and then
/// clicks the target; so a plain click never spends the skill on the button's own position.
/// </summary>
public sealed class AimGesture
{
    /// <summary>A release this near to the press, in world units, ends a click and not a drag.</summary>
    const float ClickReach = 0.6f;

    Vector2 origin;
    long begunInFrame;
    bool dragging;
    bool pressedOnField;

    public bool IsAiming { get; private set; }

    public void Begin()
    {
        IsAiming = true;
        origin = Input.Position;
        begunInFrame = Time.Frame;
        dragging = Input.Held;
        pressedOnField = false;
    }

    public void Cancel() => IsAiming = false;

    /// <summary>The point aimed at. A drag begins below the field, so it may lift the marker above the pointer.</summary>
    public Vector2 Point(float lift = 0) => Input.Position + new Vector2(0, dragging ? lift : 0);

    /// <summary>Asked once a frame; true in the one frame in which the player lets the skill go.</summary>
    public bool Fires()
    {
        if (!IsAiming)
        {
            return false;
        }

        // The press that began the aim may lie on the field too, on an ally.
        if (Input.Pressed && Time.Frame != begunInFrame)
        {
            pressedOnField = !PointerRouter.IsOverInterface;
        }

        if (!Input.Released)
        {
            return false;
        }

        dragging &= Vector2.Distance(origin, Input.Position) > ClickReach;
        IsAiming = !dragging && !pressedOnField;
        return !IsAiming;
    }
}
