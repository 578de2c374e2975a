/*
 * Builds nodes for effects that end by themselves. A method lists its layers, and Layers scales
 * the node and stacks them, later ones on top, flat ones under the figures and the others above.
 * Bloom, Spray and Rising give the base settings, Puffs and Debris add smoke and stones, and a
 * with expression changes a copy. Sizes inside a layer are shares of the node's size. A node is
 * not pooled until Once wraps its builder and Play spawns the template.
 */
namespace PellamGame;

// Effects that play once and are over.
public static partial class Fx
{
    /// <summary>
    /// Spray turns reach 0.8 and 0.3 seconds into speeds of 4.8 to 9.6 and a drag of 10, so the
    /// sparks shoot out and brake hard.
    /// </summary>
    public static Node HitSpark(Color color, float size = 1) => Layers("Hit spark", size,
        Bloom("burst", color, 1, 0.2f) with { Turn = (0, 360) },
        Bloom("burst", Color.White, 0.6f, 0.16f) with { Turn = (0, 360) },
        Spray("spark", Pale(color), 6, 0.1f, 0.8f, 0.3f) with { PointsAhead = true });

    /// <summary>
    /// The sparks fan 35 degrees to either side of straight up (90), so the node must be rotated to
    /// aim them.
    /// </summary>
    public static Node MuzzleFlash(Color color, float size = 0.8f) => Layers("Muzzle flash", size,
        Bloom("glow", color, 1.3f, 0.18f),
        Bloom("sparkle", Color.White, 1, 0.15f),
        Spray("spark", Pale(color), 3, 0.09f, 0.8f, 0.2f) with { Direction = (55, 125), PointsAhead = true });

    /// <summary>
    /// Dark smoke comes before the coloured puffs and so lies beneath them. It starts 0.08 seconds
    /// late, rises by its negative gravity and lasts longest, until about 0.78 seconds.
    /// </summary>
    public static Node Explosion(Color color, float size = 2.5f) => Layers("Explosion", size,
        Bloom("shockwave", Pale(color), 1.3f, 0.4f),
        Puffs(Color.Hex("#5C5266"), 7, 0.7f) with { Delay = 0.08f, Gravity = -0.8f },
        Puffs(color, 8, 0.45f) with { Colors = [color, Color.Lerp(color, Gold, 0.4f)] },
        Bloom("burst", Pale(color), 0.95f, 0.24f) with { Turn = (0, 360) },
        Bloom("glow", Color.White, 0.9f, 0.22f) with { Additive = true },
        Spray("spark", Pale(color), 12, 0.05f, 0.8f, 0.5f) with { PointsAhead = true, Gravity = 1 });

    /// <summary>
    /// OnGround puts just the ring under the figures; puffs and sparkles cover the figure.
    /// </summary>
    public static Node DeathPuff(Color color, float size = 1.6f) => Layers("Death puff", size,
        Bloom("ring", Color.White, 1.1f, 0.35f).OnGround(),
        Puffs(Pale(color), 8, 0.6f) with { Gravity = -1.2f },
        Spray("sparkle", color, 5, 0.25f, 0.7f, 0.6f));

    /// <summary>
    /// Sets LiesFlat without OnGround, which keeps the ground order but not the flattening to 0.45.
    /// The second ring ends last, at 0.6 seconds.
    /// </summary>
    public static Node RingPulse(Color color, float size = 3) => Layers("Ring pulse", size,
        Bloom("shockwave", color, 1, 0.55f) with { LiesFlat = true },
        Bloom("ring", Pale(color), 0.85f, 0.5f) with { LiesFlat = true, Delay = 0.1f });

    /// <summary>A heavy landing: cracked ground, dust and stones.</summary>
    public static Node GroundSlam(float size = 3) => Layers("Ground slam", size,
        Bloom("crack", Color.White, 0.9f, 1.2f).OnGround() with { Growth = (0.85f, 1) },
        Bloom("shockwave", Earth, 1.3f, 0.45f).OnGround(),
        Spray("dust", Earth, 12, 0.22f, 0.5f, 0.6f) with { Evenly = true, Radius = 0.12f, Flatten = GroundSlant },
        Debris("rock", Color.White, 7, 0.11f));

    /// <summary>
    /// Snowflakes live up to 0.7 seconds against 0.45 for the shards, so they are still sinking
    /// when the shards are gone.
    /// </summary>
    public static Node IceShatter(float size = 1.6f) => Layers("Ice shatter", size,
        Bloom("ring", Ice, 1.1f, 0.3f),
        Spray("ice_crystal", Color.White, 7, 0.18f, 0.65f, 0.45f) with { PointsAhead = true },
        Spray("snowflake", Color.White, 5, 0.2f, 0.5f, 0.7f) with { Spin = (-200, 200), Gravity = 1 });

    /// <summary>
    /// Spin is 0 because the tumbling from Debris would work against drops that point along their
    /// flight.
    /// </summary>
    public static Node Splash(Color color, float size = 1.5f) => Layers("Splash", size,
        Bloom("ring", color, 1.1f, 0.45f).OnGround(),
        Bloom("burst", Pale(color), 0.6f, 0.2f),
        Debris("drop", color, 10, 0.13f) with { Spin = 0, PointsAhead = true, Turn = 180 });

    /// <summary>A sword's arc, bulging upwards until the node is turned.</summary>
    public static Node Slash(Color color, float size = 2) => Layers("Slash", size,
        Bloom("slash", color, 1.1f, 0.28f) with { Growth = (0.7f, 1), Turn = -35, Spin = 260 },
        Bloom("slash", Color.White, 0.95f, 0.22f) with { Growth = (0.7f, 1), Turn = -35, Spin = 260 });

    /// <summary>
    /// Rising has no end of its own; Seconds stops it after about 12 × 0.5 = 6 crosses beyond the
    /// first 2.
    /// </summary>
    public static Node Heal(float size = 1.6f) => Layers("Heal", size,
        Bloom("ring", Color.Green, 1.1f, 0.6f).OnGround(),
        Rising("heal_cross", Color.White, 12, 0.26f) with { Seconds = 0.5f });

    /// <summary>
    /// The layers run out in turn: glow at 0.4 seconds, shockwave at 0.5, rays and stars by 0.9,
    /// sparkles by 1.
    /// </summary>
    public static Node LevelUp(Color color, float size = 3) => Layers("Level up", size,
        Bloom("rays", color, 1.6f, 0.9f) with { Spin = 50 },
        Bloom("shockwave", Pale(color), 1.2f, 0.5f),
        Bloom("glow", Color.White, 0.9f, 0.4f) with { Additive = true },
        Spray("star", Color.White, 9, 0.16f, 0.6f, 0.9f) with { Evenly = true, Spin = (-220, 220) },
        Spray("sparkle", Pale(color), 12, 0.14f, 0.7f, 1));

    /// <summary>A shaft of light standing on the node, for a summoning or a blessing.</summary>
    public static Node LightPillar(Color color, float size = 1.6f) => Layers("Light pillar", size,
        Bloom("rune_circle", color, 1.2f, 0.9f).OnGround() with { Spin = 90 },
        Bloom("pillar", Pale(color), 1, 0.8f) with { Offset = new Vector2(0, 1), Growth = (0.95f, 1), Fade = (0.15f, 0.6f) },
        Rising("sparkle", Color.White, 18, 0.25f) with { Seconds = 0.5f, Speed = (1.5f, 3) });

    /// <summary>
    /// At size 8 a piece is 0.2 to 0.32 units wide. Pieces fly up within 55 degrees of vertical,
    /// and the last is gone after 2.4 seconds.
    /// </summary>
    public static Node Confetti(float size = 8) => Layers("Confetti", size,
        new ParticleSettings("effects/confetti")
        {
            Burst = 70,
            Life = (1.6f, 2.4f),
            Size = (0.025f, 0.04f),
            Direction = (35, 145),
            Speed = (0.6f, 2.2f),
            Drag = 2.6f,
            Gravity = 0.9f,
            Turn = (0, 360),
            Spin = (-500, 500),
            Pulse = 0.25f,
            Fade = (0, 0.2f),
            Colors = [Gold, Color.Red, Color.Green, Color.Blue, Color.Purple],
        });

    /// <summary>
    /// Starts from Spray with a short reach of 0.3, so the smoke stays a cloud. Gravity is left to
    /// the caller.
    /// </summary>
    static ParticleSettings Puffs(Color color, int count, float seconds) => Spray("smoke", color, count, 0.42f, 0.3f, seconds) with
    {
        Evenly = true,
        Radius = 0.06f,
        Turn = (-40, 40),
        Spin = (-50, 50),
    };

    /// <summary>
    /// Without drag the pieces fly in arcs: even the fastest, thrown straight up, turns at 2.2 /
    /// 6.5 ≈ 0.34 seconds, before the shortest life of 0.45 is over.
    /// </summary>
    static ParticleSettings Debris(string picture, Color color, int count, float size) => new($"effects/{picture}")
    {
        Burst = count,
        Life = (0.45f, 0.6f),
        Size = (size * 0.5f, size),
        Direction = (45, 135),
        Speed = (1.2f, 2.2f),
        Gravity = 6.5f,
        Spin = (-400, 400),
        Colors = [color],
        Fade = (0, 0.25f),
    };
}
