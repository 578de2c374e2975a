/*
 * Checks how enemies walk, come into view, strike the castle and die, and that a reused projectile
 * starts clean. The tests place an enemy at a chosen height, let frames pass until a condition
 * holds, and compare positions or elapsed seconds. SecondsUntilCastleHit levels the castle's two
 * health values before it waits, so successive calls measure the time between separate blows.
 */
namespace Tests.Game.Enemies;

public sealed class MovementTests : EnemyTest
{
    /// <summary>
    /// War cry and slow are added before they scale the speed: 0.8 * (1 + 0.4 - 0.5) = 0.72, where
    /// multiplying them in turn would give 0.56. A slow of 150 stops the enemy and does not send it
    /// backwards.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.8)]
    [InlineData(40, 50, 0.72)]
    [InlineData(0, 150, 0)]
    public void A_second_of_walking_follows_speed_war_cry_and_slow(float warCry, float slow, double distance)
    {
        var enemy = Spawn(Kinds.Gnoll);
        var stood = enemy.Node.Position.Y;
        EnemyBulf.GetInstance().speedBulf = warCry;
        enemy._moveObj.SlowDown(slow, 5);
        Wait(1);
        Assert.Equal(distance, stood - enemy.Node.Position.Y, 0.001);
    }

    [Fact]
    public void A_zig_zag_turns_a_unit_short_of_the_edge()
    {
        var bat = Spawn(Kinds.Bat, x: 4, y: 8);
        bat._moveObj.moveZigZagType = MoveObject.MoveZigZagType.ZigZagLeft;
        SecondsUntil(() => bat._moveObj.moveZigZagType == MoveObject.MoveZigZagType.ZigZagRight);
        Assert.Equal(Camera.HalfWidth - 1, bat.Node.Position.X, 0.02);
    }

    [Fact]
    public void An_enemy_cannot_be_touched_before_it_has_been_seen()
    {
        var enemy = Spawn(Kinds.Gnoll, y: 11);
        Assert.False(enemy.GetCollider().Enabled);
        SecondsUntil(() => enemy.GetCollider().Enabled);
        Assert.InRange(enemy.Node.Position.Y, 10, 10.3);
    }

    [Fact]
    public void An_enemy_pushed_off_the_top_while_the_battle_is_held_walks_back_once_it_goes_on()
    {
        var enemy = Spawn(Kinds.Gnoll, y: 9.8f);
        SecondsUntil(() => enemy._isShowOnScene);
        GamePlayController.instance.gameStatus = GameStatus.Pause;
        // The push has to come after the enemy has stopped for the pause, since the case is a body
        // that leaves the view while nothing walks.
        SecondsUntil(() => !enemy._moveObj.isMove);
        enemy.FalbackWithSpace(1.5f);
        SecondsUntil(() => !enemy._isShowOnScene);

        GamePlayController.instance.gameStatus = GameStatus.Play;
        SecondsUntil(() => enemy._isShowOnScene, patience: 5, "the enemy to come back into view");
        SecondsUntil(() => enemy.Node.Position.Y < 9, patience: 5, "the enemy to walk on down the field");
    }

    [Fact]
    public void A_walker_hits_on_contact_then_at_its_rate_and_walks_back_when_pushed_off()
    {
        var enemy = Spawn(Kinds.Gnoll, y: -3.5f);
        SecondsUntilCastleHit();
        Assert.Equal(1, SecondsUntilCastleHit(), Frames);

        // The push is still under way when the next blow falls due.
        Wait(0.93f);
        enemy.FalbackWithSpace(2);
        // Walking back the 2 units at 0.8 a second takes about 2.5 seconds, so a blow before 2
        // would have been struck from afar.
        Assert.InRange(SecondsUntilCastleHit(), 2, 3.2);
        Assert.Equal(1, SecondsUntilCastleHit(), Frames);
    }

    [Fact]
    public void Every_kind_gets_to_hurt_the_castle_and_falls_silent_when_killed()
    {
        foreach (var record in GameDataManager.GetInstance().listEnemy.listEnemy.Where(record => record.charID != Kinds.Spider))
        {
            var enemy = Spawn(record.charID, y: -2);
            SecondsUntilCastleHit(patience: 20, $"{enemy.Node.Name} to hit the castle");
            Shoot(enemy, new() { damage = 1e6f });
            enemy.DestroyEnemy();
            Wait(1.9f);
            Assert.Equal(Enemy.EnemyStatus.Die, enemy.enemyStatus);
            // The death clip has to fit into the 1.9 seconds waited above, after which the body is
            // despawned.
            Assert.InRange(enemy.skeletonAnimation.Length(enemy.die), 0.1, 1.9);
            Pool.Despawn(enemy.Node);
        }
    }

    [Fact]
    public void A_sand_warrior_burning_at_the_castle_rises_once_and_stays_down_in_between()
    {
        var warrior = Spawn(Kinds.SandWarrior, y: -3.9f, hitPoints: 900);
        SecondsUntilCastleHit();
        warrior.TakeDebuff(Passive(AdditionAttackEffect.Burn, seconds: 1), 1);
        warrior._listDebuff[0].TempTimeCounter = 1;
        // The burn and this push are both under way when the killing shot lands, and neither may
        // move or finish the body while it lies.
        warrior.FalbackWithSpace(1);
        Wait(0.05f);
        Shoot(warrior, new() { damage = 1000 });
        warrior._listDebuff[0].Renew(1, 1);
        warrior._listDebuff[0].TempTimeCounter = 1;
        Wait(0.2f);
        var lies = warrior.Node.Position;

        Wait(2);
        Assert.Equal((Enemy.EnemyStatus.Revive, lies), (warrior.enemyStatus, warrior.Node.Position));
        // Destroying the warrior while it lies must not keep it from rising.
        warrior.DestroyEnemy();
        SecondsUntil(() => !warrior.IsDead);
        // It rises with a third of its 900 health.
        Assert.Equal(300, warrior.blood);

        Shoot(warrior, new() { damage = 1000 });
        Wait(4);
        Assert.True(warrior.IsDead);
    }

    [Fact]
    public void A_reused_projectile_forgets_its_last_stun_and_poison()
    {
        var first = ThornBullet.Fire(EnemyProjectiles.Thorn, new Vector2(0, 5), new Vector2(3, 4), 1);
        (first.stun, first.dpsDamage, first.dpsTime) = (2, 100, 30);
        // The flight (3, 4) leans atan(3 / 4) = 36.87 degrees to the right of straight up, and a
        // turn to the right is negative.
        Assert.Equal(-36.87, first.Node.Rotation, 0.01);
        // The projectile must be inactive before the next shot, or the pool could not hand out the
        // same object.
        SecondsUntil(() => !first.Node.ActiveSelf);

        var second = ThornBullet.Fire(EnemyProjectiles.Thorn, Vector2.Zero, Volley.Down, 1);
        Assert.Same(first, second);
        Assert.Equal((0, 0, 0), (second.stun, second.dpsDamage, second.dpsTime));
        SecondsUntilCastleHit();
    }
}
