/*
 * Builds the storm skills, each a live MageSkill3Control with weather, a wave and a victim mark.
 * The public methods choose colors, a factory for the mark and weather layers, and Of assembles
 * them with a common sound and a tinted ground glow. Drifting supplies defaults for moving
 * weather, which a storm may override with its own values. DeepWinter and Judgement also set
 * skill1VictimMark once Of has returned.
 */
namespace PellamGame;

/// <summary>
/// The storms. Each has a light weather that tints the ground and leaves the enemies in sight, a wave at every strike, and a
/// mark on those it hits.
/// </summary>
public static class StormTemplates
{
    /// <summary>
    /// Taken from the largest hit radius, so the wave and the ground glow grow with it if that
    /// radius changes.
    /// </summary>
    const float Diameter = 2 * AreaHit.LargestRadius;
    static readonly Color Dusk = Color.Hex("#2A2466");
    static readonly Color Dawn = Color.Hex("#FFB9A0");

    /// <summary>
    /// Both layers blow at nearly the same angle, but the smoke is sparse and large, 9 a second at
    /// size 3, against 70 flakes at size 0.7.
    /// </summary>
    public static MageSkill3Control Whiteout() => Of("Whiteout", Color.White, Color.White,
        () => Fx.IceShatter(1.7f),
        Drifting("snowflake", Color.White, 70, 0.7f, direction: 205, speed: 7),
        Drifting("smoke", Color.White.WithAlpha(0.3f), 9, 3, direction: 195, speed: 6));

    public static MageSkill3Control DeepWinter()
    {
        // Turn = 0 replaces the random tilt of -14 to 14 degrees that Sprouting gives, so the
        // single ice block stands straight.
        var storm = Of("Deep winter", Fx.Ice, Color.Blue,
            () => Fx.Layers("Freeze", 1.7f, SkillFx.Sprouting("ice_block", 1, 1, 0.7f, lift: 0.4f) with { Turn = 0 }),
            Drifting("snowflake", Color.White, 35, 0.45f, direction: 265, speed: 2.5f),
            Drifting("ice_crystal", Color.White, 14, 0.35f, direction: 255, speed: 10) with { PointsAhead = true, Spin = 0 });
        storm.skill1VictimMark = Fx.Once("Cold snap mark", () => Fx.IceShatter(1.4f));
        return storm;
    }

    /// <summary>
    /// The rain streaks point along their path, so the spin from Drifting is set to 0, which would
    /// otherwise turn them away from it. The second weather layer does not drift: it flashes small
    /// bolts at a rate of 5 within a radius of 6.
    /// </summary>
    public static MageSkill3Control Thunderhead() => Of("Thunderhead", Color.Cyan, Dusk,
        () => Fx.Layers("Thunderbolt", 1,
            SkillFx.Standing("thunderbolt", Color.White, 1.3f, 4.6f, 0.5f),
            Fx.Bloom("burst", Color.Cyan, 1.5f, 0.3f)),
        Drifting("spark", Fx.Ice, 90, 0.12f, direction: 255, speed: 16) with { PointsAhead = true, Spin = 0, Life = 0.4f },
        Fx.Bloom("thunderbolt", Color.White.WithAlpha(0.7f), 0.8f, 0.2f) with { Rate = 5, Radius = 6, Growth = (1, 1) });

    /// <summary>
    /// Both weather layers share the offset (0, 3), which keeps the rays centered on the bell. Move
    /// them together.
    /// </summary>
    public static MageSkill3Control TempleBell() => Of("Temple bell", Fx.Gold, Color.Orange,
        () => Fx.Layers("Peal", 1.8f, Fx.Bloom("ring", Fx.Gold, 1, 0.45f) with
        {
            Offset = new Vector2(0, 0.35f),
            BurstInterval = 0.12f,
            Seconds = 0.3f,
        }),
        Fx.Steady("rays", Fx.Gold.WithAlpha(0.6f), 7) with { Offset = new Vector2(0, 3), Spin = 25, LiesFlat = true },
        Fx.Steady("bell", Color.White.WithAlpha(0.9f), 2.6f) with { Offset = new Vector2(0, 3), Pulse = 0.1f });

    /// <summary>
    /// The rays and the glow share the offset (0, 6) and form one sun, while the sparkles keep the
    /// lower offset of 2.5 from Drifting.
    /// </summary>
    public static MageSkill3Control Daybreak() => Of("Daybreak", Color.White, Dawn,
        () => Fx.Layers("Sunburst", 2,
            Fx.Bloom("rays", Fx.Gold, 1.3f, 0.6f) with { Offset = new Vector2(0, 0.3f), Spin = 60 },
            Fx.Bloom("sparkle", Color.White, 0.8f, 0.4f) with { Offset = new Vector2(0, 0.3f) }),
        Fx.Steady("rays", Fx.Gold.WithAlpha(0.7f), 24) with { Offset = new Vector2(0, 6), Spin = 12, LiesFlat = true },
        Fx.Steady("glow", Color.White, 6) with { Offset = new Vector2(0, 6), Pulse = 0.12f, LiesFlat = true },
        Drifting("sparkle", Color.White, 20, 0.45f, direction: 270, speed: 1));

    public static MageSkill3Control Inferno() => Of("Inferno", Fx.Fire, BulletTemplates.Crimson,
        () => Fx.Layers("Blaze", 2, Fx.Rising("flame", Color.White, 14, 0.5f) with { Radius = 0.2f, Seconds = 0.25f }),
        Drifting("flame", Color.White, 26, 0.65f, direction: 90, speed: 1.5f) with { Spin = 0 },
        Drifting("ember", Fx.Gold, 40, 0.25f, direction: 80, speed: 4));

    /// <summary>
    /// Orbit is added to the plain drift, and the wider spin of -400 to 400 replaces the default of
    /// -120 to 120.
    /// </summary>
    public static MageSkill3Control WrathOfTheWood() => Of("Wrath of the wood", BulletTemplates.Leaf, Color.Hex("#1F6B3A"),
        () => Fx.Layers("Lash", 1.6f, SkillFx.Sprouting("vines", 1, 1.1f, 0.7f, lift: 0.35f)),
        Drifting("leaf", Color.White, 60, 0.45f, direction: 20, speed: 3) with { Orbit = 70, Spin = (-400, 400) },
        Fx.Steady("swirl", BulletTemplates.Leaf.WithAlpha(0.35f), 13) with { Spin = 130, LiesFlat = true });

    /// <summary>
    /// The feather picture is set through Pictures, so the name "leaf" passed to Drifting is not
    /// what is shown.
    /// </summary>
    public static MageSkill3Control Judgement()
    {
        var storm = Of("Judgement", Fx.Gold, Dusk,
            () => Fx.Layers("Pillar", 1,
                SkillFx.Standing("pillar", Fx.Gold, 2, 4.4f, 0.6f) with { Additive = true },
                SkillFx.Standing("spark", Color.White, 1.1f, 3.6f, 0.35f),
                Fx.Bloom("ring", Color.White, 2, 0.6f).OnGround()),
            Fx.Steady("rune_circle", Fx.Gold.WithAlpha(0.5f), 11) with { Spin = 15, LiesFlat = true },
            Drifting("leaf", Color.White, 14, 0.55f, direction: 270, speed: 1.5f) with { Pictures = ["projectiles/feather"] });
        // The spark is wrapped in a node of its own so that it can sit 0.6 above the spot where
        // the mark is placed.
        storm.skill1VictimMark = Fx.Once("Radiance mark", () => new Node().With(Fx.HitSpark(Fx.Gold, 1.6f).At(0, 0.6f)));
        return storm;
    }

    /// <summary>
    /// The opening burst is a third of the rate, cut to a whole number: 70 gives 23 and 20 gives 6.
    /// A rate below 3 would give no burst. Direction and speed become ranges, so 205 and 7 turn
    /// into 199 to 211 degrees and 4.9 to 7.
    /// </summary>
    static ParticleSettings Drifting(string picture, Color color, float rate, float size, float direction, float speed) =>
        Fx.Rising(picture, color, rate, size) with
        {
            Burst = (int)(rate / 3),
            Life = (0.7f, 1.1f),
            Radius = 7,
            Flatten = 1,
            Offset = new Vector2(0, 2.5f),
            Direction = (direction - 6, direction + 6),
            Speed = (speed * 0.7f, speed),
            Spin = (-120, 120),
        };

    /// <summary>
    /// The victim mark comes as a factory, because a mark is needed anew for each enemy hit.
    /// </summary>
    static MageSkill3Control Of(string name, Color color, Color tint, Func<Node> victimMark, params ParticleSettings[] weather)
    {
        var storm = new Node("Storm").Add<MageSkill3Control>();
        storm.stormAudio = storm.Node.Add(new AudioSource { SoundName = "storm" });
        storm.victimMark = Fx.Once(name + " mark", victimMark);
        storm.wave = Fx.Once(name + " wave", () => Fx.RingPulse(color.WithAlpha(0.5f), Diameter));
        // The glow is 1.7 times as wide as the wave, so the tint reaches beyond the ring. It is
        // the first layer, ahead of the weather, and the whole group starts hidden.
        var ground = Fx.Steady("glow", tint.WithAlpha(0.45f), Diameter * 1.7f) with { LiesFlat = true };
        return storm.With(storm.iceParticle = Fx.Layers("Weather", 1, [ground, .. weather]).Anchored().Hidden());
    }
}
