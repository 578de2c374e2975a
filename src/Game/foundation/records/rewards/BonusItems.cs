namespace PellamGame;

public enum BonusItemType
{
    ItemWeapon, ItemArmor, ItemArtifact, Material, AllyHero, MainHero, RaidTicket, LootBox, IAPPack, BlackMarketItem,
    Recipe, Coins, Gem, Treasure, Stamina, TalentTicket, Talent,
}

/// <summary>One reward of a pack, quest, gift or loot box.</summary>
public class BonusItems
{
    /// <summary>An entry with this id is raid tickets, whatever its kind says.</summary>
    public const int RaidTicketId = -1;

    /// <summary>The id of the item, hero, ally, box or recipe.</summary>
    public int itemID;

    public int numbItems;
    public string itemName = "";
    public BonusItemType bonusItemTypes;

    /// <summary>The discount shown, in percent.</summary>
    public float sale;

    public int gemBuy, coinBuy;
    public float dropRate;
    public bool isSelect;
    public int levelBonus = 1;
    public GameItemsType gameItemRate = GameItemsType.Common;
    public int itemRank;
    public string ImagePath = "";

    public void CopyDataFromOther(BonusItems _other) =>
        ObjectCopier.CopyFields(_other, this, except: [nameof(isSelect), nameof(levelBonus), nameof(itemRank), nameof(ImagePath)]);
}
