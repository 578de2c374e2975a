/*
 * Builds nodes for states and surroundings that have no end of their own, so the caller must
 * switch them off or remove them. Layers stacks the settings as it does for bursts. Steady holds
 * one picture for good, while Rising, Twinkles and the settings written out here keep emitting at
 * a rate, with no Seconds to stop them. Effects worn on a body are raised by Chest; the others
 * centre on the node.
 */
namespace PellamGame;

// Effects that go on for as long as their node is active. Those for a figure stand on its ground point.
public static partial class Fx
{
    /// <summary>
    /// Counted before the node's scale: at Burning's size of 1.3 it lies 0.45 × 1.3 ≈ 0.59 units
    /// above the ground point.
    /// </summary>
    static readonly Vector2 Chest = new(0, 0.45f);

    /// <summary>
    /// Glow and circle go under the figure, the embers over it, so the figure stands inside the
    /// aura.
    /// </summary>
    public static Node Aura(Color color, float size = 2) => Layers("Aura", size,
        Steady("glow", color.WithAlpha(0.7f), 1.2f).OnGround() with { Pulse = 0.08f },
        Steady("rune_circle", Pale(color), 1).OnGround() with { Spin = 40 },
        Rising("ember", Pale(color), 7, 0.12f));

    /// <summary>A round, turning sigil on the ground that shows a spell's true reach.</summary>
    public static Node RuneCircle(Color color, float size = 4) => Layers("Rune circle", size,
        Steady("rune_circle", color, 1) with { LiesFlat = true, Spin = 30 },
        Bloom("ring", Pale(color), 1, 1) with { LiesFlat = true, BurstInterval = 1 });

    /// <summary>
    /// Not marked as flat, so unlike RuneCircle it is drawn over the figures.
    /// </summary>
    public static Node AimCircle(Color color, float size = 4) => Layers("Aim circle", size,
        Steady("aim_circle", color, 1) with { Spin = 25, Pulse = 0.015f });

    /// <summary>
    /// LeftBehind lets the dust stay where it was shed while the node moves on. With 5 a second
    /// living about half a second, two or three show at once.
    /// </summary>
    public static Node FootDust(float size = 1) => Layers("Foot dust", size,
        new ParticleSettings("effects/dust")
        {
            Rate = 5,
            Life = (0.4f, 0.6f),
            Radius = 0.3f,
            Speed = (0.2f, 0.5f),
            Size = (0.25f, 0.4f),
            Growth = (0.4f, 1),
            Flatten = 0.8f,
            LiesFlat = true,
            LeftBehind = true,
            Colors = [Earth.WithAlpha(0.7f)],
            Fade = (0.1f, 0.6f),
        });

    /// <summary>
    /// Flames replace Rising's settings to live shorter and shrink as they climb. They start lower
    /// than the embers, which are faster and leave the fire at the top.
    /// </summary>
    public static Node Burning(float size = 1.3f) => Layers("Burning", size,
        Steady("glow", Fire.WithAlpha(0.45f), 1.3f) with { Offset = Chest, Pulse = 0.1f, Additive = true },
        Rising("flame", Color.White, 13, 0.36f) with
        {
            Offset = Chest * 0.7f,
            Life = (0.4f, 0.6f),
            Growth = (1, 0.3f),
            GrowthEase = Ease.InQuad,
            Turn = (-12, 12),
        },
        Rising("ember", Gold, 6, 0.12f) with { Offset = Chest, Speed = (1, 1.6f) });

    /// <summary>
    /// The block is drawn over the figure, and the twinkles over the block.
    /// </summary>
    public static Node Frozen(float size = 1.5f) => Layers("Frozen", size,
        Steady("ice_block", Color.White, 1) with { Offset = Chest },
        Twinkles(Color.White, 3, 0.3f) with { Offset = Chest });

    /// <summary>
    /// Turns Rising around: directions about 270 point down, and the flakes start at twice chest
    /// height to fall past the body.
    /// </summary>
    public static Node Chilled(float size = 1.3f) => Layers("Chilled", size,
        Steady("glow", Ice, 1.2f).OnGround(),
        Rising("snowflake", Color.White, 5, 0.24f) with { Offset = Chest * 2, Direction = (255, 285), Spin = (-90, 90) });

    /// <summary>
    /// Slow fumes lie behind the bubbles, which swell and have a shorter fade than Rising gives.
    /// </summary>
    public static Node Poisoned(float size = 1.3f) => Layers("Poisoned", size,
        Rising("smoke", Venom.WithAlpha(0.4f), 4, 0.6f) with { Offset = Chest, Speed = (0.2f, 0.4f) },
        Rising("poison_bubble", Color.White, 8, 0.26f) with { Offset = Chest, Growth = (0.4f, 1), Fade = (0.1f, 0.1f) });

    /// <summary>Stars that circle the node, which belongs just above the head.</summary>
    public static Node Stunned(float size = 1) => Layers("Stunned", size,
        Steady("star", Color.White, 0.34f) with { Burst = 3, Evenly = true, Radius = 0.42f, Flatten = 0.35f, Orbit = 280, Spin = 120 });

    /// <summary>
    /// The vines sit a little below the chest, at 0.36, with the leaves drawn over them.
    /// </summary>
    public static Node Entangled(float size = 1.4f) => Layers("Entangled", size,
        Steady("vines", Color.White, 1) with { Offset = Chest * 0.8f, Pulse = 0.03f },
        Rising("leaf", Color.White, 2, 0.16f) with { Offset = Chest, Spin = (-200, 200) });

    /// <summary>
    /// The ring lies under the figure while the arrows pass in front.
    /// </summary>
    public static Node Empowered(Color color, float size = 1.4f) => Layers("Empowered", size,
        Steady("ring", color, 1).OnGround() with { Pulse = 0.06f },
        Rising("arrow_up", color, 4, 0.24f) with { Offset = Chest });

    /// <summary>
    /// Has no Chest offset, so the node belongs at the middle of what it shields. The twinkles'
    /// radius of 0.5 matches the bubble's edge.
    /// </summary>
    public static Node ShieldBubble(Color color, float size = 2) => Layers("Shield bubble", size,
        Steady("shield_bubble", color, 1) with { Pulse = 0.03f },
        Twinkles(Color.White, 2, 0.2f));

    /// <summary>
    /// The smaller swirl turns faster, 640 against 420 degrees a second. Setting Pictures swaps the
    /// twinkles' sparkle for a leaf.
    /// </summary>
    public static Node Whirlwind(Color color, float size = 3) => Layers("Whirlwind", size,
        Steady("swirl", color.WithAlpha(0.7f), 1) with { Spin = 420 },
        Steady("swirl", Color.White.WithAlpha(0.7f), 0.65f) with { Spin = 640 },
        Twinkles(Color.White, 8, 0.09f) with { Pictures = ["effects/leaf"], Orbit = 400, Spin = 500 });

    /// <summary>
    /// At 6 a second, each living 0.5 to 0.8 seconds, three to five show at a time.
    /// </summary>
    public static Node Sparkle(Color color, float size = 2) => Layers("Sparkle", size, Twinkles(color, 6, 0.26f));

    /// <summary>
    /// Drawn over the figures; add OnGround to a layer of one's own for a glow beneath them.
    /// </summary>
    public static Node Glow(Color color, float size = 2) => Layers("Glow", size, Steady("glow", color, 1) with { Pulse = 0.07f });

    /// <summary>The shine behind a prize.</summary>
    public static Node TurningRays(Color color, float size = 6) => Layers("Turning rays", size,
        Steady("rays", color.WithAlpha(0.75f), 1) with { Spin = -18 },
        Steady("rays", Pale(color).WithAlpha(0.4f), 0.8f) with { Spin = 11 },
        Steady("glow", Pale(color), 0.6f) with { Pulse = 0.06f });

    /// <summary>Motes shed by something that flies.</summary>
    public static Node Wake(Color color, float size = 0.5f, string picture = "ember") => Layers("Wake", size,
        new ParticleSettings($"effects/{picture}")
        {
            Rate = 36,
            Life = (0.2f, 0.4f),
            Radius = 0.25f,
            Speed = (0, 1),
            Size = (0.4f, 0.7f),
            Growth = (1, 0.2f),
            GrowthEase = Ease.Linear,
            LeftBehind = true,
            Colors = [color, Pale(color)],
        });

    /// <summary>
    /// The burst of 1 shows a twinkle at once, where a rate of 2 alone could leave a gap of half a
    /// second. Radius 0.5 spreads them over the effect's full width, and with no speed set they
    /// glint in place.
    /// </summary>
    static ParticleSettings Twinkles(Color color, float rate, float size) => new("effects/sparkle")
    {
        Burst = 1,
        Rate = rate,
        Life = (0.5f, 0.8f),
        Radius = 0.5f,
        Size = (size * 0.5f, size),
        Growth = (0.2f, 1),
        Spin = (-40, 40),
        Colors = [color],
        Fade = (0.2f, 0.5f),
    };
}
