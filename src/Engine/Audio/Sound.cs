namespace PellamEngine;

/// <summary>An effect or a piece of music. Its length is known at once; its samples are made only when asked for.</summary>
public sealed class Sound(string name, float seconds, bool isLoop, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Its end leads seamlessly into its beginning.</summary>
    public bool IsLoop => isLoop;

    /// <summary>One channel, between −1 and 1, the same every time. Slow, and safe on any thread.</summary>
    public float[] Render() => synthesise();

    internal static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);
}
