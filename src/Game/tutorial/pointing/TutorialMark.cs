namespace PellamGame;

/// <summary>
/// A lesson's see-through copy of a real control. It lies on that control and passes its click on. Without the control it
/// rests in the middle of the screen, so that the lesson can always be clicked through.
/// </summary>
public sealed class TutorialMark : Component
{
    const float Margin = 24;
    const float RestingSize = 200;

    /// <summary>Asked each time the mark is shown, as lists and popups make their controls late.</summary>
    public Func<Node?> find = () => null;

    public Node? Real { get; private set; }

    public void ClickReal()
    {
        // The player may have changed the screen just before the lesson opened; it must not do what they could not.
        if (Real != null && Real.GetInChildren<Control>() is { IsActiveAndEnabled: true, Interactable: true } control)
        {
            control.Click();
        }
    }

    /// <summary>Moves onto the real control, also while hidden, and returns the world position.</summary>
    public Vector2 Place()
    {
        Real = find();
        Follow();
        return Node.Position;
    }

    protected override void OnEnable() => Place();

    protected override void OnLateUpdate() => Follow();

    void Follow()
    {
        Node.Position = Real == null ? Vector2.Zero : Real.WorldRect.Centre;
        Node.Size = Real == null ? new Vector2(RestingSize) : Real.WorldRect.Size * Camera.PixelsPerUnit + new Vector2(Margin);
    }
}
