namespace PellamGame;

public enum EventPrizeType { coins = 1, gem, raidTicket, allies, items, material, allItem }

/// <summary>The prizes of the daily events: all of them, and the same by rarity.</summary>
public class ListPrizeDetailModel
{
    public List<EventPrizeModel> listPrizeModel = [];
    public List<EventPrizeModel> listItemCommon = [];
    public List<EventPrizeModel> listItemRare = [];
    public List<EventPrizeModel> listItemEpic = [];
    public List<EventPrizeModel> listItemLegendary = [];
}

/// <summary>A prize of a daily event.</summary>
public class EventPrizeModel
{
    public int id;
    public string name = "";
    public string description = "";
    public List<TreasureItemModel> listItemsNormal = [];
    public EventPrizeType prizeType = EventPrizeType.coins;

    /// <summary>The amount is <see cref="fixValue"/>, or drawn from the range when that is 0.</summary>
    public int minValue, maxValue, fixValue;

    public GameItemsType gameItemsType = GameItemsType.Common;
    public GameItemsType PrizeRare = GameItemsType.Common;

    public void CopyFromOther(EventPrizeModel _other)
    {
        ObjectCopier.CopyFields(_other, this, except: nameof(listItemsNormal));
        listItemsNormal.AddRange(_other.listItemsNormal);
    }
}
