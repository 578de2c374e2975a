namespace PellamGame;

/// <summary>A hero's or ally's shot. It flies straight, hands its shooter's sheet to what it hits, and returns to its pool.</summary>
public class BulletPlayerNormal : Component
{
    public const string PoolName = "Bullet";

    /// <summary>A bullet with this tag pierces, and belongs to no pool.</summary>
    public const string SkillTag = "Skill";
    public const string BorderTag = "Boder";
    public const string BossBulletTag = "BossSkillBullet";
    const float SkillFlyOffSeconds = 4;

    /// <summary>Times <see cref="velocity"/>, the world units flown in a second.</summary>
    public float speed = 0.5f;
    public float velocity = 25;
    public Vector2 direction;

    /// <summary>While set, the bullet neither moves nor hits.</summary>
    public bool isHit;
    public HeroDataModel _heroDataModel = new();
    public Vector2 _defaultScale = Vector2.One;
    public bool _isSkill, _ignoreDespawnOnEnemy, _useHitEffect;
    public float _hitDuration;
    public Node _projectileEffect = null!, _hitEffect = null!;
    public Trail? _trail;

    public static Pool BulletPool => Pool.Named(PoolName);

    public static void ShowSpark(Vector2 point) => Fx.Play(PrefabsInGame.GetInstance().GetPrefabEnemyHitBlood(), point);

    public virtual void SetDirection(Vector2 dir)
    {
        // A shot at the muzzle itself has no direction, and would hang there for ever.
        direction = (dir.Normalized() == Vector2.Zero ? Vector2.UnitY : dir.Normalized()) * velocity;
        Node.Up = direction;
    }

    public virtual void SetDirectionWithSpeed(Vector2 dir, float newSpeed)
    {
        speed = newSpeed;
        SetDirection(dir);
    }

    /// <summary>Arms the bullet; needed after every spawn.</summary>
    public void SetHeroDataModel(HeroDataModel heroData)
    {
        isHit = false;
        _heroDataModel = heroData;
        _trail?.Clear();
        _projectileEffect.SetActive(true);
    }

    public void ResetFromPool() => ShowImpact(false);

    /// <summary>Shows the impact for a moment, then returns to the pool.</summary>
    public void HitTarget()
    {
        ShowImpact(true);
        if (Node.ActiveInScene)
        {
            StartRoutine(DespawnEnumerator(_hitDuration));
        }
        else
        {
            Despawn();
        }
    }

    public IEnumerator DespawnEnumerator(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        Despawn();
    }

    public void Despawn()
    {
        isHit = true;
        Pool.Despawn(Node);
        ResetFromPool();
        Node.LocalScale = _defaultScale;
        _projectileEffect.SetScale(1);
    }

    protected override void OnCreate()
    {
        _projectileEffect ??= Node.Find("Projectile")!;
        _hitEffect ??= Node.Find("Hit")!;
        ResetFromPool();
    }

    protected override void OnPhysicsStep()
    {
        if (!isHit)
        {
            Node.Position += speed * Time.PhysicsStep * direction;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == BorderTag)
        {
            LeaveField();
        }
        else if (!isHit && other.Node.Tag == Enemy.Tag && other.Node.Get<Enemy>() is { } enemy)
        {
            enemy.AttachByHero(_heroDataModel, direction, _isSkill, false, Node);
            FinishHit();
        }
        else if (!isHit && other.Node.Tag == BossBulletTag && other.Node.Get<BigFireBall>() is { } fireBall)
        {
            fireBall.AttachByHero(_heroDataModel, direction, _isSkill, false);
            FinishHit();
        }
    }

    protected void LeaveField()
    {
        if (Node.Tag == SkillTag)
        {
            Node.Require<Collider>().Enabled = false;
            Node.Destroy(SkillFlyOffSeconds);
        }
        else
        {
            Despawn();
        }
    }

    protected void EndFlight()
    {
        isHit = true;
        if (_useHitEffect)
        {
            HitTarget();
        }
        else
        {
            Despawn();
        }
    }

    void FinishHit()
    {
        ShowSpark(Node.Position);
        if (Node.Tag != SkillTag && !_ignoreDespawnOnEnemy)
        {
            EndFlight();
        }
    }

    void ShowImpact(bool shown)
    {
        _projectileEffect.SetActive(!shown);
        _hitEffect.SetActive(shown);
    }
}
