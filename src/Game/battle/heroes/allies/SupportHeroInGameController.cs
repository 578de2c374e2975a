namespace PellamGame.BaseController;

/// <summary>An ally on the wall: its stats, its attack cycle and its shot.</summary>
public partial class SupportHeroInGameController : Component
{
    public const string IdleClip = "Idle";
    const float ShotVolume = 0.2f;

    /// <summary>The attack's time is divided by these for the moment of the shot and of the return to rest.</summary>
    const float ShotDivisor = 1.5f, RestDivisor = 1.1f;

    /// <summary>The fire loop asks after exactly one interval, and rounding must not cost it that shot.</summary>
    const float IntervalSlack = 0.002f;

    public Rig skeletonAnimation = null!;
    public string attack = "attack";
    public Template bulletPrefab = null!;
    public Node bulletStartPos = null!, stunObj = null!;
    public string soundShoot = "";

    public CharacterModel curHero = null!;
    public readonly HeroData _heroData = new();

    /// <summary>The live sheet: shots in flight share it.</summary>
    public readonly HeroDataModel _heroDataModel = new();
    public MainHeroStatus _curHeroStatus = MainHeroStatus.Normal;
    public float shootInterval = 1;

    /// <summary>The enemy of the last request to attack, whether or not it was time to shoot.</summary>
    public Enemy? targetEnemy;

    float lastShootTime;

    public HeroDataModel GetHeroDataModel() => _heroDataModel;

    public Node GetBulletStartPos() => bulletStartPos;

    public virtual void SetAlliesHero(CharacterModel hero, bool showSkill)
    {
        curHero = hero;
        _heroData.SetAlliesHeroModel(hero);
        _heroDataModel.GetHeroData(_heroData);
        RefreshAttackRate();
    }

    /// <summary>Attacks when the interval has passed, with the animation sped up where it would take longer than that.</summary>
    public virtual void AttachNormal(Enemy enemy)
    {
        if (_curHeroStatus == MainHeroStatus.TiedUp)
        {
            return;
        }

        targetEnemy = enemy;
        if (Time.Now - lastShootTime < shootInterval - IntervalSlack)
        {
            return;
        }

        lastShootTime = Time.Now;
        var length = skeletonAnimation.Length(attack);
        var seconds = Math.Min(length, shootInterval);
        skeletonAnimation.Play(attack, speed: shootInterval > length ? 1 : RestDivisor * length / shootInterval);
        After(seconds / ShotDivisor, () => Release(enemy));
        After(seconds / RestDivisor, () => skeletonAnimation.Play(IdleClip, loop: true));
    }

    /// <summary>False when no shot left.</summary>
    protected virtual bool Shoot(Enemy enemy)
    {
        if (GamePlayController.instance.gameStatus == GameStatus.GameOver)
        {
            return false;
        }

        ShootAt(CentreOf(enemy));
        return true;
    }

    protected static Vector2 CentreOf(Enemy enemy) =>
        enemy.skeletonAnimation.WorldBounds is { IsEmpty: false } drawn ? drawn.Centre : enemy.Node.Position;

    protected T SpawnShot<T>() where T : class => BulletPlayerNormal.BulletPool.Spawn<T>(bulletPrefab, bulletStartPos.Position);

    protected BulletPlayerNormal ShootAt(Vector2 point)
    {
        var bullet = SpawnShot<BulletPlayerNormal>();
        bullet.SetDirection(point - bulletStartPos.Position);
        bullet.SetHeroDataModel(_heroDataModel);
        return bullet;
    }

    void Release(Enemy enemy)
    {
        if (enemy != null && Shoot(enemy))
        {
            SoundManager.GetInstance().PlaySoundAtPoint(soundShoot, Node, ShotVolume);
        }
    }

    void RefreshAttackRate() => shootInterval = 1 / _heroDataModel.atkRate;
}
