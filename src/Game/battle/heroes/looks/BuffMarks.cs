/*
 * Composes the particle marks that show an active buff. Haste, Guard and Blessing go through Mark,
 * which puts a common ring, halo and flash before the layers of each buff. They are templates, and
 * each read of the property makes a new one, while Overcharge and AddFury build live nodes at
 * once.
 */
namespace PellamGame;

/// <summary>What a figure on the wall wears while a skill strengthens it.</summary>
public static class BuffMarks
{
    const float HeroSize = 2;
    static readonly Vector2 Chest = new(0, 0.45f);

    public static Template Haste => Mark("Haste", Fx.Gold, Arrows(Fx.Gold));

    public static Template Guard => Mark("Guard", Color.Blue,
        Fx.Steady("shield_bubble", Color.Blue, 1.15f) with { Offset = Chest, Pulse = 0.03f }, Arrows(Color.Red) with { Rate = 2 });

    public static Template Blessing => Mark("Blessing", Color.Green,
        Fx.Rising("heal_cross", Color.White, 4, 0.24f) with { Offset = Chest }, Arrows(Color.Red) with { Rate = 2 });

    /// <summary>
    /// Returned visible, so the caller has to hide it until the skill starts.
    /// </summary>
    public static Node Overcharge() => Fx.Layers("Overcharge", HeroSize,
        Fx.Steady("glow", Color.Cyan.WithAlpha(0.55f), 1.5f) with { Offset = Chest, Pulse = 0.12f, Additive = true },
        Fx.Steady("rune_circle", Color.Cyan, 1.1f).OnGround() with { Spin = 140 },
        Fx.Bloom("thunderbolt", Color.White, 0.2f, 0.16f) with
        {
            Rate = 22,
            Radius = 0.45f,
            Offset = Chest,
            Turn = (0, 360),
            Growth = (1, 1),
        }).OverWall();

    /// <summary>
    /// The aura starts hidden and is handed to the DragonFury component, which holds the reference
    /// needed to show it.
    /// </summary>
    public static DragonFury AddFury(Node dragon)
    {
        var aura = Fx.Layers("Fury", 1.6f,
            Fx.Bloom("shockwave", Fx.Venom, 2.4f, 0.5f) with { Offset = Chest },
            Fx.Steady("glow", Fx.Venom, 1.6f).OnGround() with { Pulse = 0.1f },
            Fx.Rising("ember", Fx.Venom, 16, 0.18f) with { Radius = 0.55f, Offset = Chest });
        return dragon.Add(new DragonFury { aura = aura.OverWall().Hidden().Under(dragon) });
    }

    /// <summary>
    /// Raised above the other layers: Chest * 1.6 puts the arrows at a height of 0.45 * 1.6 = 0.72.
    /// </summary>
    static ParticleSettings Arrows(Color color) =>
        Fx.Rising("arrow_up", color, 7, 0.3f) with { Offset = Chest * 1.6f, Radius = 0.45f };

    /// <summary>
    /// The layers are fixed when the template is made, but the nodes are built only when the
    /// factory runs.
    /// </summary>
    static Template Mark(string name, Color color, params ParticleSettings[] layers) => new(name + " mark", () =>
    {
        var ring = Fx.Steady("rune_circle", color, 1).OnGround() with { Spin = 60 };
        var halo = Fx.Steady("rays", color, 1.7f) with { Offset = Chest, Spin = 45, LiesFlat = true };
        var flash = Fx.Bloom("shockwave", color, 1.6f, 0.5f) with { Offset = Chest };
        return Fx.Layers(name, HeroSize, [ring, halo, flash, .. layers]).OverWall();
    });
}
