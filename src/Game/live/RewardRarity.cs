/*
 * Finds the rarity for a reward's frame by looking its id up in the catalogue of its kind.
 */
namespace PellamGame;

/// <summary>The rarity that a reward is framed with: that of its catalogue record.</summary>
public static class RewardRarity
{
    static GameDataManager Hub => GameDataManager.GetInstance();

    /// <summary>
    /// The raid ticket id is tested first, so its kind doesn't matter. A record not found, or a
    /// kind with no arm, gives Common.
    /// </summary>
    public static GameItemsType Of(BonusItems reward) => reward.bonusItemTypes switch
    {
        _ when reward.itemID == BonusItems.RaidTicketId => GameItemsType.UnCommon,
        <= BonusItemType.Material => Hub.GetItemWithId(reward.itemID)?.gameItemType,
        BonusItemType.AllyHero => Hub.GetAlliesHeroWithID(reward.itemID)?.gameItemType,
        BonusItemType.MainHero => Hub.GetMainHeroWithId(reward.itemID)?.gameItemType,
        BonusItemType.Recipe => CraftManager.GetInstance().GetCraftModelByID(reward.itemID)?.gameItemType,
        _ => null,
    } ?? GameItemsType.Common;
}
