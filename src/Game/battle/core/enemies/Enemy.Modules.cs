/*
 * Runs a weapon's modules against an enemy that has been hit: an explosion, a stun, poison or an
 * icy slow. CheckModuleAttack walks the hero's modules in list order, so a module's place in the
 * list decides which damage it works from. Explode hits the neighbours directly, while poison and
 * ice run as routines held in listPoisonEnumarator and slowIenumator. The slowing itself is kept
 * by the mover, and these routines only deal damage or show the mark.
 */
namespace PellamGame.enemy;

// What the modules of a hero's weapon add to a hit.
public partial class Enemy
{
    const float PoisonBlinkSeconds = 0.25f;

    /// <summary>The running poison of each hero, by hero id.</summary>
    public readonly Dictionary<int, Routine> listPoisonEnumarator = [];

    Routine? slowIenumator;

    /// <summary>Each module rolls its own chance. Those after an explosion work from the explosion's damage.</summary>
    public virtual void CheckModuleAttack(HeroDataModel _heroDataModel, float trueDamage, Node? bulletTransform)
    {
        foreach (var module in _heroDataModel.listItemModule)
        {
            switch (module.moduleAttackEffect)
            {
                // The scaled damage carries on to later modules: a hit of 200 with 50 percent
                // explosion damage bursts for 100, and a 10 percent poison after it then bites for
                // 10 a second, not 20.
                case ModuleAttackEffect.Explosive when module.GetExploreRange(false) is > 0 and var range:
                    trueDamage *= module.GetExploreDamage() / 100;
                    Explode(range, trueDamage, (OrNull(bulletTransform) ?? Node).Position);
                    break;
                case ModuleAttackEffect.Bashing when module.GetStunTime(false) is > 0 and var seconds:
                    EnemyStun(seconds);
                    break;
                case ModuleAttackEffect.Poisonous when module.GetPoisonTime(false) is > 0 and var seconds:
                    // A weak hit still poisons for at least 1 a second.
                    var damage = Math.Max(trueDamage * module.GetPoisonDmgPersecond() / 100, 1);
                    PoisonAttack(seconds, damage, module.GetPoisonSlow(), _heroDataModel);
                    break;
                // An explosion earlier in the list can have killed this enemy already, and a
                // fallen one gets no new slow.
                case ModuleAttackEffect.Icy when module.GetSlowTime(false) is > 0 and var seconds && !IsDead:
                    _moveObj.SlowDown(module.GetSlowPercent(), seconds);
                    Restart(ref slowIenumator, SlowEnemyWithTime(seconds));
                    break;
            }
        }
    }

    /// <summary>One hero's poisons neither stack nor renew; those of different heroes run side by side.</summary>
    public void PoisonAttack(float time, float damage, float slowPercent, HeroDataModel _heroDataModel)
    {
        var heroId = _heroDataModel.GetHeroData()!.GetCurHero().charID;
        // A finished routine stays in the dictionary under its hero, so a second poison depends on
        // IsOver as well as on a missing key.
        if (!listPoisonEnumarator.TryGetValue(heroId, out var running) || running.IsOver)
        {
            Log.Error($"PoisonAttack : {heroId}");
            listPoisonEnumarator[heroId] = StartRoutine(PoisonWithTime(time, damage));
        }

        // Outside the check above, so a repeated hit renews the slow even while the running poison
        // is left as it is.
        if (time > 0 && slowPercent > 0)
        {
            _moveObj.SlowDown(slowPercent, time);
        }
    }

    /// <summary>The enemies that touch a circle.</summary>
    public static List<Enemy> Around(Vector2 centre, float radius) => AreaHit.EnemiesOf(Physics.OverlapCircle(centre, radius, Tag));

    static float EnragedBonus(HeroDataModel sheet) =>
        sheet.listItemModule.Find(static module => module.moduleAttackEffect == ModuleAttackEffect.Enraged)
            ?.GetCritDamage(false) ?? 0;

    void Explode(float range, float damage, Vector2 shownAt)
    {
        SoundManager.GetInstance().PlaySound("skill_explore", 1);
        ShowEffect(PrefabsInGame.GetInstance().GetPrefabWpExplore(), shownAt);
        // The circle is centred on this enemy, whereas the effect is shown at the bullet. Damage
        // goes straight to DecreaseHP, so the neighbours' hits set off no modules of their own.
        foreach (var enemy in Around(Node.Position, range))
        {
            enemy.DecreaseHP(damage, Vector2.Zero, AdditionAttackEffect.None);
        }
    }

    IEnumerator SlowEnemyWithTime(float time)
    {
        iceEffect.SetActive(true);
        yield return Wait.Seconds(time);
        iceEffect.SetActive(false);
    }

    // Each second's damage comes in two halves, and the second that starts at 0 counts too.
    IEnumerator PoisonWithTime(float time, float damage)
    {
        // A time of 3 runs for 3, 2, 1 and 0, which is four seconds; at 10 a second that makes
        // eight halves of 5, or 40 in all.
        for (; _isShowOnScene && blood > 0 && !IsDead && time >= 0; time--)
        {
            _isBlink = true;
            for (var half = 0; half < 2 && !IsDead; half++)
            {
                DecreaseHP(damage / 2, Vector2.Zero, AdditionAttackEffect.Poison);
                TintWhileAlive(Colors.EnemyPoisonColor);
                yield return Wait.Seconds(PoisonBlinkSeconds);
                TintWhileAlive(Colors.EnemyPoisonColor2);
                yield return Wait.Seconds(PoisonBlinkSeconds);
            }
        }

        EndBlink();
    }
}
