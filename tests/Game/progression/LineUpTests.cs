/*
 * Checks which heroes the castle line-up holds after a restart and which hero takes its first
 * slot.
 */
namespace Tests.Game.Progression;

public class LineUpTests : RuleTest
{
    static CastleManager Castle => CastleManager.GetInstance();

    [Fact]
    public void The_line_up_skips_those_not_owned_and_still_loads_after_the_lent_heroes_have_left()
    {
        Rewards.ClaimBonusItem(new BonusItems { bonusItemTypes = BonusItemType.AllyHero, itemID = 3 }, false);
        Castle.UpdateCastle(
            new CastleDBModel { id = 1, level = 2, mainHero1 = 1, mainHero2 = 13, mainHero5 = 2, leftHero1 = 8, leftHero2 = 3 });
        Hub.ResetDataStart();
        Restart();

        // Slots keep their numbers: without hero 13, hero 2 stays in slot 5 and does not move up.
        Assert.Equal([(1, 1), (5, 2)], Castle.listMainHero.Select(slot => (slot.Key, slot.Value.charID)));
        Assert.Equal([3], Castle.listSupportHero.Keys);
        Assert.Equal([5, 1, 3, 2, 13], Castle.listMainHeroTutorial.Values.Select(hero => hero.charID));
        // The tutorial line-up has its own hero object, so changes to it do not reach the player's
        // hero 1.
        Assert.NotSame(Profile.GetMainHeroWithID(1), Castle.listMainHeroTutorial[2]);
        Assert.Equal(2, Castle.curCastleModel.level);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 1)]
    public void The_selected_hero_takes_the_first_slot_only_on_the_first_stage(int stage, int firstSlot)
    {
        (Player.stageID, Player.mainHero) = (stage, 3);
        // Reads the stage and the selected hero set above and stores the row checked below, so it
        // must come after them.
        Castle.GetCastleData();

        Assert.Equal(firstSlot, Db.Table<CastleDBModel>().Single().mainHero1);
    }
}
