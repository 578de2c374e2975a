namespace PellamGame;

/// <summary>The disc of a wheel: it turns clockwise about one axis, slows, and stops where it was sent.</summary>
public sealed class WheelBody : Component
{
    const float SpinSeconds = 5;
    const int WholeTurns = 6;

    /// <summary>How far from a slot's middle it may come to rest, as a share of the slot.</summary>
    const float Stray = 0.3f;

    const float FlapDegrees = 24;

    /// <summary>Slot 0 lies under the pointer at angle 0, and the others follow it clockwise.</summary>
    public int slots;

    public Node pointer = null!;

    /// <summary>Lights up the slot under the pointer.</summary>
    public Node highlight = null!;

    float distance;
    float elapsed = SpinSeconds;

    public bool IsTurning => elapsed < SpinSeconds;

    /// <summary>In degrees a second.</summary>
    public float Speed => 3 * distance / SpinSeconds * MathF.Pow(1 - elapsed / SpinSeconds, 2);

    public int SlotUnderPointer => ((int)MathF.Round(Node.LocalRotation / SlotDegrees) % slots + slots) % slots;

    float SlotDegrees => 360f / slots;

    public void TurnTo(int slot) => Turn(WholeTurns * 360 - (slot + Rng.Cosmetic(-Stray, Stray)) * SlotDegrees);

    /// <summary>Turns it by so many degrees, starting from angle 0.</summary>
    public void Turn(float degrees)
    {
        (distance, elapsed) = (degrees, 0);
        highlight.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (!IsTurning)
        {
            return;
        }

        elapsed = Math.Min(elapsed + Time.Delta, SpinSeconds);
        var turned = distance * Ease.OutCubic.At(elapsed / SpinSeconds);
        Node.LocalRotation = -turned;
        highlight.LocalRotation = -SlotUnderPointer * SlotDegrees;

        // Each peg between two slots knocks the pointer aside, and it swings back before the next.
        var pastPeg = (turned / SlotDegrees + 0.5f) % 1;
        pointer.LocalRotation = FlapDegrees * Math.Max(1 - pastPeg / (0.5f - Stray), 0);
    }
}
