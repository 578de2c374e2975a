/*
 * Simulates an emitter's particles: enabling it starts afresh, then each OnAnimate ages and moves
 * the living, drops the expired and emits what is due. Moving comes before emitting, so particles
 * emitted there are first drawn at age 0. Positions are relative to the emitter's centre;
 * flattening, orbit, offset and scale are applied only in drawing.
 */
using System.Runtime.InteropServices;

namespace PellamEngine;

/// <summary>An emitter of small pictures. It plays from the start each time it is enabled.</summary>
public sealed partial class Particles(ParticleSettings settings) : AnimatedRenderer
{
    const int MostParticles = 400;

    readonly List<Particle> alive = [];
    float elapsed;
    /// <summary>
    /// Null until the first burst, even an empty one, has been handled; until then IsPlaying stays
    /// true unless stopped.
    /// </summary>
    float? lastBurst;
    float owed;
    bool stopped;

    public ParticleSettings Settings => settings;

    public float Radius { get; set; } = settings.Radius;

    public float BurstInterval { get; set; } = settings.BurstInterval;

    /// <summary>The picture with which every particle begins; null leaves it to the settings.</summary>
    public int? StartFrame { get; set; }

    public int Count => alive.Count;

    /// <summary>Some particle lives, or is still to come.</summary>
    public bool IsPlaying => IsActiveAndEnabled && (alive.Count > 0 || (!stopped && (lastBurst == null || Repeats)));

    bool Repeats => (settings.Rate > 0 || BurstInterval > 0) && elapsed < settings.Seconds;

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        alive.Clear();
        (elapsed, lastBurst, owed, stopped) = (-settings.Delay, null, 0, false);
    }

    /// <summary>Emits no more; those alive live out their time.</summary>
    public void Stop() => stopped = true;

    public void Clear() => alive.Clear();

    public void Emit(int count)
    {
        // Particles beyond the limit are dropped, not postponed. Even spacing divides by the
        // number asked for: 4 gives 0, 90, 180 and 270 degrees.
        for (var i = 0; i < count && alive.Count < MostParticles; i++)
        {
            alive.Add(Bear(settings.Evenly ? 360f * i / count : Rng.Cosmetic(0, 360)));
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Play();
    }

    protected internal override void OnAnimate()
    {
        var delta = FrameSeconds;
        Move(delta);
        elapsed += delta;
        if (stopped || elapsed < 0)
        {
            return;
        }

        if (lastBurst == null || (Repeats && BurstInterval > 0 && elapsed >= lastBurst + BurstInterval))
        {
            // Counts from the time due to keep the rhythm: with an interval of 1, a frame from
            // 0.95 to 1.05 records 1. The frame's start as lower bound stops missed bursts from
            // piling up.
            lastBurst = lastBurst == null ? 0 : Math.Max(lastBurst.Value + BurstInterval, elapsed - delta);
            Emit(settings.Burst);
        }

        // Carries fractions between frames: an owed 1.5 emits 1 and keeps 0.5, so low rates work
        // at high frame rates.
        owed += Repeats ? settings.Rate * delta : 0;
        Emit((int)owed);
        owed %= 1;
    }

    Particle Bear(float bearing)
    {
        // The root spreads them evenly over the circle's area.
        var distance = Radius * (settings.Evenly ? 1 : MathF.Sqrt(Rng.Cosmetic(0, 1)));
        // The sum is null without a direction, and the particle then heads outwards along its
        // bearing. A set direction needs the node's turn added when drawing in the world.
        var heading = settings.Direction?.Draw() + (settings.LeftBehind ? Node.Rotation : 0) ?? bearing;
        return new Particle
        {
            BornAt = Node.Position,
            Position = new Vector2(distance, 0).Rotated(bearing),
            Velocity = new Vector2(settings.Speed.Draw(), 0).Rotated(heading),
            Life = settings.Life.Draw(),
            Size = settings.Size.Draw(),
            Turn = settings.Turn.Draw(),
            Spin = settings.Spin.Draw(),
            Color = settings.Colors[AnyIndex(settings.Colors.Length)],
            Frame = StartFrame ?? (settings.FramesPerSecond > 0 ? 0 : AnyIndex(settings.Pictures.Length)),
        };
    }

    /// <summary>
    /// The count must be at least 1; the cap covers a draw that lands on the upper bound.
    /// </summary>
    static int AnyIndex(int count) => Math.Min((int)Rng.Cosmetic(0, count), count - 1);

    void Move(float delta)
    {
        // The exponential makes drag independent of frame length: two half steps slow as much as a
        // whole one.
        var slowing = MathF.Exp(-settings.Drag * delta);
        var particles = CollectionsMarshal.AsSpan(alive);
        var kept = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += delta;
            if (particle.Age < particle.Life)
            {
                particle.Velocity = particle.Velocity * slowing - new Vector2(0, settings.Gravity * delta);
                particle.Position += particle.Velocity * delta;
                // Closes gaps in place and keeps the order; the write position never passes the
                // one being read.
                particles[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(alive, kept);
    }

    struct Particle
    {
        /// <summary>Where the node was in the world.</summary>
        public Vector2 BornAt;

        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Turn;
        public float Spin;
        public Color Color;
        public int Frame;
    }
}
