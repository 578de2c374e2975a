namespace Zentrova.Varo.Hero;

/// <summary>A straight shot with its own rule for striking an enemy. It passes through bosses' fire balls.</summary>
public abstract class AllyBullet : BulletPlayerNormal
{
    public virtual void Fire(Vector2 dir, HeroDataModel heroData)
    {
        SetHeroDataModel(heroData);
        SetDirection(dir);
    }

    /// <summary>False when the contact does not count.</summary>
    protected abstract bool Strike(Enemy enemy);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == BorderTag)
        {
            LeaveField();
        }
        else if (other.Node.Tag == Enemy.Tag && other.Node.Get<Enemy>() is { } enemy && Strike(enemy))
        {
            EndFlight();
        }
    }
}

/// <summary>The ent ally's rock, which strikes every enemy that it meets.</summary>
public class EntRockByDirection : AllyBullet
{
    protected override bool Strike(Enemy enemy)
    {
        enemy.AttachByHero(_heroDataModel, direction, _isSkill, ignoreFallback: true, null);
        ShowSpark(Node.Position);
        return true;
    }
}

/// <summary>The fire ally's ball, which strikes only the first enemy that it meets.</summary>
public class FireMageBallByDirection : AllyBullet
{
    public float _defaultColliderSize = 0.15f, _activeColliderSize = 0.3f;

    CircleCollider _collider => Node.Require<CircleCollider>();

    public override void Fire(Vector2 dir, HeroDataModel heroData)
    {
        _collider.Radius = _defaultColliderSize;
        base.Fire(dir, heroData);
    }

    protected override bool Strike(Enemy enemy)
    {
        if (isHit)
        {
            return false;
        }

        _collider.Radius = _activeColliderSize;
        ShowSpark(enemy.GetCollider().ClosestPoint(Node.Position));
        enemy.AttachByHero(_heroDataModel, direction, _isSkill, ignoreFallback: false, null);
        return true;
    }
}

/// <summary>The ice ally's shard, whose chill also reaches the enemies around the one it strikes.</summary>
public class IceMageBullet : AllyBullet
{
    const float SlowSeconds = 1;

    /// <summary>The radius of the chill.</summary>
    public float _defaultColliderSize = 1;

    protected override bool Strike(Enemy enemy)
    {
        _heroDataModel.timeSlow = SlowSeconds;
        enemy.AttachByHero(_heroDataModel, direction, _isSkill, ignoreFallback: false, null);
        ShowSpark(Node.Position);
        foreach (var chilled in AreaHit.EnemiesWithin(Node.Position, _defaultColliderSize))
        {
            chilled.AttachByEffect(_heroDataModel, true);
        }

        return true;
    }
}
