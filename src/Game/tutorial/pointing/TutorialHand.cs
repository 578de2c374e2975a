namespace PellamGame;

/// <summary>A pulsing hand whose fingertip is at the node's position. It turns so as to stay on the screen.</summary>
public sealed class TutorialHand(Node picture) : Component
{
    const float PulseScale = 1.15f, PulseSeconds = 0.3f;
    const float Slant = 25;

    /// <summary>World units from the screen's middle beyond which the hand would leave it.</summary>
    const float LowestUpright = -7.6f, RightEdge = 3.6f;

    protected override void OnEnable()
    {
        picture.KillTweens();
        picture.SetScale(1);
        picture.TweenScale(PulseScale, PulseSeconds).BackAndForthForever();
    }

    protected override void OnLateUpdate()
    {
        var slant = Node.Position.X > RightEdge ? -Slant : Slant;
        picture.LocalRotation = Node.Position.Y < LowestUpright ? 180 - slant : slant;
    }
}
