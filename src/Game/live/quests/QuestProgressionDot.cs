namespace PellamGame;

/// <summary>One step of a quest, filled as far as it is done.</summary>
public sealed class QuestProgressionDot : Component
{
    /// <summary>A step short of its target never fills its dot past this share, so that it never looks done.</summary>
    public const float MostShortOfTarget = 0.85f;

    public Image _imgFill = null!;

    /// <summary>Pixels; the step under way is drawn wider, as a bar.</summary>
    public float stepWidth, doingWidth;

    public enum State { NotYet, Doing, Done, Invisable }

    public void SetState(State state, float doneFill)
    {
        _imgFill.Fill = state switch
        {
            State.NotYet or State.Invisable => 0,
            State.Doing => doneFill >= 1 ? 1 : Math.Min(doneFill, MostShortOfTarget),
            State.Done => 1,
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };
        Node.Width = state == State.Doing ? doingWidth : stepWidth;
        SetActive(state != State.Invisable);
    }
}
