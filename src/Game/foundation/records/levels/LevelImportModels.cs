namespace PellamGame;

/// <summary>The stage index in the form in which a balance sheet is imported.</summary>
public class ListAllLevelOlm
{
    public List<LevelImportModel> listAllLevel = [];
}

/// <summary>One row of an imported balance sheet.</summary>
public class LevelImportModel
{
    public int id, zoneID;
    public double totalBlood;
    public long levelCoins;
    public int totalEnemy, coinsFactor;
    public string levelType = "";
    public int minMaterial, _1starBonus, _2starBonus, _3starBonus;
    public int exp_min, exp_1, exp_2, exp_3;
}

/// <summary>A library of small waves to compose levels from.</summary>
public class ListMiniWave
{
    public List<MiniWaveModel> ListMiniWaveModel = [];
}

/// <summary>One small wave of that library.</summary>
public class MiniWaveModel
{
    public int id;
    public LevelType Type;
    public string LevelDescription = "";
    public float easyFactor = 1, normalFactor = 1.5f, hardFactor = 2;
    public LevelMode leveMode;
    public EnemyWaveModel? waveModel;
    public List<EnemyGoal> listEnemyGoal = [];
}
