/*
 * Checks how spells are paid for, aimed, timed and recharged in battle. SpellInGameManager holds
 * the shared mana and the list of spell buttons; "Spell n" on screen is entry n - 1 of that list.
 * Expected damage is worked out from the castle's total hero damage and the spell's percentage,
 * then compared with what a target lost.
 */
using static Tests.Journeys.Heroes.Arena;

namespace Tests.Journeys.Heroes;

public sealed class SpellJourneys
{
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Mana_gathers_and_pays_for_the_water_spell_when_it_is_let_go(int stage, bool fireIsLocked)
    {
        using var game = Quiet(LineUp([1], stage: stage));
        var spells = game.Get<SpellInGameManager>();
        var (water, target, outside) = (spells.listSpellUI[0], Target(-1, 2), Target(3, 7));
        Assert.Equal(fireIsLocked, game.Sees("Spell 2 > Lock"));
        var mana = spells.curMana;
        game.Wait(2).Drag("Spell 1", target.Node.Position).Wait(1);
        // Three seconds bring 3 to 4 mana. The drag in between must neither cost mana nor cast, or
        // the gain would be smaller and the target hurt.
        Assert.InRange(spells.curMana - mana, 3, 4);
        Assert.Equal(0, target.Lost());

        game.WaitUntil(() => spells.curMana == 12);
        game.Press(game.CentreOf("Spell 1")).MoveTo(target.Node.Position).Shot("spell-aim", 0.2f);
        // Aiming alone costs nothing; the price is taken on release.
        Assert.Equal(12, spells.curMana);
        game.Release().Shot("spell-water", 0.3f);
        Assert.Equal(12 - water.curSpellModel.manaUsed, spells.curMana);
        Assert.Equal(Castle.totalHeroData.damage * water.curSpellModel.GetSkillDamage() / 100, target.Lost(), 1f);
        Assert.Equal(0, outside.Lost());
        // With the 0.3 seconds above this makes 9.7 since release, just before the spell comes
        // back.
        game.Wait(9.4f);
        Assert.False(water.canUsedSkill);
        game.WaitUntil(() => water.canUsedSkill, 0.5f);
    }

    [Fact]
    public void The_later_spells_strike_for_their_time_and_the_last_one_heals()
    {
        using var game = Quiet(LineUp([1, 4, 8, 10, 11], castleLevel: 5, zone: 2, stage: 10)).Wait(6);
        var spells = game.Get<SpellInGameManager>();
        // Enough mana for the whole row of casts, so only the strikes are under test.
        spells.curMana = 500;
        foreach (var (spell, strikes) in new[] { (2, 8), (3, 4), (4, 1) })
        {
            var target = Target(0, 2);

            // The aim left open by the click gives way to the next spell.
            game.Click("Spell 1").Drag($"Spell {spell}", target.Node.Position).Shot($"spell-{spell}", 0.6f).Wait(4);
            var share = spells.listSpellUI[spell - 1].curSpellModel.GetSkillDamage() / 100;
            // The total loss divided by the damage of one strike gives the number of strikes, for
            // example 8 for spell 2.
            Assert.Equal(strikes, target.Lost() / (Castle.totalHeroData.damage * share), 0.1f);
            Assert.True(spells.listSpellUI[0].canUsedSkill);
        }

        // Half the castle's blood is taken first, since a heal of 25 points would not show on a
        // full castle.
        Castle.EnemyAttack(Castle.blood / 2, 0);
        var before = Castle.GetBloodPecent();
        game.Click("Spell 5");
        Assert.Equal(before + 25, Castle.GetBloodPecent(), 1f);
        game.Shot("spell-heal", 0.5f);
    }
}
