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

    /// <summary>Any other rarity, and one that has no prize, draws from all of them.</summary>
    public EventPrizeModel GetRandomPrize(GameItemsType gameItemsType)
    {
        if (listItemCommon.Count == 0)
        {
            listItemCommon = Having(GameItemsType.Common);
            listItemRare = Having(GameItemsType.Rare);
            listItemEpic = Having(GameItemsType.Epic);
            listItemLegendary = Having(GameItemsType.Legendary);
        }

        var ofRarity = gameItemsType switch
        {
            GameItemsType.Common => listItemCommon,
            GameItemsType.Rare => listItemRare,
            GameItemsType.Epic => listItemEpic,
            GameItemsType.Legendary => listItemLegendary,
            _ => listPrizeModel,
        };
        var prizes = ofRarity.Count > 0 ? ofRarity : listPrizeModel;
        return prizes[Rng.Range(0, prizes.Count)];
    }

    List<EventPrizeModel> Having(GameItemsType rarity) => listPrizeModel.FindAll(prize => prize.PrizeRare == rarity);
}

/// <summary>A prize of a daily event.</summary>
public class EventPrizeModel
{
    [RecordId]
    public int id;
    public string name = "";
    public string description = "";
    public List<TreasureItemModel> listItemsNormal = [];
    public EventPrizeType prizeType = EventPrizeType.coins;

    /// <summary>The amount is <see cref="fixValue"/>, or drawn from the range when that is 0.</summary>
    [NeverNegative]
    public int minValue, maxValue, fixValue;

    public GameItemsType gameItemsType = GameItemsType.Common;
    public GameItemsType PrizeRare = GameItemsType.Common;

    public void CopyFromOther(EventPrizeModel _other)
    {
        ObjectCopier.CopyFields(_other, this, except: nameof(listItemsNormal));
        listItemsNormal.AddRange(_other.listItemsNormal);
    }
}
