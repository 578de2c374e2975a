namespace PellamGame;

/// <summary>A row of dots, one for each step of a quest.</summary>
public sealed class QuestProgressionGroup : Component
{
    public QuestProgressionDot[] _dots = [];

    /// <param name="now">The step shown, counted from 1.</param>
    /// <param name="progression">The way made on that step, where 1 is its target.</param>
    public void UpdateProgression(int now, int total, bool claimed, float progression)
    {
        var current = Math.Min(now, total) - 1;
        foreach (var (i, dot) in _dots.Index())
        {
            var state = i >= total ? QuestProgressionDot.State.Invisable
                : i > current ? QuestProgressionDot.State.NotYet
                : i == current && !claimed ? QuestProgressionDot.State.Doing
                : QuestProgressionDot.State.Done;
            dot.SetState(state, Math.Min(progression, 1));
        }
    }
}
