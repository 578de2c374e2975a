namespace PellamGame;

/// <summary>The catalogue of daily offers.</summary>
public class ListSpecialOfferModel
{
    /// <summary>The length of a period, in seconds.</summary>
    public int timeReset;

    /// <summary>How many offers are drawn for a period.</summary>
    public int numbItem;

    public List<SpecialOfferModel> listSpecialModel = [];
}

/// <summary>One daily offer. Its entry carries the full price and the discount.</summary>
public class SpecialOfferModel
{
    [RecordId]
    public int id;
    public GameItemsType itemRates = GameItemsType.Common;
    public BonusItems items = new();

    public void CopyFormOther(SpecialOfferModel other)
    {
        (id, itemRates) = (other.id, other.itemRates);
        items.CopyDataFromOther(other.items);
    }
}
