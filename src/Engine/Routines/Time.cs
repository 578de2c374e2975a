namespace PellamEngine;

/// <summary>Frame time. The scale governs waits, delayed calls, tweens, physics and rigs, and survives scene loads.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Absorbs the rounding of summed frame times, so that sixty frames of a sixtieth are a second.</summary>
    internal const double Tolerance = 1e-5;

    // A longer frame is a stall; playing all of it would make everything jump.
    const float LongestFrame = 0.1f;

    static double unsteppedPhysics;

    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds of this frame.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since launch.</summary>
    public static float Now => (float)ExactNow;

    /// <summary>Real seconds since launch, stalls included.</summary>
    public static float Real => (float)ExactReal;

    public static int Frame { get; private set; }

    internal static double ExactNow { get; private set; }

    internal static double ExactReal { get; private set; }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        UnscaledDelta = Math.Min(realSeconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        ExactNow += Delta;
        ExactReal += realSeconds;
        unsteppedPhysics += Delta;
    }

    internal static bool TakePhysicsStep()
    {
        var due = unsteppedPhysics + Tolerance >= PhysicsStep;
        unsteppedPhysics -= due ? PhysicsStep : 0;
        return due;
    }
}
