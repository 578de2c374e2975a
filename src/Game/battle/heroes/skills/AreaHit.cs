namespace PellamGame;

/// <summary>Finds and strikes the enemies in an area.</summary>
public static class AreaHit
{
    public const string EnemyLayer = "Enemy";

    /// <summary>The radius to which aimed circles are capped.</summary>
    public const float LargestRadius = 8;

    /// <summary>Every enemy within the radius takes one skill hit.</summary>
    public static void Circle(Vector2 centre, float radius, HeroDataModel sheet)
    {
        foreach (var enemy in EnemiesWithin(centre, radius))
        {
            enemy.AttachByHero(sheet, true);
        }
    }

    /// <summary>The largest circle, around the middle of the field.</summary>
    public static void WholeField(HeroDataModel sheet) => Circle(Vector2.Zero, LargestRadius, sheet);

    public static List<Enemy> EnemiesWithin(Vector2 centre, float radius) => Enemy.Around(centre, radius);

    public static List<Enemy> EnemiesOf(List<Collider> colliders)
    {
        var enemies = new List<Enemy>(colliders.Count);
        foreach (var collider in colliders)
        {
            if (collider.Node.Tag == Enemy.Tag && collider.Node.Get<Enemy>() is { } enemy)
            {
                enemies.Add(enemy);
            }
        }

        return enemies;
    }
}
