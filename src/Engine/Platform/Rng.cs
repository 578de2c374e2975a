namespace PellamEngine;

/// <summary>The run's random source.</summary>
public static class Rng
{
    const int FloatSteps = 1 << 24;

    static Random? source;
    static Random? cosmetic;

    /// <summary>The source behind every draw; a test may put a scripted one here.</summary>
    public static Random Source
    {
        get => source ??= new Random(0);
        set => source = value;
    }

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static void Seed(int seed)
    {
        source = new Random(seed);
        cosmetic = new Random(~seed);
    }

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A draw for looks alone. It has a stream of its own, so a new sparkle never changes a battle's outcome.</summary>
    public static float Cosmetic(float min, float max) => min + (max - min) * (cosmetic ??= new Random(0)).NextSingle();
}
