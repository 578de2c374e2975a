/*
 * Checks what stuns, auras, debuffs and timed buffs do and how long their marks show. Tests of a
 * real stage isolate an enemy with Watching and Meet, while the status test sets targets on a
 * quiet arena. Where an effect comes and goes by itself, a test first waits for a moment without
 * it, to have something to compare with.
 */
using Tests.Journeys.Heroes;

namespace Tests.Journeys.Battle;

public sealed class EnemyEffectJourneys : EnemyJourney
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stunning_spell_freezes_an_enemy_under_its_marker_but_not_a_boss(bool isBoss)
    {
        using var game = Watching(3, 10);
        Enemy enemy = isBoss ? Meet<BossStoneGolem>(game) : Meet<EnemyDevilTurtle>(game);
        game.Get<SpellInGameManager>().curMana = 100;
        game.WaitUntil(() => enemy.Node.Position.Y < (isBoss ? 7.2f : 3), 60);
        // The loss of blood tells that the spell has landed; a position taken earlier would
        // include steps made before the stun.
        game.Drag("Spell 3", enemy.Node.Position).WaitUntil(() => enemy.blood < enemy.startBlood);
        var stood = enemy.Node.Position;
        // The 0.4 seconds before the picture let an unfrozen boss move, which the comparison of
        // positions relies on.
        game.Shot(isBoss ? "boss-unstunned" : "enemy-stunned", 0.4f);

        Assert.Equal(!isBoss, enemy.stunObj.ActiveSelf);
        Assert.Equal(!isBoss, enemy.Node.Position == stood);
        game.WaitUntil(() => !enemy.stunObj.ActiveSelf && enemy.Node.Position != stood);
    }

    [Fact]
    public void A_turtles_pulse_puts_armour_on_its_neighbour()
    {
        using var game = Watching(1, 6, Arena.LineUp([1], stage: 6));
        var turtle = Meet<EnemyDevilTurtle>(game);
        // An empty buff list means that the turtle is between pulses, so the first hits on the
        // neighbour meet no armour.
        game.WaitUntil(() => turtle.Node.Position.Y < 4 && turtle._listBuff.Count == 0, 40);
        var neighbour = Arena.Target(turtle.Node.Position.X + 1.4f, turtle.Node.Position.Y - 1);
        var bare = SmallestOfSomeHits();

        // The neighbour must first be seen bare, so the two icons, its own and the turtle's,
        // belong to a new pulse.
        game.WaitUntil(() => neighbour._listBuff.Count == 0).WaitUntil(() => game.FindAll("Armour icon").Count == 2);
        game.Shot("aura", 0.3f);
        // Armour divides the damage by 1.3: a hit of 13 would become 10.
        Assert.Equal(bare / 1.3f, SmallestOfSomeHits(), 0.2);

        // Of several hits at least one is not critical.
        float SmallestOfSomeHits() => Enumerable.Range(0, 5).Min(_ =>
        {
            // The five hits follow each other without a frame between them, so the armour can't
            // come or go in the middle of a measurement.
            var before = neighbour.blood;
            neighbour.AttachByHero(Castle.Slots[0].GetHeroDataModel(), Vector2.UnitY, false, true, null);
            return before - neighbour.blood;
        });
    }

    [Fact]
    public void Each_status_shows_its_mark_while_it_lasts()
    {
        using var game = Arena.Quiet(Arena.LineUp([1]));
        var (burnt, poisoned, slowed) = (Arena.Target(-2.4f, 3), Arena.Target(0, 3), Arena.Target(2.4f, 3));
        var (stunned, killed) = (Arena.Target(-1.2f, -1), Arena.Target(1.2f, -1));
        var burn = new CharacterPassive { BaseHeroDamagePercent = 50 };
        (burn.AdditionEffect.Type, burn.AdditionEffect.AValue1) = (AdditionAttackEffect.Burn, 1);
        game.Wait(1.2f);
        burnt.TakeDebuff(burn, 100);
        // This one burns too and is then struck down, to show that death puts out the flames.
        killed.TakeDebuff(burn, 100);
        poisoned.PoisonAttack(2, 20, 0, Castle.Slots[0].GetHeroDataModel());
        slowed._moveObj.SlowDown(50, 2);
        stunned.EnemyStun(2);

        game.Shot("statuses", 0.9f);
        Journey.StrikeDown(killed);
        Node[] marks = [burnt.fireEffect, poisoned.poisonEffect, slowed.slowEffect];
        Assert.All(marks, mark => Assert.True(mark.ActiveSelf));
        Assert.False(killed.fireEffect.ActiveSelf || burnt.poisonEffect.ActiveSelf);

        game.WaitUntil(() => !marks.Any(mark => mark.ActiveSelf), 3);
    }

    [Fact]
    public void A_timed_buffs_icon_blinks_for_its_last_two_seconds_and_goes()
    {
        const int Archer = 6;
        using var game = Watching(1, 4, Arena.LineUp([Archer]));
        // Icons already lit before the skill are remembered, so that Single finds just the one it
        // adds.
        var lasting = game.WaitUntil(() => Castle.Slots[0]._skill1UI.CanBeUsed, 40).FindAll("BuffIcon");
        game.Click("Skill 1").WaitUntil(() => game.FindAll("BuffIcon").Count > lasting.Count);
        var icon = game.FindAll("BuffIcon").Except(lasting).Single();

        // The icon stays solid for two seconds and then blinks for two.
        Assert.Equal(2, SecondsUntil(game, () => icon.Alpha < 1), Frames);
        Assert.Equal(2, SecondsUntil(game, () => !icon.ActiveInScene), Frames);
    }
}
