namespace PellamGame;

/// <summary>The index of all stages.</summary>
public class ListLevelSave
{
    public List<LevelSaveModel> listLevelSaveModel = [];

    public LevelSaveModel? GetLevel(int zone, int level) => listLevelSaveModel.Find(entry => entry.zoneID == zone && entry.id == level);
}

/// <summary>A stage's index entry. In battle its strength and reward figures override those of the level file.</summary>
public class LevelSaveModel
{
    public int id, zoneID;
    public string levelMode = "";
    public LevelType levelType;

    /// <summary>The name of the level file, ending in ".json".</summary>
    public string levelJsonPath = "";

    public double totalBlood, totalMinCoins, totalMaxCoins, levelCoins;
    public long totalEnemy;
    public double coinsFactor, bloodFactor;
    public float totalCoinsFactor, totalBloodFactor;
    public List<int> materialID = [];
    public int minMaterial, _1starBonus, _2starBonus, _3starBonus;
    public int exp_min, exp_1, exp_2, exp_3;

    public void CopyFromOther(LevelSaveModel _other)
    {
        id = _other.id;
        zoneID = _other.zoneID;
        levelMode = _other.levelMode;
        levelType = _other.levelType;
        levelJsonPath = _other.levelJsonPath;
        totalBlood = _other.totalBlood;
        totalMinCoins = _other.totalMinCoins;
        totalMaxCoins = _other.totalMaxCoins;
        levelCoins = _other.levelCoins;
        totalEnemy = _other.totalEnemy;
        coinsFactor = _other.coinsFactor;
        totalCoinsFactor = _other.totalCoinsFactor;
        materialID = _other.materialID;
    }
}
