namespace PellamGame;

/// <summary>A prize on a zone's prize track.</summary>
public class StagePrizeModel
{
    public int stageID, zoneID;
    public bool vipPrize;
    public List<LevelBonusItemModel> listBonusItem = [];

    public void CopyFromOther(StagePrizeModel _other)
    {
        stageID = _other.stageID;
        listBonusItem = LevelBonusItemModel.CopyAll(_other.listBonusItem);
    }
}

/// <summary>The rewards for reaching the player level <see cref="id"/>.</summary>
public class LevelUpModel
{
    [RecordId]
    public int id;
    public List<LevelBonusItemModel> listFreeItem = [];
    public List<LevelBonusItemModel> listGoldenItem = [];

    public void CopyFromOther(LevelUpModel _other)
    {
        id = _other.id;
        listFreeItem = LevelBonusItemModel.CopyAll(_other.listFreeItem);
        listGoldenItem = LevelBonusItemModel.CopyAll(_other.listGoldenItem);
    }
}

/// <summary>The rewards for having spun the lucky wheel <see cref="numbSpin"/> times.</summary>
public class SpinPrizeModel : LevelUpModel
{
    public int numbSpin;
}

/// <summary>The calendar of login gifts.</summary>
public class ListDailyGiftModel
{
    public List<DailyBonusModel> listDailyBonusModel = [];
}

/// <summary>The login gift of one day.</summary>
public class DailyBonusModel
{
    [RecordId]
    public int day;
    public BonusItems bonusItem = new();
    public BonusItemType bonusItemTypes;
}
