/*
 * Checks the habits of ten kinds of enemy, each in a real stage and alone on the field. Watching
 * switches auto attack off, so an enemy is hurt only when a test asks for it, mostly through
 * ShootUntil, which keeps the pointer on it until a condition holds. Distances and times are read
 * from the running battle. Where a rate is measured, a first hit is waited for and the time to the
 * next one counts.
 */
namespace Tests.Journeys.Battle;

public sealed class EnemyKindJourneys : EnemyJourney
{
    [Fact]
    public void A_walker_hits_the_wall_on_contact_and_then_at_its_rate_and_its_death_pays_a_coin()
    {
        using var game = Watching(1, 1);
        var gnoll = Meet<EnemyGnoll>(game);
        game.WaitUntil(() => !gnoll._moveObj.Enabled, 60).Shot("at-the-wall", 0);
        Assert.True(Castle.IsCastleHPDown());
        // The rate is in hits per second, so at 0.5 the next hit would come after two seconds.
        Assert.Equal(1 / gnoll._curEnemy.atkRate, SecondsUntilCastleHit(game), Frames);

        var (bar, coins) = (game.Get<WaveBloodBar>().imgWaveBlood.Fill, Director.curMoney);
        // Both values are lowered together, so the health bar starts full and a few shots empty
        // it.
        gnoll.blood = gnoll.startBlood = 100;
        ShootUntil(game, gnoll, () => gnoll.heathSprite!.Width < gnoll.heathStart && Controller.numbTextDmg > 0);
        ShootUntil(game, gnoll, () => gnoll.IsDead);
        // The upper bound makes the wave bar fall by at least 0.01 with this death.
        Assert.InRange(game.Get<WaveBloodBar>().imgWaveBlood.Fill, 0, bar - 0.01f);
        Assert.Equal($"{coins + gnoll._curEnemy.coinRefund}", game.Wait(2).TextOf("BattleCoins"));
    }

    [Fact]
    public void A_thorn_stops_within_its_range_and_shoots_at_its_rate()
    {
        using var game = Watching(1, 3);
        var thorn = Meet<EnemyThorn>(game);
        // The time of the first hit includes the walk and is dropped.
        SecondsUntilCastleHit(game);

        Assert.Equal(2, SecondsUntilCastleHit(game), Frames);
        Assert.Equal(7, thorn.Node.Position.Y - Castle.Node.Position.Y, 0.05);
    }

    [Fact]
    public void A_frog_spits_after_every_second_jump()
    {
        using var game = Watching(2, 1);
        var frog = Meet<EnemyDevilFrog>(game);
        game.WaitUntil(() => Shots.Count == 1, 30);
        var spatFrom = frog.Node.Position.Y;

        // The first shot has to be gone before the second is awaited, or the wait would end at
        // once on the old one.
        game.WaitUntil(() => Shots.Count == 0).WaitUntil(() => Shots.Count == 1);
        // Two jumps of 1.28 units lie between spits.
        Assert.Equal(2 * 1.28, spatFrom - frog.Node.Position.Y, 0.01);

        // By its second spit the frog has left the top edge, where the counters hide it.
        game.Shot("frog", 0.2f);
    }

    [Fact]
    public void A_harpy_dives_at_the_wall_and_returns_to_hover()
    {
        using var game = Watching(5, 1);
        var harpy = Meet<EnemyHarpy>(game);
        SecondsUntilCastleHit(game);
        Assert.Equal(-5, harpy.Node.Position.Y, 0.01);

        game.Shot("harpy", 0).WaitUntil(() => harpy.enemyStatus == Enemy.EnemyStatus.Idle);
        Assert.Equal(6, Vector2.Distance(harpy.Node.Position, Castle.Node.Position), 0.05);
        // The three seconds run from its return to hovering, not from the last hit.
        Assert.Equal(3, SecondsUntilCastleHit(game), Frames);
    }

    [Fact]
    public void A_bandit_is_faint_and_untargeted_until_it_is_near()
    {
        using var game = Watching(3, 3);
        var bandit = Meet<EnemyBandit>(game);
        // With auto attack on, the heroes would shoot at the bandit if they could target it, so
        // its full blood below means something.
        Prefs.SetInt(GamePlayController.AutoAttackKey, 1);
        game.WaitUntil(() => bandit.Node.Position.Y < 6.5f, 30).Shot("bandit", 0);
        Assert.True(bandit.skeletonAnimation.Opacity < 0.5f);

        game.WaitUntil(() => !bandit.IsInvisable());
        Assert.Equal(12, Vector2.Distance(bandit.Node.Position, Castle.Node.Position), 0.05);
        Assert.Equal((bandit.startBlood, 1), (bandit.blood, bandit.skeletonAnimation.Opacity));
        game.WaitUntil(() => bandit.blood < bandit.startBlood);
    }

    [Fact]
    public void A_rider_charges_until_six_units_from_the_castle()
    {
        using var game = Watching(6, 3);
        var rider = Meet<EnemyOrcRider>(game);
        Assert.Equal(1.8, DistanceInASecond(), 0.01);
        // Waiting for slightly less than six units keeps the change of speed out of the second
        // measurement.
        game.WaitUntil(() => Vector2.Distance(rider.Node.Position, Castle.Node.Position) < 5.95f, 30);
        Assert.Equal(0.8, DistanceInASecond(), 0.01);

        float DistanceInASecond()
        {
            var from = rider.Node.Position.Y;
            game.Wait(1);
            return from - rider.Node.Position.Y;
        }
    }

    [Fact]
    public void A_lizard_rider_dodges_some_shots()
    {
        using var game = Watching(4, 3);
        var rider = Meet<EnemyLizardRider>(game);
        // Both are needed: a dodge seen and blood lost show that it evades some shots but not all.
        ShootUntil(game, rider, () => game.SeesText("Dodge!") && rider.blood < rider.startBlood);
        game.Shot("dodge", 0.15f);
    }

    [Fact]
    public void A_gargoyle_at_half_health_rages_once_for_three_seconds()
    {
        using var game = Watching(3, 1);
        var gargoyle = Meet<EnemyGargoyle>(game);
        // At exactly half its health, the next hit sets off the rage.
        var half = gargoyle.blood = gargoyle.startBlood / 2;
        ShootUntil(game, gargoyle, () => game.SeesText("Undying Rage!"));
        var began = Time.Now;
        game.Shot("undying-rage", 0.2f);

        // The shooting goes on throughout, so the unchanged blood is due to the rage and not to a
        // lack of hits.
        ShootUntil(game, gargoyle, () => !gargoyle._ActiveImortal);
        Assert.Equal(3, Time.Now - began, Frames);
        Assert.Equal(half, gargoyle.blood);
        // The same fire now hurts it, so the rage doesn't start again.
        ShootUntil(game, gargoyle, () => gargoyle.blood < half);
    }

    [Fact]
    public void A_giant_spiders_young_pay_a_coin_each_and_hold_back_the_win()
    {
        using var game = Watching(2, 6);
        var giant = Meet<EnemyGiantSpider>(game);
        game.WaitUntil(() => giant.Node.Position.Y < 3, 30);
        // Meet stopped the waves, so the flag that lets the battle end is set by hand.
        Director.checkEndGame = true;
        Journey.StrikeDown(giant);
        game.Wait(1.5f).Shot("spider-young", 0);

        // Read after the giant's death has been paid, so the three coins at the end are the
        // young's alone.
        var (young, coins) = (Director.listEnemy.ToList(), Director.curMoney);
        Assert.Equal([-1, 0, 1], young.Select(child => MathF.Round(child.Node.Position.X - giant.Node.Position.X)));
        // Each has a tenth of the giant's health, cut to a whole number: 125 would give 12.
        Assert.All(young, child => Assert.Equal((int)(giant.startBlood / 10), child.blood));
        // The giant is dead and no wave follows, so only the young keep the battle going.
        Assert.Equal(GameStatus.Play, Controller.gameStatus);

        young.ForEach(Journey.StrikeDown);
        game.WaitFor("WinPopup").Wait(1);
        Assert.Equal(coins + 3, Director.curMoney);
    }

    [Fact]
    public void A_sand_warrior_rises_once_with_a_third_of_its_health_and_counts_as_one_kill()
    {
        using var game = Watching(4, 1);
        var warrior = Meet<EnemySandWarrior>(game);
        var kills = Director.numbEnemyKill;
        warrior.blood = 1;
        ShootUntil(game, warrior, () => warrior.IsDead);

        game.Shot("sand-warrior-fallen", 1.9f);
        // With the 1.9 seconds before the picture it lies for 2.5 in all.
        Assert.Equal(0.6, SecondsUntil(game, () => !warrior.IsDead), Frames);
        Assert.Equal((warrior.startBlood / 3, kills), (warrior.blood, Director.numbEnemyKill));
        warrior.blood = 1;
        ShootUntil(game, warrior, () => warrior.IsDead);
        // Three seconds are longer than the first rise took, which leaves time for a second one to
        // show. The kill is counted only now, once for both falls.
        game.Wait(3);
        Assert.Equal(kills + 1, Director.numbEnemyKill);
    }
}
