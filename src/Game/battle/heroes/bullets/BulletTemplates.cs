/*
 * Builds the node trees that hero and ally shots are made from. Of and Skill wrap Build in a
 * template's factory; Build joins the bullet component, its circle collider, the flying projectile
 * and a hidden impact, and fills the fields between which BulletPlayerNormal switches on a hit.
 * Streak, wake and impact are sized from the collision radius, while the picture has a scale of
 * its own.
 */
namespace PellamGame;

/// <summary>The shots of heroes and allies.</summary>
public static class BulletTemplates
{
    public const string Layer = "Bullet";
    const float ImpactSeconds = 0.3f;

    public static readonly Color Leaf = Color.Hex("#9BE85A");
    public static readonly Color Crimson = Color.Hex("#FF4A4A");
    public static readonly Color Steel = Color.Hex("#CFE3FF");

    /// <summary>A bullet that shows a picture from assets/art/projectiles, with a streak and an impact in its colour.</summary>
    public static Template Of(string name, string picture, Color color, float scale = 0.7f, float radius = 0.25f) =>
        new(name, () => Build<BulletPlayerNormal>(picture, color, scale, radius));

    /// <summary>A large projectile whose hits count as a skill's.</summary>
    public static Template Skill(string name, string picture, Color color, float scale = 1, float radius = 0.6f) => new(name, () =>
    {
        var bullet = Build<BulletPlayerNormal>(picture, color, scale, radius);
        // Marks the damage as a skill's. Piercing depends on the node's tag instead, so this flag
        // alone does not carry the bullet past its first hit.
        bullet._isSkill = true;
        bullet._projectileEffect.With(Fx.Wake(color, radius * 1.6f, "sparkle"), Fx.Glow(color, radius * 4));
        return bullet;
    });

    public static Node Picture(string picture, float scale) => new Node("Picture").Scaled(scale)
        .Add(new SpriteRenderer { Sprite = Art("projectiles/" + picture), Order = FieldOrder.Projectiles });

    public static T Build<T>(string picture, Color color, float scale = 0.7f, float radius = 0.25f) where T : BulletPlayerNormal, new()
    {
        var bullet = new Node { Layer = Layer }.Add<T>();
        bullet.Node.Add(new CircleCollider(radius));
        bullet._trail = Fx.Streak(color, radius * 1.3f, 0.12f);
        bullet._trail.Order = FieldOrder.Projectiles - 1;
        // Sends EndFlight through HitTarget, which shows the impact for 0.3 seconds before the
        // despawn.
        bullet._useHitEffect = true;
        bullet._hitDuration = ImpactSeconds;
        return bullet.With(
            bullet._projectileEffect = new Node("Projectile").With(bullet._trail, Picture(picture, scale)),
            bullet._hitEffect = Fx.HitSpark(color, radius * 4).Named("Hit").Hidden());
    }
}
