namespace PellamGame;

/// <summary>One icon that flies to its currency in the bar.</summary>
public sealed class IdleNumbKMAnim : Component
{
    const float FlightSeconds = 0.3f;

    public Node desObj = null!;

    /// <summary>Shown where the icon lands; it removes itself.</summary>
    public Template anim_fx = null!;

    public static Vector2 StartPoint(Node? startPos) => startPos == null ? Vector2.UnitY : startPos.WorldRect.Centre;

    public void ShowAnim(Node? startPos) => FlyFrom(StartPoint(startPos));

    public void FlyFrom(Vector2 start)
    {
        Node.Position = start;
        SetActive(true);
        Node.TweenMove(desObj.WorldRect.Centre, FlightSeconds).Eased(Ease.InQuad).Then(Land);
    }

    void Land()
    {
        anim_fx.Create(desObj.WorldRect.Centre, parent: Node.Parent);
        Node.Destroy();
    }
}
