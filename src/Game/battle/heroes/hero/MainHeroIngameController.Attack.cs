namespace PellamGame;

// The attack cycle: a target or the held pointer starts the animation, and an event of the animation fires the shot.
public partial class MainHeroIngameController
{
    /// <summary>Where the aim pointer rests, above the hero.</summary>
    public static readonly Vector2 RestingLook = new(0, 2);

    const float ManualFireMargin = 0.1f;
    const float AttackAnimationMargin = 0.1f;
    const float FastestAnimation = 30;
    const float SecondsBeforeResting = 3;
    const float LowestManualLook = -2, LowestTargetLook = -2.5f, LowestTargetAim = -6;

    public Template bulletPrefab = null!, bigBulletPrefabs = null!;
    public Node bulletStartPos = null!;

    /// <summary>The point that the figure turns towards.</summary>
    public Node heroPointLookUp = null!;
    public float shootInterval = 0.5f;

    /// <summary>Flat damage that the hero's bullets carry on top of its own.</summary>
    public float bonusDamage;

    /// <summary>Normal shots so far, which time the big bullet.</summary>
    public int numbAttack;
    public Enemy? curEnemy;

    /// <summary>From the muzzle to the point aimed at; not a unit vector.</summary>
    protected Vector2 attackDirection;

    /// <summary>Attacks begun since the last passive one.</summary>
    protected int _passiveTurnCount;

    float lastShootTime;
    float _idleTime;
    DelayedCall? returnToIdle;
    HeroDataModel? bigHeroBullet;

    protected bool IsPassiveTurn => PassiveIs(PasiveActiveType.AfterXShootTurn) && _passiveTurnCount > CurHero.Passive.ValueToActive;

    /// <summary>Attacks an enemy, or a marker on one, when the interval has passed.</summary>
    public void Attack(Vector2 direction, Node enemy)
    {
        _idleTime = 0;
        curEnemy = enemy.GetInParent<Enemy>();
        if (InGameAreaClick.IsHeld || CurHeroStatus == MainHeroStatus.TiedUp)
        {
            lastShootTime = Time.Now;
        }
        else if (Time.Now - lastShootTime > shootInterval)
        {
            lastShootTime = Time.Now;
            LookAt(enemy.Position, LowestTargetLook);
            AttachNormal(NoLowerThan(enemy.Position, LowestTargetAim) - bulletStartPos.Position);
        }
    }

    /// <summary>Starts the attack animation, sped up when the interval is shorter than the clip.</summary>
    public void AttachNormal(Vector2 direction)
    {
        if (isUsedSkill)
        {
            return;
        }

        _idleTime = 0;
        attackDirection = direction;
        _passiveTurnCount++;
        var length = skeletonAnimation.Length(_atk1Asset);
        SetAnimation(_atk1Asset, Math.Clamp(length / shootInterval, 1, FastestAnimation), loop: true);
        ReturnToIdleAfter(Math.Min(length, shootInterval) + AttackAnimationMargin);
    }

    /// <summary>The moment of the attack animation at which the shot leaves.</summary>
    public virtual void SpinAttackEndEvent()
    {
        if (IsPassiveTurn)
        {
            DoPassive();
            _passiveTurnCount = 0;
            return;
        }

        ShootNormal();
        numbAttack++;
        CheckItemModule();
    }

    /// <summary>The attack that a kind makes in place of a shot on its passive's turn.</summary>
    public virtual void DoPassive()
    {
    }

    /// <summary>Lets the weapon's modules add their shots to a normal one.</summary>
    public virtual void CheckItemModule()
    {
        foreach (var module in _heroDataModel.listItemModule)
        {
            if (module.moduleAttackEffect == ModuleAttackEffect.Duplicating && module.isEffectSkill())
            {
                StartRoutine(DoubleAttack());
            }
            else if (module.moduleAttackEffect == ModuleAttackEffect.Enhanced
                && numbAttack % Math.Max(module.GetBigBulletCount(), 1) == 0)
            {
                StartRoutine(AttachBigBullet(module.GetBigBulletDamage()));
            }
        }
    }

    public virtual IEnumerator DoubleAttack()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.PhysicsStep;
        ShootNormal();
    }

    public virtual IEnumerator AttachBigBullet(float dmgPercent)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.1f);
        if (bigHeroBullet == null)
        {
            bigHeroBullet = new HeroDataModel();
            bigHeroBullet.GetHeroData(_heroData);
        }

        bigHeroBullet.bonusDamage = bonusDamage;
        bigHeroBullet.damage = _heroDataModel.damage * dmgPercent / 100;
        Shoot(bigBulletPrefabs, attackDirection, bigHeroBullet);
    }

    protected override void OnUpdate()
    {
        _idleTime += Time.Delta;
        if (_idleTime > SecondsBeforeResting)
        {
            _idleTime = 0;
            heroPointLookUp.TweenLocalMove(RestingLook, 0.1f);
        }

        if (InGameAreaClick.IsHeld && CurHeroStatus != MainHeroStatus.TiedUp
            && Time.Now - lastShootTime > shootInterval + ManualFireMargin)
        {
            lastShootTime = Time.Now;
            LookAt(Input.Position);
            AttachNormal(Input.Position - bulletStartPos.Position);
        }
    }

    /// <summary>The normal bullet along the attack's direction, carrying <see cref="bonusDamage"/>.</summary>
    protected BulletPlayerNormal ShootNormal()
    {
        _heroDataModel.bonusDamage = bonusDamage;
        return Shoot(bulletPrefab, attackDirection, _heroDataModel);
    }

    /// <summary>A pooled bullet from the muzzle at the hero's bullet speed, with its sound.</summary>
    protected BulletPlayerNormal Shoot(Template template, Vector2 direction, HeroDataModel sheet)
    {
        var bullet = _spawnPoolBullet.Spawn<BulletPlayerNormal>(template, bulletStartPos.Position);
        bullet.SetDirectionWithSpeed(direction, _heroData.GetBulletSpeed());
        bullet.SetHeroDataModel(sheet);
        SoundManager.GetInstance().PlaySoundShoot(CurHero, Node);
        return bullet;
    }

    /// <summary>Turns the figure towards a point of the field.</summary>
    protected void LookAt(Vector2 point, float lowest = LowestManualLook) => heroPointLookUp.Position = NoLowerThan(point, lowest);

    static Vector2 NoLowerThan(Vector2 point, float y) => point with { Y = Math.Max(point.Y, y) };

    void ReturnToIdleAfter(float seconds)
    {
        returnToIdle?.Cancel();
        returnToIdle = After(seconds, () =>
        {
            SetAnimation(_idleAsset, 1, loop: true);
            isUsedSkill = false;
        });
    }
}
