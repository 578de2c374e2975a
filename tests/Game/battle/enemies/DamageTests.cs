/*
 * Pins down what hits, stuns, burns, poisons, explosions and lent armour do to an enemy's health
 * and state. Each test spawns enemies through EnemyTest, usually with 1000 health, applies an
 * attack directly and lets the engine run where an effect needs time. The expected losses are
 * worked out by hand, so a changed damage rule shows up as a different number. Two of the tests
 * also reuse a pooled enemy, to see that effects of its former life are gone.
 */
namespace Tests.Game.Enemies;

public sealed class DamageTests : EnemyTest
{
    /// <summary>
    /// Armour of 200 halves these hero hits. A skill of 100 costs 50 and leaves out the bonus of
    /// 20, which a bullet does count: 120 / 2 = 60. The share takes 40% of 100, raised by half for
    /// the critical: 60 / 2 = 30.
    /// </summary>
    [Fact]
    public void Every_kind_of_hit_follows_its_law()
    {
        var sheet = new HeroDataModel { damage = 100, bonusDamage = 20 };
        var critical = new HeroDataModel { damage = 100, CritRate = 100, crit = 50 };
        (string Name, Action<Enemy> Hit, float Loss)[] cases =
        [
            ("skill", enemy => enemy.AttachByHero(sheet, true), 50),
            ("skill, critical by its bonus", enemy => enemy.AttachByHero(new() { damage = 100, crit = 100 }, true), 100),
            ("share", enemy => enemy.AttachByHero(critical, false, 40), 30),
            ("bullet", enemy => Shoot(enemy, sheet), 60),
            ("critical bullet", enemy => Shoot(enemy, critical), 75),
            ("effect", enemy => enemy.AttachByEffect(sheet, true), 0),
            ("passive", enemy => HitWithPassive(enemy, 100, AdditionAttackEffect.Critical), 50),
            ("passive without an effect", enemy => HitWithPassive(enemy, 100, AdditionAttackEffect.None), 0),
            ("whole screen", enemy => enemy.OnHitDamage(100, 1, 2), 300),
        ];
        foreach (var (name, hit, loss) in cases)
        {
            Assert.Equal((name, loss), (name, LossOf(hit, curse: 0, shield: 0)));
            // A curse of 50 and a shield of 0.5 each halve the loss, so together they leave a
            // quarter.
            Assert.Equal((name, loss / 4), (name, LossOf(hit, curse: 50, shield: 0.5f)));
        }

        // One percent of 1000 health is 10, and the loss of 5 shows a single halving, not one for
        // the armour and another for the curse.
        Assert.Equal(5, LossOf(enemy => enemy.AttackByLarvaTrap(0.01f), curse: 50, shield: 0));
        // Only the bullets enter this total: 120 and 150 without the cut by armour, then 60 and 75
        // from the weakened round, halved once rather than twice.
        Assert.Equal(120 + 60 + 150 + 75, HeroStatManager.GetInstance().totolDamage);

        // Uses a fresh enemy for each hit, so losses do not add up. The curse is kept outside the
        // enemy, so it is set on every call, zero included.
        float LossOf(Action<Enemy> hit, float curse, float shield)
        {
            var enemy = Spawn(Kinds.Gnoll, armor: 200);
            (EnemyBulf.GetInstance().damageDebuf, enemy.shield) = (curse, shield);
            hit(enemy);
            return enemy.startBlood - enemy.blood;
        }
    }

    /// <summary>
    /// The flight (1, 4) moves the body about four times as far up as sideways. A zero flight gives
    /// no direction, and the body must stay where it stood.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 0.15f, 0.25f, 0.6f, 1)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    public void A_killing_bullet_pushes_the_body_along_its_flight(float x, float y, float minX, float maxX, float minY, float maxY)
    {
        foreach (var kind in new[] { Kinds.Gnoll, Kinds.Ghoul })
        {
            var enemy = Spawn(kind, hitPoints: 10);
            var (stood, deaths) = (enemy.Node.Position, 0);
            enemy.OnEnemyDieing += _ => deaths++;
            enemy.AttachByHero(new() { damage = 50 }, new Vector2(x, y), false, false, null);
            // This hit lands on an enemy that is already dead and must not announce the death a
            // second time.
            enemy.AttachByHero(new() { damage = 50 }, true);
            Wait(0.3f);

            Assert.InRange(enemy.Node.Position.X - stood.X, minX, maxX);
            Assert.InRange(enemy.Node.Position.Y - stood.Y, minY, maxY);
            Assert.Equal(1, deaths);
        }
    }

    [Fact]
    public void A_new_stun_replaces_the_old_and_bosses_shrug_both_off()
    {
        var (enemy, boss) = (Spawn(Kinds.Gnoll), Spawn(Kinds.Ogre, x: 3));
        var stood = enemy.Node.Position;
        enemy.EnemyStun(2);
        boss.AttachByHero(new() { stun = 2, slow = 50, timeSlow = 2, fallBack = 100, percentEffect = 100 }, true);
        Assert.False(boss.isStun || boss.isFalback || boss._moveObj.slowDownPercent > 0);
        Wait(1);
        enemy.EnemyStun(3);

        // One second of the first stun is left here. Adding the two would give 4 seconds, and
        // keeping the old timer would end the stun after 1.
        Assert.Equal(3, SecondsUntil(() => !enemy.isStun), Frames);
        Assert.Equal((stood, 1), (enemy.Node.Position, enemy.skeletonAnimation.TimeScale));
    }

    [Fact]
    public void A_burn_ticks_on_every_eleventh_visit()
    {
        var enemy = Spawn(Kinds.Gnoll);
        Wait(1);
        enemy.TakeDebuff(Passive(AdditionAttackEffect.Burn, seconds: 3), 10);

        SecondsUntil(() => enemy.blood == 990);
        // Eleven visits take 2.2 seconds, so one comes every 0.2 seconds.
        Assert.Equal(2.2, SecondsUntil(() => enemy.blood == 980), Frames);
        // Six seconds leave room for two more ticks, at 2.2 and 4.4, yet only the third may fall:
        // the burn ends at 1000 - 3 * 10.
        Wait(6);
        Assert.Equal(970, enemy.blood);
    }

    [Fact]
    public void An_explosion_hurts_the_neighbours_and_weakens_the_poison_after_it()
    {
        var (struck, near, far) = (Spawn(Kinds.Gnoll, x: -3), Spawn(Kinds.Gnoll, x: -2, armor: 200), Spawn(Kinds.Gnoll, x: 3));
        var sheet = SheetOfHero(1);
        sheet.listItemModule =
        [
            new() { moduleAttackEffect = ModuleAttackEffect.Explosive, percentEffect = 100, exploreRange = 2, exploreDamage = 50 },
            new() { moduleAttackEffect = ModuleAttackEffect.Poisonous, percentEffect = 100, toxicTime = 2, toxicDamage = 20 },
        ];
        struck.CheckModuleAttack(sheet, 100, null);
        struck.PoisonAttack(2, 500, 0, sheet);
        struck.PoisonAttack(0, 4, 0, SheetOfHero(2));
        Wait(4);

        // The near one stands 1 unit away and loses the full 50 in spite of its armour; the far
        // one, 6 units away, is outside the range of 2.
        Assert.Equal([1000 - 50 - 30 - 4, 950, 1000], new[] { struck.blood, near.blood, far.blood });
        Assert.Equal(Color.White, struck.skeletonAnimation.Color);
    }

    [Fact]
    public void Armour_lent_by_two_turtles_counts_once_and_runs_out()
    {
        var (first, gnoll) = (Spawn(Kinds.Turtle, x: -1, y: 8), Spawn(Kinds.Gnoll, y: 8));
        Wait(1);
        var second = Spawn(Kinds.Turtle, x: 1, y: 7);
        Wait(4.5f);
        Shoot(gnoll, new() { damage = 130 });
        // A hit of 130 that costs 100 is the cut of one aura. If the second turtle's armour were
        // added, the loss would be smaller.
        Assert.Equal(900, gnoll.blood, 0.01);

        first.DestroyEnemy();
        second.DestroyEnemy();
        Wait(4);
        Assert.Empty(gnoll._listBuff);
        Assert.False(gnoll._buffController!._armorIcon.ActiveSelf);
    }

    [Fact]
    public void A_reused_turtle_pulses_until_a_hit_breaks_its_aura()
    {
        var turtle = Recycle(Spawn(Kinds.Turtle, y: 8));
        SecondsUntil(() => turtle._listBuff.Count == 1);
        turtle.AttachByEffect(new() { breakEnemybuff = true, percentBreakBuff = 100 }, true);
        Assert.Empty(turtle._listBuff);
        // Long enough to show that the broken aura does not start pulsing again.
        Wait(7);
        Assert.Empty(turtle._listBuff);
    }

    [Fact]
    public void Nothing_of_a_life_returns_from_the_pool()
    {
        var enemy = Spawn(Kinds.Gnoll);
        // The effects last 9 seconds so that they are all still running when the enemy goes back
        // to the pool.
        var sheet = SheetOfHero(1);
        (sheet.damage, sheet.stun, sheet.fallBack, sheet.percentEffect) = (10, 9, 50, 100);
        sheet.listItemModule = [new() { moduleAttackEffect = ModuleAttackEffect.Icy, percentEffect = 100, slowTime = 9 }];
        Shoot(enemy, sheet);
        enemy.PoisonAttack(9, 1, 0, sheet);
        enemy.TakeDebuff(Passive(AdditionAttackEffect.Burn, seconds: 9), 10);
        Assert.True(enemy.iceEffect!.ActiveSelf && enemy.isStun && enemy.isFalback);

        Pool.Despawn(enemy.Node);
        enemy.SetActive(true);
        enemy.SetEnemy(enemy._curEnemy, 5);
        Assert.False(enemy.iceEffect.ActiveSelf || enemy.stunObj.ActiveSelf || enemy.isStun || enemy._isBlink || enemy.isFalback);
        // With only 5 health, a poison or burn left over from the old life would show in these
        // seconds.
        Wait(4);
        Assert.Equal((5, 5, Color.White), (enemy.blood, enemy.startBlood, enemy.skeletonAnimation.Color));
    }

    [Fact]
    public void The_guarded_kinds_take_critical_skills_and_plain_bullets()
    {
        var gargoyle = Spawn(Kinds.Gargoyle);
        gargoyle.AttachByHero(new() { damage = 100, crit = 20, percentEffect = 100 }, true);
        Shoot(gargoyle, new() { damage = 100, bonusDamage = 50 });
        // The loss of 220 is the skill's 100 raised by its crit of 20 to 120, plus the bullet's
        // 100 without its bonus of 50.
        Assert.Equal(780, gargoyle.blood);

        var ghoul = Spawn(Kinds.Ghoul);
        ghoul.AttachByHero(new() { damage = 100, stun = 1, percentEffect = 100 }, true);
        ghoul.AttachByHero(new() { damage = 100 }, Vector2.UnitY, isSkill: true, false, null);
        // The ghoul loses nothing to a skill, nor to a bullet marked as one, but the stun that
        // comes with the skill still takes hold.
        Assert.Equal((1000, true), (ghoul.blood, ghoul.isStun));

        var rider = (EnemyLizardRider)Spawn(Kinds.LizardRider);
        rider._dodgePercent = 100;
        rider.AttachByHero(new() { damage = 100 }, true);
        HitWithPassive(rider, 100, AdditionAttackEffect.Burn);
        // A certain dodge avoids the damage, while the passive still leaves its burn in the list.
        Assert.Equal((1000, 1), (rider.blood, rider._listDebuff.Count));
    }

    static void HitWithPassive(Enemy enemy, float damage, AdditionAttackEffect effect) =>
        enemy.TakeDamage(DamageType.Magic, damage, Vector2.UnitY, Passive(effect, seconds: 1), "");

    /// <summary>
    /// Gives the sheet an owner with an id, which lets a test poison one enemy in the name of two
    /// heroes.
    /// </summary>
    static HeroDataModel SheetOfHero(int id)
    {
        var hero = new HeroData();
        hero.SetHeroModel(new CharacterModel { charID = id });
        return new HeroDataModel { _heroData = hero };
    }
}
