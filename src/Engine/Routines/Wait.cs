namespace PellamEngine;

/// <summary>What a routine yields. Apart from the two phase waits, every wait lasts at least until the next frame.</summary>
public abstract class Wait
{
    const int CachedDurations = 512;

    // Loops yield the same few durations over and over; sharing them keeps a frame free of garbage.
    static readonly Dictionary<(float, bool), Duration> Durations = [];

    public static Wait? Frame => null;

    /// <summary>After this frame's updates and animation; it comes at time scale 0 too.</summary>
    public static Wait EndOfFrame { get; } = new Phase(RoutinePhase.EndOfFrame);

    /// <summary>The next physics step; it never comes at time scale 0.</summary>
    public static Wait PhysicsStep { get; } = new Phase(RoutinePhase.PhysicsStep);

    public virtual bool IsOver => true;

    /// <summary>Scaled seconds; zero or less is one frame.</summary>
    public static Wait Seconds(float seconds) => For(seconds, real: false);

    public static Wait RealSeconds(float seconds) => For(seconds, real: true);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    static Duration For(float seconds, bool real)
    {
        if (!Durations.TryGetValue((seconds, real), out var duration))
        {
            if (Durations.Count == CachedDurations)
            {
                Durations.Clear();
            }

            Durations[(seconds, real)] = duration = new Duration(seconds, real);
        }

        return duration;
    }

    internal sealed class Duration(float length, bool real) : Wait
    {
        public float Length => length;

        public double Now => real ? Time.ExactReal : Time.ExactNow;
    }

    internal sealed class Phase(RoutinePhase value) : Wait
    {
        public RoutinePhase Value => value;
    }

    sealed class Condition(Func<bool> condition) : Wait
    {
        public override bool IsOver => condition();
    }
}
