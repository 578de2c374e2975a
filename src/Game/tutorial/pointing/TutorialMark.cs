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

    /// <summary>A hand of the mark's own, which rests on the real control as <see cref="Guide"/> puts one.</summary>
    public TutorialHand? hand;

    public void ClickReal()
    {
        // The player may have changed the screen just before the lesson opened; it must not do what they could not.
        if (Real != null && Real.GetInChildren<Control>() is { IsActiveAndEnabled: true, Interactable: true } control)
        {
            control.Click();
        }
    }

    /// <summary>Moves onto the real control, also while hidden, and returns where a hand points at it.</summary>
    public Vector2 Place()
    {
        Real = find();
        Follow();
        return FingerPoint;
    }

    /// <summary>In the world; a hand of the mark's own rests there.</summary>
    Vector2 FingerPoint => Real == null ? Node.Position : TutorialHand.PointOn(Real.WorldRect).Point;

    /// <summary>Puts a hand's fingertip on the real control, clear of its words, or in the mark's middle without one.</summary>
    public void Guide(Node hand)
    {
        Place();
        var pointer = hand.Require<TutorialHand>();
        if (Real == null)
        {
            pointer.RestAt(Node.Position);
        }
        else
        {
            pointer.RestOn(Real.WorldRect);
        }
    }

    protected override void OnEnable() => Place();

    protected override void OnLateUpdate() => Follow();

    void Follow()
    {
        Node.Position = Real == null ? Vector2.Zero : Real.WorldRect.Centre;
        Node.Size = Real == null ? new Vector2(RestingSize) : Real.WorldRect.Size * Camera.PixelsPerUnit + new Vector2(Margin);
        if (hand == null)
        {
            return;
        }

        if (Real == null)
        {
            hand.RestAt(Node.Position);
        }
        else
        {
            hand.RestOn(Real.WorldRect);
        }
    }
}
