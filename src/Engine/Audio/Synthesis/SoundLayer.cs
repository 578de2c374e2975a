namespace PellamEngine;

internal enum Waveform { Sine, Triangle, Square, Saw, Noise }

/// <summary>
/// One strand of an effect or an instrument. Times are in seconds. A list of frequencies is a contour, which the layer
/// glides through over its length.
/// </summary>
internal sealed record SoundLayer
{
    public Waveform Wave { get; init; }

    /// <summary>In hertz; in an instrument, multiples of the note that it plays.</summary>
    public float[] Pitch { get; init; } = [1];

    /// <summary>An instrument that plays <see cref="Notes"/> in place of the wave.</summary>
    public string? Play { get; init; }

    public string Notes { get; init; } = "x";

    public float At { get; init; }

    /// <summary>The length of the wave or of each note. In an instrument, 0 is the length of the note.</summary>
    public float For { get; init; }

    /// <summary>From the start of one note or repeat to the next.</summary>
    public float Step { get; init; }

    public int Repeat { get; init; } = 1;

    /// <summary>Each repeat's pitch as a multiple of the one before.</summary>
    public float Rise { get; init; } = 1;

    public float Gain { get; init; } = 1;

    public float Attack { get; init; } = 0.003f;

    /// <summary>How it dies away after the attack: near 0 it holds, 1 is a straight line, more is a sharper strike.</summary>
    public float Fade { get; init; } = 2;

    public float[]? Low { get; init; }

    public float[]? Band { get; init; }

    public float[]? High { get; init; }

    public float Resonance { get; init; } = 0.8f;

    /// <summary>Rate in hertz, and depth as a share of the pitch.</summary>
    public float[]? Vibrato { get; init; }

    /// <summary>Rate in hertz, and depth as a share of the volume.</summary>
    public float[]? Tremolo { get; init; }

    /// <summary>Frequency modulation, for bells and metal: a multiple of the pitch, and a strength.</summary>
    public float[]? Ring { get; init; }

    /// <summary>Distortion; 0 is clean.</summary>
    public float Drive { get; init; }
}
