/*
 * Checks how talents are drawn, levelled, capped and turned into bonus values. Talents are either
 * gained through the manager, which stores them, or put straight into its list when a test needs
 * exact figures.
 */
namespace Tests.Game.Progression;

public class TalentTests : RuleTest
{
    static TalentManager Talents => TalentManager.instance;

    [Fact]
    public void A_talent_drawn_again_gains_a_level_and_is_kept_with_the_tickets()
    {
        var talent = Talents.GetNewTalent()!;
        // The first draw gives level 1 and the next two add one upgrade each.
        var thirdLevel = talent.percentUp + 2 * talent.percentUpUpgrade;
        for (var draw = 0; draw < 3; draw++)
        {
            Talents.AddOrLevelUpTalent(talent.skillID);
        }

        // Taking 5 from none stops at 0, so adding 2 gives 2 and not -3.
        Talents.AddTalentTicket(-5);
        Talents.AddTalentTicket(2);
        Assert.Equal(thirdLevel, Talents.GetHeroTalentValueWithType(100, talent.skillType), 3);
        Restart();

        Assert.Equal(thirdLevel, Talents.GetHeroTalentValueWithType(100, talent.skillType), 3);
        Assert.Equal(2, Talents.GetTalentTicket());
    }

    [Theory]
    [InlineData(0.5f, GameItemsType.Common)]
    [InlineData(0.7f, GameItemsType.Rare)]
    [InlineData(0.9f, GameItemsType.Epic)]
    [InlineData(0.97f, GameItemsType.Legendary)]
    public void The_roll_picks_the_rarity(float roll, GameItemsType rarity)
    {
        // The shares add up to the limits 0.5, 0.8 and 0.95, and the rest is Legendary. A roll of
        // exactly 0.5 is still Common.
        var talents = Talents.TalentsForRoll(new UserLevelDataModel { common = 50, rare = 30, epic = 15 }, roll);

        Assert.Equal([rarity], talents.Select(talent => talent.gameRarity).Distinct());
    }

    [Fact]
    public void A_class_talent_stops_at_its_cap()
    {
        Talents.listOwnerTalentModel.Add(new ReSearchSkillModel
        {
            skillType = ReSearchSkillType.Mage,
            percentUp = 5,
            percentUpUpgrade = 1,
            curLevel = 7,
            maxLevel = 5,
        });

        // Level 7 counts as 5: 5 + 4 * 1 = 9 percent of 200 is 18, where seven levels would give
        // 22.
        Assert.Equal(18, Talents.GetItemTalentAdd(new ItemModel { characterType = CharacterType.Magic }, 200), 3);
        Assert.Equal(0, Talents.GetItemTalentAdd(new ItemModel { characterType = CharacterType.Knight }, 200));
    }
}
