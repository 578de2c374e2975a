/*
 * Plays the tenth stage of five zones and times what their bosses do. Watching gives the castle
 * enough life to outlast the fight, and Meet clears the field until the boss stands alone with no
 * wave to follow. Each test then waits for one state after another, so its waits must keep to the
 * order of the boss's own cycle. Times are game seconds, compared within Frames.
 */
using Tests.Journeys.Heroes;

namespace Tests.Journeys.Battle;

public sealed class BossJourneys : EnemyJourney
{
    static MainHeroIngameController Hero => Castle.Slots[0]._mainHeroController!;

    [Fact]
    public void The_golem_throws_after_ten_seconds_then_cycles_laser_stun_and_shield()
    {
        using var game = Watching(3, 10);
        var golem = Meet<BossStoneGolem>(game);
        // The clock must start when the golem is on the scene, or its way in would count towards
        // the throw.
        game.WaitUntil(() => golem._isShowOnScene, 30);
        Assert.Equal(10 + 2.89, SecondsUntil(game, () => Shots.Count == 1), Frames);

        game.WaitUntil(() => golem.bossGolemSkill.Node.ActiveSelf, 10);
        for (var hit = 0; hit < 3; hit++)
        {
            game.Shot("golem-laser", 0);
            // The castle's life is refilled before each wait, so every turn of the loop times a
            // new hit of the laser.
            Assert.Equal(1, SecondsUntilCastleHit(game), Frames);
        }

        game.WaitUntil(() => Shots.Exists(shot => shot.stun > 0), 30).Shot("golem-stone", 0.3f);
        game.WaitUntil(() => Hero.stunObj.ActiveSelf, 30).Shot("golem-stun", 0.2f);
        Assert.Equal(1.8, SecondsUntil(game, () => !Hero.stunObj.ActiveSelf), Frames);

        game.WaitUntil(() => golem.shield == 0.5f, 30).Shot("golem-shield", 0);
        Assert.Equal(20, SecondsUntil(game, () => golem.shield == 0), Frames);
    }

    [Fact]
    public void The_thorn_boss_fires_fans_ties_the_heroes_lays_eggs_and_moves()
    {
        using var game = Watching(2, 10);
        var boss = Meet<BossThorn>(game);
        var stood = boss.Node.Position;
        game.WaitUntil(() => Shots.Count > 0).Shot("thorn-fan");
        Assert.Equal(5, Shots.Count);

        game.WaitUntil(() => Hero.tiedUpObj.ActiveSelf, 20).Shot("thorn-tie-up");
        game.WaitUntil(() => game.FindAll("Egg").Count == 10, 20).Shot("thorn-eggs", 1.2f);
        game.WaitUntil(() => !boss.Node.ActiveSelf);
        Assert.Equal(4, SecondsUntil(game, () => boss.Node.ActiveSelf), Frames);

        Assert.NotEqual(stood, boss.Node.Position);
        // Meet left no other enemies, so these ten thorns are the hatched eggs.
        Assert.Equal(10, Scenes.FindAll<EnemyThorn>().Count);
    }

    [Fact]
    public void The_tomb_keeper_leaps_strikes_twice_and_calls_clones_and_sand_warriors()
    {
        using var game = Watching(4, 10);
        var boss = Meet<BossTombKeeper>(game);
        game.WaitUntil(() => boss._isShowOnScene, 30);
        // The collider goes off as the leap begins, which makes it the mark to time.
        Assert.Equal(15, SecondsUntil(game, () => !boss.GetCollider().Enabled), Frames);
        // This wait only finds the first strike; the next one measures the gap to the second.
        SecondsUntilCastleHit(game);
        game.Shot("tomb-keeper-strike", 0.1f);
        Assert.InRange(SecondsUntilCastleHit(game), 0.5, 2);

        // The count includes the boss himself, so there are two clones.
        game.WaitUntil(() => Scenes.FindAll<BossTombKeeper>().Count == 3, 20).Shot("tomb-keeper-clones");
        Assert.InRange(boss.Node.Position.Y, 1, 6);
        Assert.All(Scenes.FindAll<BossTombKeeper>(), keeper => Assert.Equal(keeper.startBlood, keeper.blood));

        game.WaitUntil(() => Scenes.FindAll<EnemySandWarrior>().Count == 10, 40).Shot("tomb-keeper-warriors");
    }

    [Fact]
    public void The_orc_holds_his_point_and_cycles_war_cry_curse_and_poison()
    {
        using var game = Watching(8, 10);
        var orc = Meet<EnemyBossOrcChieftian>(game);
        var (stood, modifiers) = (orc.Node.Position, EnemyBulf.GetInstance());
        // The orc's cries are shown on his followers, and Meet removed them all, so one is put
        // back.
        var follower = Arena.Target(-2, -1);
        game.WaitUntil(() => modifiers is { speedBulf: 40, damageBulf: 40 }, 20).Shot("war-cry", 0.4f);
        Assert.True(follower.warCryMark.ActiveSelf);
        Assert.Equal(4.6, SecondsUntil(game, () => modifiers.speedBulf == 0), Frames);

        game.WaitUntil(() => modifiers.damageDebuf == 50, 20).Shot("curse");
        // The curse has to replace the war cry's mark, not join it.
        Assert.True(follower.curseMark.ActiveSelf && !follower.warCryMark.ActiveSelf);
        game.WaitUntil(() => Shots.Exists(shot => shot.dpsDamage == 100), 20).Shot("poisoned-axe");
        Assert.Equal(stood, orc.Node.Position);
    }

    [Fact]
    public void The_gnoll_boss_stops_once_to_roar()
    {
        using var game = Watching(1, 10);
        var gnoll = Meet<EnemyBossGnoll>(game);
        // The roar comes at no fixed time, so the range of 11 to 16 seconds is widened by the
        // tolerance at both ends.
        Assert.InRange(SecondsUntil(game, () => !gnoll._moveObj.Enabled), 11 - Frames, 16 + Frames);
        game.Shot("gnoll-roar", 1);
        Assert.Equal(2, SecondsUntil(game, () => gnoll._moveObj.Enabled), Frames);

        SecondsUntilCastleHit(game);
        // He has walked on to the castle by now, so one sound means that he didn't roar again on
        // the way.
        Assert.Single(game.Host.Sounds.Names, name => name == "gnoll_power");
    }
}
