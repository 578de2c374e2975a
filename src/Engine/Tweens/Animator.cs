namespace PellamEngine;

/// <summary>A named animation: <paramref name="Pose"/> puts the animator's node in the pose for a share of the clip, 0 to 1.</summary>
public sealed record AnimatorState(string Name, float Seconds, Action<Node, float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Calls at given seconds into the clip; each gets the animator's node.</summary>
    public (float Seconds, Action<Node> Call)[] Events { get; init; } = [];
}

/// <summary>Plays one of a node's named states at a time. Switching the component off holds the pose.</summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    AnimatorState? playing;
    float elapsed;
    int plays;

    /// <summary>Goes on at time scale 0, as popups must.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The state that plays each time the animator is enabled.</summary>
    public string? PlayOnEnable { get; set; }

    /// <summary>The state that each trigger starts; a trigger not listed starts the state of its own name.</summary>
    public Dictionary<string, string> Triggers { get; } = [];

    public string? Playing => playing?.Name;

    /// <summary>A state's seconds; 0 for an unknown one.</summary>
    public float Length(string state) => Find(state)?.Seconds ?? 0;

    /// <summary>Plays a state from its start, taking its first pose at once. An unknown name is ignored.</summary>
    public void Play(string state)
    {
        if (Find(state) is { } found)
        {
            playing = found;
            elapsed = 0;
            plays++;
            found.Pose(Node, 0);
        }
    }

    public void SetTrigger(string trigger) => Play(Triggers.GetValueOrDefault(trigger, trigger));

    public void Stop()
    {
        playing = null;
        plays++;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable != null)
        {
            Play(PlayOnEnable);
        }
    }

    protected internal override void OnAnimate()
    {
        var delta = Unscaled ? Time.UnscaledDelta : Time.Delta;
        if (playing is not { } state || delta == 0)
        {
            return;
        }

        var (before, now, play) = (elapsed, elapsed + delta, plays);
        var ended = now >= state.Seconds;
        elapsed = ended ? 0 : now;
        playing = ended && !state.Loops ? null : state;
        state.Pose(Node, ended ? 1 : now / state.Seconds);
        foreach (var (seconds, call) in state.Events)
        {
            if (plays == play && seconds >= before && (seconds < now || ended))
            {
                call(Node);
            }
        }
    }

    AnimatorState? Find(string name) => Array.Find(states, state => state.Name == name);
}
