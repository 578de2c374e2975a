namespace PellamGame.bullet;

/// <summary>The patterns in which enemies shoot. Aims are not unit vectors: their uneven lengths only vary the angles.</summary>
public static class Volley
{
    public static readonly Vector2 Down = -Vector2.UnitY;
    public static readonly Vector2[] ThreeWay = [new(-0.2f, -1), new(0, -0.8f), new(0.2f, -1)];
    public static readonly Vector2[] Fan = [new(-0.4f, -1), new(-0.2f, -0.8f), new(0, -0.6f), new(0.2f, -1), new(0.4f, -0.8f)];
    public static readonly Vector2[] Rightward = [new(0, -1), new(0.1f, -0.8f), new(0.2f, -0.6f), new(0.3f, -1), new(0.4f, -0.8f)];
    public static readonly Vector2[] Leftward = Array.ConvertAll(Rightward, aim => aim with { X = -aim.X });

    public static void Fire(Vector2[] aims, Template projectile, Node muzzle, float damage)
    {
        foreach (var aim in aims)
        {
            ThornBullet.Fire(projectile, muzzle.Position, aim, damage);
        }

        SoundManager.GetInstance().PlaySoundAtPoint(SoundManager.Thorn_Attack, muzzle, 1);
    }

    /// <summary>A volley from each flank, aimed inwards, each after a pause.</summary>
    public static IEnumerator FromFlanks(Template projectile, Node left, Node right, EnemyModel shooter, float pauseSeconds)
    {
        yield return Wait.Seconds(pauseSeconds);
        Fire(Leftward, projectile, right, shooter.damage);
        yield return Wait.Seconds(pauseSeconds);
        Fire(Rightward, projectile, left, shooter.damage);
    }
}
