/*
 * Checks which rank frame a reward cell puts on its centre image. Each row fills a new cell
 * through SetBonusItem and compares the sprite with the one the asset data holds under the
 * expected key. The two rows for material 641 differ only in rank, 5 and 1, yet both expect
 * rank_2, so a material's frame doesn't follow the passed rank.
 */
namespace Tests.Game.Shell;

public sealed class RewardFrameTests : RuleTest
{
    const int Knight = 0;

    static Sprite? Frame(string key) => GameAssetDataManager.instance.itemRankSpriteAssetData.GetSprite(key);

    /// <summary>Item 201 is a common jerkin, material 641 a common stone, box 3 the gold chest, talent 9 epic.</summary>
    [Theory]
    [InlineData(BonusItemType.ItemArmor, 201, 4, "rank_3")]
    [InlineData(BonusItemType.ItemWeapon, 2, 0, "rank_0")]
    [InlineData(BonusItemType.Material, 641, 5, "rank_2")]
    [InlineData(BonusItemType.Material, 641, 1, "rank_2")]
    [InlineData(BonusItemType.AllyHero, 3, 6, "rank_5")]
    [InlineData(BonusItemType.MainHero, 2, 3, "rank_2")]
    [InlineData(BonusItemType.RaidTicket, 1, 2, "rank_1")]
    [InlineData(BonusItemType.Recipe, 4, 6, "rank_3")]
    [InlineData(BonusItemType.Coins, 2500, 6, "rank_3")]
    [InlineData(BonusItemType.Gem, 40, 6, "rank_1")]
    [InlineData(BonusItemType.Treasure, 3, 6, "rank_2")]
    [InlineData(BonusItemType.Stamina, 10, 6, "rank_3")]
    [InlineData(BonusItemType.TalentTicket, 2, 6, "rank_3")]
    [InlineData(BonusItemType.Talent, 9, 6, "rank_Epic")]
    public void A_reward_cell_takes_the_frame_of_its_kind_and_rank(BonusItemType kind, long value, int rank, string key)
    {
        var cell = RewardCellLayout.Build(named: true);
        // Clearing the image first means that a match can only come from SetBonusItem.
        cell.imgCenter.Sprite = null;
        cell.SetBonusItem(new LevelBonusItemModel
        {
            bonusItemTypes = kind,
            bonusValue = value,
            numbBonus = 1,
            itemRank = rank,
            extendValue = Knight,
        });

        // A missing key would be null on both sides, and Assert.Same would then pass for a cell
        // without a frame.
        Assert.NotNull(Frame(key));
        Assert.Same(Frame(key), cell.imgCenter.Sprite);
    }
}
