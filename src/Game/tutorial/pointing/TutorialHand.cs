namespace PellamGame;

/// <summary>A pulsing hand whose fingertip is at the node's position. It turns so as to stay on the screen.</summary>
public sealed class TutorialHand(Node picture) : Component
{
    const float PulseScale = 1.15f, PulseSeconds = 0.3f;
    const float Slant = 25;

    /// <summary>World units from the screen's middle beyond which the hand would leave it.</summary>
    const float LowestUpright = -7.6f, RightEdge = 3.6f;

    /// <summary>
    /// Pixels inside a control's edge at which the fingertip rests, so that a press that sinks the lesson's mark still
    /// lands on it; the picture's palm begins below the fingertip.
    /// </summary>
    public const float EdgeInset = 4;

    /// <summary>For a hand that is itself the button: just outside the edge, clear of words written along it.</summary>
    public const float OutsideEdge = -6;

    /// <summary>A control wider than this, in pixels, is pointed at towards its right end.</summary>
    const float WideControl = 300;

    const float RightShare = 0.35f;

    /// <summary>Set where the hand rests on a control; otherwise it turns over where upright it would leave the screen.</summary>
    bool? turnedOver;

    /// <summary>
    /// Where the fingertip rests on a control so that the hand hangs clear of its words and its price: on its lower edge, or,
    /// turned over, on its upper edge where the hand would leave the screen below; on a wide control towards its right end.
    /// </summary>
    public static (Vector2 Point, bool TurnedOver) PointOn(Rect control, float insetPixels = EdgeInset)
    {
        var inset = insetPixels / Camera.PixelsPerUnit;
        var x = control.Width * Camera.PixelsPerUnit > WideControl ? control.Centre.X + control.Width * RightShare : control.Centre.X;
        var low = control.Min.Y + inset;
        return low < LowestUpright ? (new Vector2(x, control.Max.Y - inset), true) : (new Vector2(x, low), false);
    }

    /// <summary>Puts the fingertip on a control (see <see cref="PointOn"/>).</summary>
    public void RestOn(Rect control) => (Node.Position, turnedOver) = PointOn(control);

    /// <summary>Puts the fingertip on a point, as on an enemy.</summary>
    public void RestAt(Vector2 point) => (Node.Position, turnedOver) = (point, null);

    protected override void OnEnable()
    {
        picture.KillTweens();
        picture.SetScale(1);
        picture.TweenScale(PulseScale, PulseSeconds).BackAndForthForever();
    }

    protected override void OnLateUpdate()
    {
        var slant = Node.Position.X > RightEdge ? -Slant : Slant;
        picture.LocalRotation = turnedOver ?? Node.Position.Y < LowestUpright ? 180 - slant : slant;
    }
}
