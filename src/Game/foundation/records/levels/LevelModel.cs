/*
 * Holds a stage's settings and sums up its waves. Totals are worked out afresh from listWaveLevel
 * at each call, so edits to the waves show at once. GetTotalBlood passes this level along because
 * each wave scales its enemies by bloodFactor; the coin and blood factor sums look enemies up in
 * the given catalogue and throw when one is missing.
 */
namespace PellamGame;

public enum LevelType { Normal, MiniBoss, bigBoss, LineUp, Free }

public enum LevelMode { Easy, Normal, Hard }

/// <summary>A stage as its level file holds it: the waves and the rewards.</summary>
public partial class LevelModel
{
    /// <summary>The time allowed for the last wave to walk in and be beaten.</summary>
    const float LastWaveSeconds = 20;

    /// <summary>The stage's number within its zone.</summary>
    public int id;

    public int zoneId;
    public LevelType Type;
    public LevelMode leveMode;
    public string LevelDescription = "";
    public float easyFactor = 1, normalFactor = 1.5f, hardFactor = 2;
    public int dailyPlay;
    public int stamina;
    public List<EnemyGoal> listEnemyGoal = [];
    public List<WaveModel> listWaveLevel = [];
    public long totalBlood;
    public double bloodFactor;

    public EnemyGoal? GetEnemyGoal(int ememyID) => listEnemyGoal.Find(goal => goal.enemyID == ememyID);

    public int GetLeveEnemyAmount() => listWaveLevel.Sum(wave => wave.listEnemy.Count);

    public int GetWaveEnemyAmount(int index) => listWaveLevel[index].listEnemy.Count;

    /// <summary>
    /// An index past the last wave gives false, where GetWaveEnemyAmount throws.
    /// </summary>
    public bool CheckWaveHasBoss(int index) => index < listWaveLevel.Count && listWaveLevel[index].listEnemy.Exists(slot => slot.isBoss);

    /// <summary>
    /// Two waves with delays of 1 and 4 give 1 + 4 + 20 = 25 seconds.
    /// </summary>
    public float GetAllTimeTakeToSpawn() => listWaveLevel.Sum(wave => wave.delayTime) + LastWaveSeconds;

    public long GetTotalBlood() => listWaveLevel.Sum(wave => wave.GetTotalBlood(this));
    public long GetTotalEnemy() => GetLeveEnemyAmount();
    public long GetTotalMinCoins() => listWaveLevel.Sum(wave => wave.GetTotalMincoins());
    public long GetTotalMaxCoins() => listWaveLevel.Sum(wave => wave.GetTotalMaxcoins());
    public float GetTotalCoinsFactor(ListEnemy listEnemy) => listWaveLevel.Sum(wave => wave.GetTotalCoinFactor(listEnemy));
    /// <summary>
    /// Bosses are left out here, though GetTotalCoinsFactor counts them.
    /// </summary>
    public float GetTotalBloodFactor(ListEnemy listEnemy) => listWaveLevel.Sum(wave => wave.GetTotalBloodFactor(listEnemy));
}
