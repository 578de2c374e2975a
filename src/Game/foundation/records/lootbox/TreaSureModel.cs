using System.Text.Json.Serialization;

namespace PellamGame;

/// <summary>The look of a loot box.</summary>
public enum TreasureType { Wooden, Silver, Gold, Platium, Diamond }

/// <summary>The loot-box catalogue.</summary>
public class ListTreaSureModelSave
{
    public List<TreaSureModel> listTreaSureModel = [];
}

/// <summary>A kind of loot box. The odds it inherits are those of a draw that belongs to none of its three slots.</summary>
public partial class TreaSureModel : TreasureSlotModel
{
    [RecordId]
    public int id;
    public string name = "";
    public string description = "";
    public TreasureType treasureType;

    /// <summary>The prices of one opening and of ten; the coin price counts only when the gem price is below 1.</summary>
    public int x1Coin, x1Gem, x10Coin, x10Gem;

    /// <summary>Seconds between the free openings that a video earns.</summary>
    public int freeAdsTime;

    public int raidTicketNormal, raidTicketRateNormal;
    public int raidTicketMedium, raidTicketRateMedium;
    public int raidTicketHard, raidTicketRateHard;
    public int raidTicketSuperHard, raidTicketRateSuperHard;
    public TreasureSlotModel slot1 = new(), slot2 = new(), slot3 = new();
    public List<TreasureItemModel> listItemsNormal = [];
    public List<TreasureItemModel> listItemsMedium = [];
    public List<TreasureItemModel> listItemsHard = [];
    public List<TreasureItemModel> listItemsSuperHard = [];

    /// <summary>The counter row of the last draw.</summary>
    [JsonIgnore]
    public LootBoxDBModel? _lootBoxDBModel;

    public void CopyFromOther(TreaSureModel _other)
    {
        base.CopyFromOther(_other);
        (id, name, description, treasureType) = (_other.id, _other.name, _other.description, _other.treasureType);
        (x1Coin, x1Gem, x10Coin, x10Gem) = (_other.x1Coin, _other.x1Gem, _other.x10Coin, _other.x10Gem);
        (raidTicketNormal, raidTicketRateNormal) = (_other.raidTicketNormal, _other.raidTicketRateNormal);
        slot1.CopyFromOther(_other.slot1);
        slot2.CopyFromOther(_other.slot2);
        slot3.CopyFromOther(_other.slot3);
        listItemsNormal = CopyPrizes(_other.listItemsNormal);
        listItemsMedium = CopyPrizes(_other.listItemsMedium);
        listItemsHard = CopyPrizes(_other.listItemsHard);
        listItemsSuperHard = CopyPrizes(_other.listItemsSuperHard);
    }

    static List<TreasureItemModel> CopyPrizes(List<TreasureItemModel> prizes) =>
        prizes.CopyEach((copy, prize) => copy.CopyFromOther(prize));
}
