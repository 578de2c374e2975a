namespace PellamGame;

/// <summary>The black market's terms and goods.</summary>
public class BlackMarketModel
{
    /// <summary>Seconds between free refreshes.</summary>
    public int resetTime;

    /// <summary>The price of the first paid refresh, and the factor by which it grows with each one.</summary>
    public int resetCost, nextResetCost;

    /// <summary>The slots open from the start, and how many more can be bought.</summary>
    public int defaultSlot, slotExpand;

    public List<BlackMarketSlotPurchaseModel> listSlotPruchase = [];
    public List<BlackMarketItemModel> listItems = [];
}

/// <summary>Something the black market sells.</summary>
public class BlackMarketItemModel
{
    [RecordId]
    public int itemID;
    public int coins, gem;

    /// <summary>The discount in percent that gives <see cref="coinSale"/> and <see cref="gemSale"/>.</summary>
    public float sale;

    public int coinSale, gemSale;

    /// <summary>Its weight when a slot is filled.</summary>
    public float showRate;

    public BonusItems items = new();
    public GameItemsType gameItemRate = GameItemsType.Common;
    public bool coinsOnly;
}

/// <summary>The price of an extra slot.</summary>
public class BlackMarketSlotPurchaseModel
{
    [RecordId]
    public int slotID;
    public int coins, gem;
}
