using System.Runtime.CompilerServices;

namespace Tests.Game.Enemies;

/// <summary>A battlefield without waves and with idle heroes, on which a test places the enemies itself.</summary>
public abstract class EnemyTest : RuleTest
{
    /// <summary>Seconds by which a timing may be off, since waits end on frames.</summary>
    protected const double Frames = 0.06;

    readonly Node[] bossPoints;

    protected EnemyTest()
    {
        var scene = new BattleScene(new Node("Field"), new GamePlayController()) { Director = new Node() };
        BattleField.Add(scene, ["zones/field_1"]);
        bossPoints = BattleField.BossPoints(scene);
        var castle = CastleLayout.Add(scene);
        scene.Root.Under(null);
        Run.Step();
        Prefs.SetInt(GamePlayController.AutoAttackKey, 0);
        SecondsUntil(() => castle.isFinishLoad);
        castle.curBlood = castle.blood = castle.maxCastleBlood = 100_000;
    }

    protected static void Shoot(Enemy enemy, HeroDataModel sheet) => enemy.AttachByHero(sheet, Vector2.UnitY, false, false, null);

    protected static CharacterPassive Passive(AdditionAttackEffect effect, float seconds) =>
        new() { BaseHeroDamagePercent = 100, AdditionEffect = new() { Type = effect, AValue1 = seconds } };

    /// <summary>Sets an enemy up as a director does, and lets it be seen.</summary>
    protected Enemy Spawn(int id, float x = 0, float y = 4, float hitPoints = 1000, float armor = 0)
    {
        var model = new EnemyModel();
        model.CopyByOther(Hub.GetEnemyWithID(id)!);
        (model.blood, model.armor) = (hitPoints, armor);
        var enemy = Pool.Named(Enemy.PoolName).Spawn<Enemy>(EnemyTemplates.All[id - 1], new Vector2(x, y));
        enemy.SetBossPos(bossPoints);
        enemy.SetEnemy(model);
        Run.Step();
        return enemy;
    }

    /// <summary>Kills an enemy and takes the same object from the pool again.</summary>
    protected Enemy Recycle(Enemy enemy)
    {
        enemy.DestroyEnemy();
        Wait(2);
        Pool.Despawn(enemy.Node);
        Assert.Same(enemy, Spawn(enemy._curEnemy.charID, y: enemy.Node.Position.Y));
        return enemy;
    }

    protected void Wait(float seconds) => Run.Wait(seconds);

    protected double SecondsUntil(
        Func<bool> condition, float patience = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Time.Now;
        while (!condition())
        {
            Assert.True(Time.Now - start < patience, $"Waited {patience} s in vain for {what}.");
            Run.Step();
        }

        return Time.Now - start;
    }

    protected double SecondsUntilCastleHit(float patience = 10, string what = "a hit on the castle")
    {
        var castle = CastleIngameController.instance!;
        castle.curBlood = castle.blood;
        return SecondsUntil(castle.IsCastleHPDown, patience, what);
    }
}
