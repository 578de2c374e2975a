/*
 * Each template pairs a figure's name with a factory that builds the enemy's body and then applies
 * the fittings of its kind. Plain, Shooter and Kind differ only in those fittings, and Plain and
 * Shooter both go through Kind. The order of the list in All is a contract, since an enemy's id is
 * its position plus one.
 */
using static PellamGame.enemy.EnemyBody;

namespace PellamGame.enemy;

/// <summary>The template of every kind of enemy.</summary>
public static class EnemyTemplates
{
    /// <summary>
    /// Must match the turtle's place in All, the third entry.
    /// </summary>
    const int TurtleId = 3;

    public static readonly Template Coin = new("Coin", () =>
        new Node().Add<EnemyCoin>().With(EnemyEffects.Picture("icons/coin", FieldOrder.Texts).Scaled(0.45f)));

    /// <summary>
    /// Kept in a field so that the spider's fittings can refer to it; entries that All creates
    /// inline are new templates on each read.
    /// </summary>
    public static readonly Template SpiderYoung = Plain<EnemyChildSpider>("spider_young");
    public static readonly Template Thorn = Shooter("thorn", EnemyProjectiles.Thorn);
    public static readonly Template SandWarrior = Plain<EnemySandWarrior>("sand_warrior");

    /// <summary>By enemy id − 1. The list is the caller's own.</summary>
    public static Template[] All =>
    [
        Plain<EnemyGnoll>("gnoll"),
        Thorn,
        Kind<EnemyDevilTurtle>("turtle", AddArmourAura),
        Plain<EnemyWolf>("wolf"),
        Kind<EnemyVulture>("vulture", vulture => vulture.Flying(MoveObject.Move.ZigZagMove)),
        Kind<EnemyGiantSpider>("spider", spider => spider._childSpider = SpiderYoung),
        Plain<EnemyGargoyle>("gargoyle"),
        Kind<EnemyDevilFrog>("frog", FitOutFrog),
        Plain<Enemy>("snake"),
        Kind<EnemyGhoul>("ghoul", ghoul => ghoul._ignoreSkillDamage = true),
        Kind<EnemyBandit>("bandit", bandit => bandit.WithoutDust()),
        Kind<EnemyHarpy>("harpy", harpy => harpy.Flying(MoveObject.Move.LoopVertical)),
        Shooter("shadow_archer", EnemyProjectiles.ShadowArrow),
        SandWarrior,
        Plain<EnemyLizardRider>("lizard_rider"),
        Plain<Enemy>("goblin"),
        Plain<Enemy>("orc"),
        Plain<EnemyOrcRider>("boar_rider"),
        Kind<EnemyOrcRider>("rhino_rider", rider => rider._ignoreFallback = true),
        Kind<Enemy>("bat", bat => bat.Flying(MoveObject.Move.ZigZagMove)),
        BossTemplates.MotherThorn,
        BossTemplates.StoneGolem,
        BossTemplates.TombKeeper,
        BossTemplates.OrcChieftain,
        BossTemplates.Gnoll,
        Plain<Enemy>("ogre"),
        Plain<Enemy>("minotaur"),
    ];

    /// <summary>A template named after its figure.</summary>
    public static Template Kind<T>(string figure, Action<T> fitOut) where T : Enemy, new() =>
        new(figure, () => Build(new T(), figure).Set(fitOut));

    static Template Plain<T>(string figure) where T : Enemy, new() => Kind<T>(figure, _ => { });

    /// <summary>
    /// The marker follows the muzzle bone, so a shot starts where the animation has moved it. Both
    /// assignments need the finished body, which is why they run as fittings.
    /// </summary>
    static Template Shooter(string figure, Template projectile) => Kind<EnemyThorn>(figure, shooter =>
    {
        shooter.thornBulletPos = shooter.Marker("muzzle");
        shooter.thornBulletPrefab = projectile;
    });

    /// <summary>
    /// Swaps the walking dust for two hidden rings, a smaller one in footBegin and a larger one in
    /// footEnd.
    /// </summary>
    static void FitOutFrog(EnemyDevilFrog frog)
    {
        frog._moveObj.move = MoveObject.Move.FrogMove;
        frog._bulletPrefab = EnemyProjectiles.Spit;
        frog.footBegin = DustRing(1.1f).Under(frog.Node);
        frog.footEnd = DustRing(1.6f).Under(frog.Node);
        frog.WithoutDust();

        static Node DustRing(float size) => Fx.Layers("Dust ring", size,
            Fx.Spray("dust", Fx.Earth, 8, 0.26f, 0.5f, 0.5f) with { Evenly = true, Flatten = 0.45f, LiesFlat = true }).Hidden();
    }

    /// <summary>
    /// EnemyBuff waits 4 seconds, pulses, and shows the ring for 2 more, so pulses come 6 seconds
    /// apart while each lends its bonus for 4. ValueType is left at its default, PureValue, so the
    /// 60 is a flat amount and not a percentage.
    /// </summary>
    static void AddArmourAura(Enemy turtle)
    {
        // Serves as the search radius and, doubled, as the ring's size of 4.4, so the picture
        // matches the reach.
        const float Range = 2.2f;
        turtle.Node.Add(new EnemyBuff
        {
            enemyOwner = turtle,
            timeCoolDown = 4,
            range = Range,
            effectObj = Fx.RingPulse(Color.Blue, 2 * Range).At(0, 0.5f).Hidden().Under(turtle.Node),
            BuffInfo = new BuffInfo { EnemyId = TurtleId, Buff = BuffType.Armor, BuffValue = 60, duration = 4 },
        });
    }
}
