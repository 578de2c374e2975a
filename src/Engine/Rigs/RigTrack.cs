namespace PellamEngine;

/// <summary>One playing of a clip. A positive delay counts from the start of the clip before it in the queue.</summary>
internal readonly record struct Playing(RigClip Clip, bool Loops, float Speed = 1, float Delay = 0);

/// <summary>The clock of one track of a rig: the clip that plays, the one fading out, and those that wait.</summary>
internal struct RigTrack
{
    const float FadeSeconds = 0.1f;

    // Raised by every change of clip, so that a loop notices when an event's handler has replaced the clip.
    int changes;
    float elapsed;
    int rounds;
    int nextEvent;
    RigClip? fading;
    float fadingShare;
    float fadeLeft;

    public Playing? Current { get; private set; }

    readonly float Share => Current is { Clip.Seconds: > 0 and var seconds } ? Math.Clamp(elapsed / seconds - rounds, 0, 1) : 1;

    public void Start(Playing? next, bool fades)
    {
        (fading, fadingShare) = (Current?.Clip, Share);
        fadeLeft = fades ? FadeSeconds : 0;
        (Current, elapsed, rounds, nextEvent) = (next, 0, 0, 0);
        changes++;
    }

    /// <summary>Plays on, raising every event and end on the way in order, however many rounds that is.</summary>
    public void Advance(float seconds, List<Playing> queue, Rig rig)
    {
        fadeLeft -= seconds;
        while (Current is { } playing)
        {
            var (clip, change) = (playing.Clip, changes);
            var roundEnd = (rounds + 1) * clip.Seconds;
            var ended = nextEvent > clip.Events.Length;
            var cueAt = ended ? float.PositiveInfinity
                : nextEvent < clip.Events.Length ? (rounds + clip.Events[nextEvent].At) * clip.Seconds
                : roundEnd;
            var switchAt = queue.Count == 0 ? float.PositiveInfinity : queue[0].Delay > 0 ? queue[0].Delay : ended ? 0 : roundEnd;
            var wait = Math.Max(Math.Min(cueAt, switchAt) - elapsed, 0);
            if (playing.Speed <= 0 || wait > seconds * playing.Speed + Time.Tolerance)
            {
                elapsed += seconds * playing.Speed;
                return;
            }

            elapsed += wait;
            seconds = Math.Max(seconds - wait / playing.Speed, 0);
            if (switchAt < cueAt)
            {
                Start(queue[0], fades: true);
                fadeLeft -= seconds;
                queue.RemoveAt(0);
                continue;
            }

            RaiseCue(playing, handsOver: switchAt == cueAt, rig);
            if (change != changes || !rig.IsActiveAndEnabled)
            {
                return;
            }
        }
    }

    /// <summary>Lays this track over a pose, mixing from the clip before it while the fade lasts.</summary>
    public readonly void Blend(Span<float> pose)
    {
        var faded = fadeLeft / FadeSeconds;
        if (faded <= 0)
        {
            Current?.Clip.Blend(pose, Share, 1);
            return;
        }

        Span<float> before = stackalloc float[pose.Length];
        pose.CopyTo(before);
        fading?.Blend(before, fadingShare, 1);
        Current?.Clip.Blend(pose, Share, 1);
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = float.Lerp(pose[i], before[i], faded);
        }
    }

    void RaiseCue(Playing playing, bool handsOver, Rig rig)
    {
        var clip = playing.Clip;
        if (nextEvent < clip.Events.Length)
        {
            rig.RaiseEvent(clip.Events[nextEvent++].Name);
            return;
        }

        var goesOn = playing.Loops && !handsOver && clip.Seconds > 0;
        (rounds, nextEvent) = goesOn ? (rounds + 1, 0) : (rounds, nextEvent + 1);
        if (clip != RigClip.Empty)
        {
            rig.RaiseCompleted(clip.Name);
        }
    }
}
