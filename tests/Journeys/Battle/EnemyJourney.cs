using System.Runtime.CompilerServices;

namespace Tests.Journeys.Battle;

/// <summary>Journeys that watch one enemy of a real stage, from a castle that outlasts it, with auto attack off.</summary>
public abstract class EnemyJourney : BattleJourney
{
    /// <summary>Seconds by which a timing may be off, since waits end on frames.</summary>
    protected const double Frames = 0.1;

    protected static CastleIngameController Castle => CastleIngameController.instance!;

    protected static List<ThornBullet> Shots => Scenes.FindAll<ThornBullet>();

    protected static Journey Watching(int zone, int stage, Action<HeadlessRun>? save = null)
    {
        var game = Journey.AtHome(save ?? Saves.AtStage(zone, stage)).EnterStage(zone, stage);
        Prefs.SetInt(GamePlayController.AutoAttackKey, 0);
        Castle.curBlood = Castle.blood = Castle.maxCastleBlood = 50_000;
        return game;
    }

    /// <summary>Fights on until an enemy of a kind comes, and leaves it alone on the field with no wave to follow.</summary>
    protected static T Meet<T>(Journey game) where T : Enemy
    {
        game.WaitUntil(() =>
        {
            Director.listEnemy.FindAll(enemy => enemy is not T).ForEach(Journey.StrikeDown);
            return Director.listEnemy.Exists(enemy => enemy is T);
        }, 300, typeof(T).Name);
        var met = Director.listEnemy.OfType<T>().First();
        Director.StopAllRoutines();
        met.skeletonAnimation.TimeScale = 1;
        foreach (var other in Pool.Named(Enemy.PoolName).Spawned.Where(node => node != met.Node).ToList())
        {
            Director.listEnemy.Remove(other.Require<Enemy>());
            Pool.Despawn(other);
        }

        return met;
    }

    protected static double SecondsUntil(
        Journey game, Func<bool> condition, float patience = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Time.Now;
        game.WaitUntil(condition, patience, what);
        return Time.Now - start;
    }

    protected static double SecondsUntilCastleHit(Journey game)
    {
        Castle.curBlood = Castle.blood;
        return SecondsUntil(game, Castle.IsCastleHPDown);
    }

    /// <summary>Keeps the pointer pressed on an enemy, so that the heroes shoot at it, until something has come of it.</summary>
    protected static void ShootUntil(
        Journey game, Enemy enemy, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        game.WaitUntil(() => enemy.Node.Position.Y < 6, 30).Press(enemy.stunObj.Position);
        game.WaitUntil(() =>
        {
            game.MoveTo(enemy.stunObj.Position);
            return condition();
        }, 30, what).Release();
    }
}
