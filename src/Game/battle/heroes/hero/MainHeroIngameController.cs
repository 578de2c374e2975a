namespace PellamGame;

/// <summary>A main hero on the wall: its stats, attack cycle, skill animations and buffs. Each kind adds its skills.</summary>
public partial class MainHeroIngameController : Component
{
    /// <summary>This hero begins the battle at half its attack rate.</summary>
    protected const int SlowStartHeroId = 4;
    const float SkillDataDelay = 3;
    const float ShakeSeconds = 0.1f;

    public Rig skeletonAnimation = null!;
    public string _atk1Asset = "attack", _idleAsset = "Idle";
    public string _skill1Asset = "skill1", _skill2Asset = "skill2", _skill3Asset = "skill3";
    public Node tiedUpObj = null!, stunObj = null!;

    /// <summary>World units by which <see cref="CameraShake"/> jolts the view.</summary>
    public float shakeAmt;

    public CharacterModel CurHero = null!;
    public MainHeroIngame _mainHeroIngame = null!;
    public readonly HeroData _heroData = new();

    /// <summary>The live sheet: bullets in flight share it.</summary>
    public readonly HeroDataModel _heroDataModel = new();

    public MainHeroStatus CurHeroStatus { get; set; } = MainHeroStatus.Normal;

    protected static CastleIngameController _castle => CastleIngameController._instance!;

    protected static Pool _spawnPoolBullet => BulletPlayerNormal.BulletPool;

    /// <summary>The hero has the star from which its character passive works.</summary>
    protected bool HasPassive => CurHero.evolutionLevel >= CurHero.Passive.requestHeroRank;

    public HeroDataModel GetHeroDataModel() => _heroDataModel;

    public CharacterModel GetCurHero() => CurHero;

    public void SetMainHeroInGame(MainHeroIngame slot) => _mainHeroIngame = slot;

    public virtual void SetAnimation(string name, float timeScale, bool loop) => skeletonAnimation.Play(name, loop, timeScale);

    public virtual void SetMainHero(CharacterModel hero)
    {
        CurHero = hero;
        _heroData.SetHeroModel(hero);
        _heroDataModel.GetHeroData(_heroData);
        if (PassiveIs(PasiveActiveType.BreakBuff))
        {
            _heroDataModel.breakEnemybuff = true;
            _heroDataModel.percentBreakBuff = hero.Passive.ValueToActive;
        }
        else if (PassiveIs(PasiveActiveType.CastleHP))
        {
            _heroDataModel.percentRecoverHP = hero.Passive.ValueToActive;
        }

        shootInterval = (hero.charID == SlowStartHeroId ? 2 : 1) / _heroDataModel.atkRate;
        Log.Info($"Hero shootInterval: {shootInterval}");
        GetDPSHero();
        After(SkillDataDelay, UpdateSkillData);
        StartRoutine(CheckHeroPassive());
    }

    /// <summary>Works out the hero's damage per second and reports it; see <see cref="ReportDps"/>.</summary>
    public virtual long GetDPSHero() => 0;

    public void TiedUpHero(float time) => Disable(tiedUpObj, time);

    public void StunHero(float time) => Disable(stunObj, time);

    public Enemy? GetNearestEnemy() => GamePlayController.instance.EnemyOnRange.NearestTo(Node.Position);

    public void CameraShake()
    {
        if (shakeAmt > 0)
        {
            Camera.Shake(new ShakePreset(shakeAmt, ShakeSeconds));
        }
    }

    public void StopShaking() => Camera.Shake(new ShakePreset(Strength: 0, Seconds: 0));

    protected bool PassiveIs(PasiveActiveType type) => HasPassive && CurHero.Passive.ActiveType == type;

    /// <summary>Publishes the damage per second. Casters count their plain damage three times over.</summary>
    protected long ReportDps(string label, int damageWeight = 1)
    {
        var sheet = _heroDataModel;
        var perAttack = damageWeight * sheet.damage + sheet.damage * sheet.CritRate / 100 * sheet.crit / 100;
        var dps = (long)Math.Round((double)perAttack * sheet.atkRate);
        Log.Info(label + dps);
        GameStats.Instance.mainHeroDPS = dps;
        HeroDPSDebug.GetInstance()?.UpgradeHeroDps(dps);
        return dps;
    }

    // Overlapping effects are not counted: the first to end frees the hero.
    void Disable(Node marker, float seconds)
    {
        CurHeroStatus = MainHeroStatus.TiedUp;
        marker.SetActive(true);
        After(seconds, () =>
        {
            CurHeroStatus = MainHeroStatus.Normal;
            marker.SetActive(false);
        });
    }
}
