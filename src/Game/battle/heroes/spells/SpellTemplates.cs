/*
 * Builds the templates that the spell buttons cast from. Each area spell gives Area a name, a
 * sound, a colour and a look, and Area joins them into a SpellControl that the player aims. Heal
 * has no aim: it plays where it is created and removes itself. Every read of a property makes a
 * new Template, so SpellBarLayout stores them in the button.
 */
namespace PellamGame;

/// <summary>How the five spells look and sound on the field.</summary>
public static class SpellTemplates
{
    static readonly Color Sea = Color.Hex("#3FA9FF");
    static readonly Color Storm = Color.Hex("#C9A6FF");
    static readonly Color Cloud = Color.Hex("#3A2A86");
    static readonly Color Wind = Color.Hex("#B8F5D8");

    public static Template Water => Area("Water spell", "spell_water", Sea, () => (
        Fx.Spray("drop", Sea, 46, 0.42f, 1.2f, 0.8f) with { Direction = (60, 120), Gravity = 5, Colors = [Sea, Fx.Ice, Color.White] },
        Fx.Layers("Waves", 2,
            Fx.Bloom("glow", Sea, 1.5f, 1) with { LiesFlat = true },
            Fx.Bloom("swirl", Sea, 1, 0.9f) with { Spin = 300 },
            Fx.Bloom("shockwave", Fx.Ice, 1.1f, 0.55f) with { BurstInterval = 0.18f, Seconds = 0.4f })));

    /// <summary>
    /// SpellInGameCellUI gives this spell and Lightning a duration, so they strike repeatedly until
    /// SpellControl hides the circle; Water and WindStorm strike once.
    /// </summary>
    public static Template FireStorm => Area("Fire spell", "spell_fire", Fx.Fire, () => (
        Fx.Rising("flame", Color.White, 60, 0.85f) with { Flatten = 1, Growth = (1, 0.3f), GrowthEase = Ease.InQuad },
        Fx.Layers("Blaze", 2,
            Fx.Steady("glow", Fx.Fire, 1.4f) with { LiesFlat = true, Pulse = 0.08f },
            Fx.Steady("rune_circle", Fx.Gold, 1) with { LiesFlat = true, Spin = 60 },
            Fx.Bloom("shockwave", Fx.Fire, 1.05f, 0.45f) with { BurstInterval = 0.5f })));

    public static Template Lightning => Area("Lightning spell", "spell_lightning", Storm, () => (
        SkillFx.Standing("thunderbolt", Color.White, 1.1f, 3.9f, 0.3f) with { Burst = 3, Rate = 14 },
        Fx.Layers("Storm", 2,
            Fx.Steady("glow", Cloud, 1.5f) with { LiesFlat = true, Pulse = 0.08f },
            Fx.Steady("rune_circle", Storm, 1) with { LiesFlat = true, Spin = -80 },
            Fx.Bloom("burst", Color.Yellow, 0.22f, 0.2f) with { Rate = 26, Radius = 0.45f, Turn = (0, 360) },
            Fx.Bloom("shockwave", Storm, 1.05f, 0.4f) with { BurstInterval = 0.5f })));

    public static Template WindStorm => Area("Wind spell", "spell_wind", Wind, () => (
        Fx.Spray("leaf", Color.White, 40, 0.45f, 1, 1.4f) with { Orbit = 320, Spin = 500 },
        Fx.Layers("Gale", 2,
            Fx.Bloom("glow", Color.Hex("#2FA583"), 1.5f, 1.4f) with { LiesFlat = true },
            Fx.Bloom("swirl", Wind, 1.05f, 1.4f) with { Spin = 420 },
            Fx.Bloom("swirl", Color.White, 0.7f, 1.2f) with { Spin = 640 })));

    /// <summary>Plays along the whole wall.</summary>
    public static Template Heal => new("Healing spell", () =>
    {
        // Range(-2, 5) counts from -2 to 2, which puts five effects at x -4.4, -2.2, 0, 2.2 and
        // 4.4.
        var effect = new Node().With(Enumerable.Range(-2, 5).Select(column => Fx.Heal(2.4f).At(column * 2.2f, 0))).OverWall();
        // No SpellControl starts this sound or removes this node, hence PlayOnEnable and the timed
        // Destroy.
        effect.Add(new AudioSource { SoundName = "spell_heal", PlayOnEnable = true });
        effect.Destroy(3);
        return effect;
    });

    static Template Area(string name, string sound, Color color, Func<(ParticleSettings Scatter, Node Burst)> look) => new(name, () =>
    {
        // Called inside the factory, so each build gets a burst node of its own.
        var (scatter, burst) = look();
        var spell = AimTemplate.Circle<SpellControl>(color, scatter, burst);
        // SpellControl plays this source when it strikes, so it must be set by then.
        spell.exploreAudio = spell.Node.Add(new AudioSource { SoundName = sound });
        spell.SetActive(true);
        return spell;
    });
}
