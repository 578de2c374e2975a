namespace PellamEngine;

/// <summary>A range from which each particle draws its own value. A number or a pair converts to it.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Min == Max ? Min : Rng.Cosmetic(Min, Max);
}

/// <summary>
/// How particles are born, move and look. Lengths are world units times the node's scale; under a canvas a unit is
/// <see cref="Camera.PixelsPerUnit"/> pixels, so the same settings serve in both places. Angles are degrees anticlockwise.
/// </summary>
/// <param name="Pictures">Sprite paths. Each particle takes one at random, or runs through them at <see cref="FramesPerSecond"/>.</param>
public sealed record ParticleSettings(params string[] Pictures)
{
    /// <summary>A life for a particle that stays as long as its emitter is shown.</summary>
    public const float Forever = float.PositiveInfinity;

    public float FramesPerSecond { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles born together at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds after which the burst repeats; 0 is never.</summary>
    public float BurstInterval { get; init; }

    /// <summary>Spaces a burst evenly around the rim of its circle.</summary>
    public bool Evenly { get; init; }

    public float Delay { get; init; }

    /// <summary>How long the rate and the repeated bursts go on.</summary>
    public float Seconds { get; init; } = Forever;

    public Between Life { get; init; } = 0.5f;

    /// <summary>Of the circle in which they are born.</summary>
    public float Radius { get; init; }

    public Vector2 Offset { get; init; }

    /// <summary>The height of that circle and of every move as a share of the width; below 1 it lies on the ground.</summary>
    public float Flatten { get; init; } = 1;

    /// <summary>Flattens the pictures too.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool LeftBehind { get; init; }

    /// <summary>Null sends them away from the centre.</summary>
    public Between? Direction { get; init; }

    public Between Speed { get; init; }

    /// <summary>The speed falls to about a third in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>Downwards; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees a second around the centre.</summary>
    public float Orbit { get; init; }

    public Between Turn { get; init; }

    public Between Spin { get; init; }

    /// <summary>Points the picture's top along the particle's way.</summary>
    public bool PointsAhead { get; init; }

    /// <summary>The picture's width.</summary>
    public Between Size { get; init; } = 0.3f;

    /// <summary>Shares of the size at birth and at death.</summary>
    public (float From, float To) Growth { get; init; } = (1, 1);

    public Ease GrowthEase { get; init; } = Ease.OutCubic;

    /// <summary>The share by which the size swells and shrinks, once a second.</summary>
    public float Pulse { get; init; }

    /// <summary>Each particle takes one at random.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>What the colour has turned into at death; null keeps it.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Shares of the life spent appearing and vanishing.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    public bool Additive { get; init; }
}
