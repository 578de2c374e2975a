namespace PellamGame;

/// <summary>One step of a quest, filled as far as it is done.</summary>
public sealed class QuestProgressionDot : Component
{
    public Image _imgFill = null!;

    public enum State { NotYet, Doing, Done, Invisable }

    public void SetState(State state, float doneFill)
    {
        _imgFill.Fill = state switch
        {
            State.NotYet or State.Invisable => 0,
            State.Doing => doneFill,
            State.Done => 1,
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };
        SetActive(state != State.Invisable);
    }
}
