/*
 * Builds circular area skills from an aim circle, a scatter layer and a burst of particle layers.
 * The private Of wraps this in a template for MageSkill1Control and gives it a sound, so the
 * public templates differ only in their layers, color and sound. RootSnare takes another path: it
 * returns a live AllieshAOESkillControl and times its roots to that control's strike. Roots and
 * RootGround are shared by both root circles, with durations passed in.
 */
namespace PellamGame;

/// <summary>The circles of the casters and of the ent ally.</summary>
public static class CircleTemplates
{
    public static Template FrostSeal => Of("Frost seal", "frostimpact", Fx.Ice,
        SkillFx.Sprouting("ice_spike", 13, 0.85f, 1.3f, lift: 0.3f),
        Fx.Bloom("glow", Color.Blue, 1.5f, 1.4f) with { LiesFlat = true },
        SkillFx.Sigil(Color.White, 1.4f),
        Fx.Bloom("shockwave", Fx.Ice, 1.1f, 0.4f),
        Fx.Spray("snowflake", Color.White, 14, 0.1f, 0.5f, 1) with { Spin = (-200, 200) });

    public static Template OpenPalm => Of("Open palm", "golem_skill", Color.Orange,
        Fx.Spray("dust", Fx.Earth, 18, 0.7f, 0.8f, 0.7f),
        Fx.Bloom("crack", Color.White, 0.95f, 1.5f) with { LiesFlat = true, Growth = (0.9f, 1) },
        SkillFx.Sigil(Fx.Gold, 1.2f),
        Fx.Bloom("shockwave", Color.Orange, 1.15f, 0.45f) with { BurstInterval = 0.15f, Seconds = 0.2f },
        Fx.Bloom("palm", Color.White.WithAlpha(0.92f), 0.66f, 0.85f) with
        {
            Growth = (1.7f, 1),
            GrowthEase = Ease.OutElastic,
            Fade = (0.05f, 0.35f),
        });

    public static Template RingOfFire => Of("Ring of fire", "FireExplosion5", Fx.Fire,
        Fx.Rising("ember", Fx.Gold, 30, 0.25f) with { Flatten = 1 },
        Fx.Steady("glow", BulletTemplates.Crimson, 1.5f) with { LiesFlat = true, Pulse = 0.08f },
        Fx.Bloom("shockwave", Fx.Fire, 1, 0.45f) with { BurstInterval = 0.5f },
        Fx.Bloom("flame", Color.White, 0.19f, 0.45f) with
        {
            Burst = 18,
            BurstInterval = 0.17f,
            Evenly = true,
            Radius = 0.46f,
            Size = (0.13f, 0.2f),
            Offset = new Vector2(0, 0.05f),
            Direction = (80, 100),
            Speed = (0.1f, 0.3f),
            Growth = (0.6f, 1),
        });

    /// <summary>
    /// Roots and ground both last 1.6 seconds and start together, with no delay as in RootSnare.
    /// </summary>
    public static Template GraspingRoots => Of("Grasping roots", "golem_skill", BulletTemplates.Leaf, Roots(1.6f), RootGround(1.6f));

    /// <summary>The ground cracks first, and the roots come with the hit.</summary>
    public static AllieshAOESkillControl RootSnare()
    {
        // The roots start a tenth of a second before the strike and last for the rest of one
        // second, so they end together with the ground. If StrikeDelay were 0.5, they would start
        // at 0.4 and last 0.6. StrikeDelay has to stay below 1.1, or their duration is no longer
        // positive.
        const float delay = AllieshAOESkillControl.StrikeDelay - 0.1f;
        var circle = AimTemplate.Circle<AllieshAOESkillControl>(
            BulletTemplates.Leaf, Roots(1 - delay) with { Delay = delay }, Fx.Layers("Ground", 2, RootGround(1)));
        circle._soundEffect = circle.Node.Add(new AudioSource { SoundName = "circle" });
        return circle;
    }

    static ParticleSettings Roots(float seconds) => SkillFx.Sprouting("root", 14, 0.85f, seconds, lift: 0.4f);

    /// <summary>
    /// Returns an array so that it can be passed whole as the params argument of Of or Fx.Layers.
    /// </summary>
    static ParticleSettings[] RootGround(float seconds) =>
    [
        Fx.Bloom("crack", Color.White, 1, seconds) with { LiesFlat = true, Growth = (0.8f, 1) },
        SkillFx.Sigil(Fx.Venom, seconds),
        Fx.Spray("leaf", Color.White, 14, 0.08f, 0.5f, 0.9f) with { Spin = (-300, 300) },
    ];

    static Template Of(string name, string sound, Color color, ParticleSettings scatter, params ParticleSettings[] burst) =>
        new(name, () =>
        {
            var circle = AimTemplate.Circle<MageSkill1Control>(color, scatter, Fx.Layers("Burst", 2, burst));
            circle.exploreAudio = circle.Node.Add(new AudioSource { SoundName = sound });
            // Switched on last, when the sound is already in place. RootSnare leaves this step to
            // its caller.
            circle.SetActive(true);
            return circle;
        });
}
