namespace PellamGame;

/// <summary>A season of the battle pass.</summary>
public class BattlePassSeasonModel
{
    [RecordId]
    public int id;
    public string name = "";
    public string des = "";
    public string startDate = "";
    public string endDate = "";
    public int numbStep;
    public List<BattlePassAssetModel> listBtPassAssetModels = [];

    public void CopyFromOther(BattlePassSeasonModel _other)
    {
        ObjectCopier.CopyFields(_other, this, except: nameof(endDate));
        listBtPassAssetModels = _other.listBtPassAssetModels.CopyEach((copy, step) => copy.CopyFromOther(step));
    }
}

/// <summary>One step of a season, with the rewards of the free and the golden pass.</summary>
public class BattlePassAssetModel
{
    [RecordId]
    public int id;

    /// <summary>The points of the pass that open this step.</summary>
    [NeverNegative]
    public int battlePoint;
    public List<LevelBonusItemModel> listFreePassItem = [];
    public List<LevelBonusItemModel> listGoldenPassItem = [];

    public void CopyFromOther(BattlePassAssetModel _other)
    {
        id = _other.id;
        battlePoint = _other.battlePoint;
        listFreePassItem = LevelBonusItemModel.CopyAll(_other.listFreePassItem);
        listGoldenPassItem = LevelBonusItemModel.CopyAll(_other.listGoldenPassItem);
    }
}
