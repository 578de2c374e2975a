/*
 * Builds the skills that throw many objects at the field, one method for each kind of missile. Of
 * does the shared work: it creates the control, a template for the missile, a template for its
 * burst, the starting rays and the list of landing points. The methods supply only picture, scale,
 * color and a burst factory. Each call returns a new live control, while missiles and bursts are
 * created later from the templates.
 */
namespace PellamGame;

/// <summary>The showers: what is thrown, and how it bursts.</summary>
public static class ShowerTemplates
{
    /// <summary>
    /// The common scale of the bursts. Some use a fraction of it: meteors burst at 3 * 0.8 = 2.4
    /// and fire rain at 3 * 0.7 = 2.1.
    /// </summary>
    const float BurstSize = 3;

    /// <summary>Denser near the wall, where enemies gather. A shower never takes the last point.</summary>
    static readonly Vector2[] Points =
    [
        new(-3, -3), new(-1, -3), new(1, -3), new(3, -3),
        new(-2.3f, -0.4f), new(0, -0.4f), new(2.3f, -0.4f),
        new(-2.3f, 2.2f), new(0, 2.2f), new(2.3f, 2.2f),
        new(-1.5f, 4.8f), new(1.5f, 4.8f), new(0, 7),
    ];

    public static MageSkill2Control Hailstones() => Of("Hailstone", "hailstone", 0.9f, Fx.Ice, () => Fx.IceShatter(BurstSize));

    public static MageSkill2Control Icicles() => Of("Icicle", "ice_shard", 1.2f, Color.Blue, () => Fx.Layers("Icicles", BurstSize,
        SkillFx.Sprouting("ice_spike", 3, 0.26f, 0.9f, lift: 0.1f) with { Radius = 0.16f, Evenly = true },
        Fx.Spray("snowflake", Color.White, 6, 0.12f, 0.5f, 0.7f)));

    public static MageSkill2Control Beads() => Of("Bead", "chi_orb", 1.1f, Color.Orange, () => Fx.Layers("Bead burst", BurstSize,
        Fx.Bloom("burst", Fx.Gold, 0.7f, 0.3f),
        SkillFx.Sigil(Color.Orange, 0.7f),
        Fx.Spray("ember", Color.Orange, 10, 0.14f, 0.5f, 0.6f) with { Evenly = true }));

    public static MageSkill2Control Stars() => Of("Star", "falling_star", 1, Fx.Gold, () => Fx.Layers("Star burst", BurstSize,
        Fx.Bloom("sparkle", Color.White, 0.9f, 0.35f),
        Fx.Spray("star", Color.White, 6, 0.15f, 0.5f, 0.7f) with { Evenly = true, Spin = (-220, 220) }));

    public static MageSkill2Control Lances() => Of("Lance", "feather", 1.3f, Fx.Gold, () => Fx.Layers("Lance burst", BurstSize,
        SkillFx.Standing("pillar", Color.White, 0.4f, 0.9f, 0.6f),
        Fx.Spray("leaf", Color.White, 6, 0.17f, 0.5f, 0.8f) with { Pictures = ["projectiles/feather"], PointsAhead = true }));

    public static MageSkill2Control Meteors() => Of("Meteor", "meteor", 0.7f, Fx.Fire, () => Fx.Explosion(Fx.Fire, BurstSize * 0.8f));

    public static MageSkill2Control Boulders() => Of("Boulder", "rock", 1.4f, Fx.Earth, () => Fx.GroundSlam(BurstSize));

    /// <summary>
    /// The only shower here that gets its own sound, so it is added after Of has built the control.
    /// </summary>
    public static MageSkill2Control FireRain()
    {
        var shower = Of("Fire rain", "fire_ball", 1, Fx.Fire, () => Fx.Explosion(Fx.Fire, BurstSize * 0.7f));
        shower._soundEffect = shower.Node.Add(new AudioSource { SoundName = "spell_fire" });
        return shower;
    }

    static MageSkill2Control Of(string name, string picture, float scale, Color color, Func<Node> burst)
    {
        var shower = new Node("Shower").Add<MageSkill2Control>();
        // The streak is ordered one below the projectiles, so that it does not cover the picture
        // it trails.
        shower.bulletPrefab = new Template(name, () => new Node().With(
            Fx.Streak(color, 0.55f, 0.18f).Set(streak => streak.Order = FieldOrder.Projectiles - 1),
            BulletTemplates.Picture(picture, scale)));
        // The ring is a little wider than the burst, 3 * 1.15 = 3.45. The factory runs anew for
        // each burst, so no two share a node.
        shower.exploxePRefab = new Template(name + " burst", () => new Node().With(Fx.RingPulse(color, BurstSize * 1.15f), burst()));
        // The point nodes keep the order of the array, so its last entry, (0, 7), is also the last
        // child. Add new points before it, or it will become one that can be chosen.
        return shower.With(
            shower.startSkillObj = Fx.TurningRays(color, 2.6f).At(0, 2.3f).OverWall(),
            shower.listRandomPos = new Node("Points").Anchored().With(Points.Select(point => new Node().At(point.X, point.Y))));
    }
}
