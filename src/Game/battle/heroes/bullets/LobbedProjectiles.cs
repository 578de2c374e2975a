namespace Zentrova.Varo.Hero;

/// <summary>Glides harmlessly to a point, and there strikes whoever touches it during the second in which it fades.</summary>
public abstract class LobbedProjectile(float durationFactor) : Component
{
    const float FadeSeconds = 1;

    public SpriteRenderer _image = null!;
    public Collider _collider = null!;

    /// <summary>Their product is the seconds of flight for each world unit.</summary>
    public float _duration = 2, _durationFator = durationFactor;
    public Ease _ease = Ease.InQuart;

    protected abstract void Strike(Enemy enemy);

    protected void Lob(Vector2 destination)
    {
        _image.Opacity = 1;
        var seconds = Vector2.Distance(Node.Position, destination) * _duration * _durationFator;
        Node.TweenMove(destination, seconds).Eased(_ease).Then(() =>
        {
            _collider.Enabled = true;
            _image.TweenFade(0, FadeSeconds).Then(Despawn);
        });
    }

    protected override void OnCreate()
    {
        _collider ??= Node.Require<Collider>();
        _collider.Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Enemy.Tag && other.Node.Get<Enemy>() is { IsDead: false } enemy)
        {
            Strike(enemy);
        }
    }

    void Despawn()
    {
        _collider.Enabled = false;
        Pool.Despawn(Node);
    }
}

/// <summary>A lobbed rock that carries its thrower's sheet.</summary>
public class EntRock() : LobbedProjectile(durationFactor: 0.1f)
{
    public HeroDataModel _heroDataModel = new();

    public void Fire(Vector2 destination, HeroDataModel _heroData)
    {
        _heroDataModel = _heroData;
        Lob(destination);
    }

    protected override void Strike(Enemy enemy)
    {
        enemy.AttachByHero(_heroDataModel, Vector2.Zero, isSkill: false, ignoreFallback: false, null);
        BulletPlayerNormal.ShowSpark(Node.Position);
    }
}

/// <summary>A lobbed ball of fire that deals a passive ability's damage to enemies on the screen.</summary>
public class FireMageBall() : LobbedProjectile(durationFactor: 0.8f)
{
    static readonly Vector2 Push = new(0.1f);

    float _damage;
    DamageType _dmgType;
    CharacterPassive _additionPassive = new();

    public void Fire(Vector2 destination, float damage, DamageType dmgType, CharacterPassive additionPassive)
    {
        (_damage, _dmgType, _additionPassive) = (damage, dmgType, additionPassive);
        Lob(destination);
    }

    protected override void Strike(Enemy enemy)
    {
        if (enemy._isShowOnScene)
        {
            enemy.TakeDamage(_dmgType, _damage, Push, _additionPassive, "No Info");
            BulletPlayerNormal.ShowSpark(Node.Position);
        }
    }
}
