namespace PellamGame;

/// <summary>Sinks a control while it is held, and greys its face while it is not interactable.</summary>
public sealed class PressLook(Control control) : Component
{
    const float SunkScale = 0.94f;
    const float SinkPerSecond = 1.2f;

    // Applied as a ratio, so that a scale which a controller or tween gives the node is kept.
    float sunk = 1;
    bool greyed;

    /// <summary>Off for a control that is disabled without being unavailable, such as the open tab.</summary>
    public bool GreysOut { get; set; } = true;

    protected override void OnEnable() => Sink(1);

    protected override void OnLateUpdate()
    {
        var step = SinkPerSecond * Time.UnscaledDelta;
        Sink(Math.Clamp(control.IsDown ? SunkScale : 1, sunk - step, sunk + step));
        if (greyed != (GreysOut && !control.Interactable) && control.Face != null)
        {
            control.Face.Grey = greyed = !greyed;
        }
    }

    void Sink(float to)
    {
        if (to != sunk)
        {
            Node.LocalScale *= to / sunk;
            sunk = to;
        }
    }
}
