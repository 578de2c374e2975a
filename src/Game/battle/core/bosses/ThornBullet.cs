namespace PellamGame.bullet;

/// <summary>An enemy's projectile: flies straight until it meets the castle or the border of the field.</summary>
public class ThornBullet : Component
{
    public const string PoolName = "Bullet";

    protected const string BorderTag = "Boder";

    /// <summary>World units a second at a <see cref="speed"/> of 1.</summary>
    protected const float velocity = 25;

    const float ExplosionSeconds = 3;

    public float speed = 5;
    public float damage = 5;

    /// <summary>Seconds for which a hit stuns the heroes.</summary>
    public float stun;

    /// <summary>Damage to the castle in each second after the hit, and for how many.</summary>
    public float dpsDamage, dpsTime;

    /// <summary>Shown where it hits the castle.</summary>
    public Template? exploreObj;

    /// <summary>Warn of a shot that stuns or poisons.</summary>
    public Node? stunMark, poisonMark;

    protected Vector2 direction = -Vector2.UnitY;
    protected bool isHit;

    (float Stun, float DpsDamage, float DpsTime) templateValues;

    /// <summary>Takes a projectile from the pool and sends it off.</summary>
    public static ThornBullet Fire(Template template, Vector2 from, Vector2 aim, float damage)
    {
        var bullet = Pool.Named(PoolName).Spawn<ThornBullet>(template, from);
        bullet.SetDirection(aim);
        bullet.damage = damage;
        return bullet;
    }

    public void SetDirection(Vector2 dir)
    {
        isHit = false;
        direction = dir / (dir.Length() / velocity);
        Node.Up = dir;
    }

    protected override void OnCreate() => templateValues = (stun, dpsDamage, dpsTime);

    // What the last shooter added must not ride on the next shot.
    protected override void OnEnable() => (stun, dpsDamage, dpsTime) = templateValues;

    protected override void OnUpdate()
    {
        if (isHit)
        {
            return;
        }

        stunMark?.SetActive(stun > 0);
        poisonMark?.SetActive(dpsDamage > 0);
        var position = Node.Position + speed * Time.Delta * direction;
        if (float.IsNaN(position.X))
        {
            Node.Destroy();
            return;
        }

        Node.Position = position;
        Node.Z = position.Y;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var hitsCastle = other.Node.Tag == Enemy.CastleTag;
        if (isHit || !(hitsCastle || other.Node.Tag == BorderTag))
        {
            return;
        }

        isHit = true;
        if (hitsCastle)
        {
            other.Node.Require<CastleIngameController>().EnemyAttack(this);
            ShowExplosion();
        }

        EndFlight();
    }

    protected void ShowExplosion()
    {
        if (exploreObj != null)
        {
            Pool.Despawn(Fx.Play(exploreObj, Node.Position), ExplosionSeconds);
        }
    }

    protected virtual void EndFlight() => Pool.Despawn(Node);
}
