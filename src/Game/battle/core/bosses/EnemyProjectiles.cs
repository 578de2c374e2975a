/*
 * Builds the projectiles that ThornBullet.Fire takes from the pool. Shot makes the plain ones and
 * Stone the golem's, and both rely on Build for the node, its layer and its collider. Marks and
 * hit effects are attached hidden, and the projectile's own code switches them on in flight or on
 * impact.
 */
namespace PellamGame.bullet;

/// <summary>The templates of what enemies shoot and throw.</summary>
public static class EnemyProjectiles
{
    public const string Layer = "EnemyShot";

    /// <summary>
    /// Speeds are multiplied by ThornBullet's velocity of 25, so 0.3 means 7.5 units a second.
    /// </summary>
    public static readonly Template Thorn = Shot("thorn", speed: 0.3f, Fx.Venom, () => Fx.HitSpark(Fx.Venom));
    public static readonly Template Spit = Shot("spit", speed: 0.26f, Fx.Venom, () => Fx.Splash(Fx.Venom));
    public static readonly Template ShadowArrow =
        Shot("shadow_arrow", speed: 0.4f, EnemyEffects.Shade, () => Fx.HitSpark(EnemyEffects.Shade));
    public static readonly Template TombBolt = Shot("tomb_bolt", speed: 0.3f, Color.Cyan, () => Fx.Explosion(Color.Cyan, 1.8f));
    public static readonly Template Axe = Shot("orc_axe", speed: 0.32f, Fx.Fire, () => Fx.Explosion(Fx.Fire, 1.6f));

    public static readonly Template Stone = new("golem_stone", () =>
    {
        // With _useHitEffect the stone lies shattered for 1.2 seconds before it returns to the
        // pool.
        var stone = Build(new GolemStone { speed = 0.36f, _useHitEffect = true, _hitDuration = 1.2f }, radius: 0.45f);
        stone._projectileEffect = StonePicture().With(Fx.Wake(Fx.Earth, 0.7f, "dust")).Under(stone.Node);
        // Hangs under the picture, so it disappears with it on impact. The debris hangs under the
        // stone's node instead and stays visible.
        stone.stunMark = Fx.Stunned(2.2f).Hidden().Under(stone._projectileEffect);

        // The stone's node points down its flight; its debris must still fly up.
        stone._hitEffect = Fx.GroundSlam().Sounding("golem_foot_step").Turned(180).Hidden().Under(stone.Node);
        return stone;
    });

    public static Node StonePicture() => EnemyEffects.Picture("projectiles/golem_stone", FieldOrder.Projectiles).Scaled(1.4f);

    static Template Shot(string picture, float speed, Color glow, Func<Node> impact) => new($"{picture} shot", () =>
    {
        // The impact is a template of its own because it outlasts the shot, which goes back to the
        // pool at once.
        var shot = Build(new ThornBullet { speed = speed, exploreObj = new Template($"{picture} impact", impact) }, radius: 0.2f);
        // ThornBullet shows this mark in flight whenever dpsDamage is above 0.
        shot.poisonMark = new Node("Poison").Hidden().With(Fx.Glow(Fx.Venom, 2.2f), Fx.Wake(Color.White, 0.8f, "poison_bubble"));
        return shot.With(
            Fx.Streak(glow.WithAlpha(0.7f)).Set(streak => streak.Order = FieldOrder.Projectiles),
            shot.poisonMark,
            EnemyEffects.Picture($"projectiles/{picture}", FieldOrder.Projectiles).Scaled(1.2f));
    });

    static T Build<T>(T projectile, float radius) where T : ThornBullet
    {
        var node = new Node { Layer = Layer };
        node.Add(new CircleCollider(radius));
        return node.Add(projectile);
    }
}
