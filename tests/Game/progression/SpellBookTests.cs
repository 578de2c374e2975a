/*
 * Checks that a new player receives the five spells once and that stored rows set the levels.
 */
namespace Tests.Game.Progression;

public sealed class SpellBookTests : RuleTest
{
    static IEnumerable<(int Id, int Level)> Book => SpellManager.instance.listSpellModel.Select(spell => (spell.skillID, spell.level));

    [Fact]
    public void A_new_player_gets_all_five_spells_once()
    {
        Assert.Equal([(1, 1), (2, 1), (3, 1), (4, 1), (5, 1)], Book);
        Restart();
        Assert.Equal(5, Db.Table<SpellDBModel>().Count);
        SpellManager.instance.UnlockSpell(3);
        Assert.Equal(5, Book.Count());
    }

    [Fact]
    public void Stored_rows_give_their_levels_and_an_unknown_spell_is_left_out()
    {
        // Stored before Book is first read: a table that already has rows is not filled up with
        // the starting five.
        Db.Insert(new SpellDBModel { id = 3, level = 2 });
        Db.Insert(new SpellDBModel { id = 9, level = 1 });
        Assert.Equal([(3, 2)], Book);
    }
}
