namespace PellamGame;

/// <summary>One wave of a stage.</summary>
public class WaveModel
{
    public int waveID;
    public List<EnemyWaveModel> listEnemy = [];

    /// <summary>Seconds before the wave starts.</summary>
    public float delayTime = 1;

    /// <summary>The wave's hit points in that level, or unscaled without one.</summary>
    public long GetTotalBlood(LevelModel? levelModel)
    {
        long total = 0;
        foreach (var slot in listEnemy)
        {
            // Tools weigh waves with no game data loaded; the slot's own figures stand in then.
            var enemy = GameDataManager.instance?.GetEnemyWithID(slot.enemyID);
            if (levelModel != null)
            {
                total += (long)Math.Round(levelModel.bloodFactor * (enemy?.bloodFactor ?? slot.bloodFactor));
            }
            else
            {
                total += enemy != null ? (long)enemy.trueBlood : slot.blood;
            }
        }
        return total;
    }

    public long GetTotalEnemy() => listEnemy.Count;
    public long GetTotalMincoins() => listEnemy.Sum(slot => slot.minCoins);
    public long GetTotalMaxcoins() => listEnemy.Sum(slot => slot.maxCoins);

    public float GetTotalCoinFactor(ListEnemy _listEnemy) => EnemiesFrom(_listEnemy).Sum(enemy => enemy.coinsFactor);

    public float GetTotalBloodFactor(ListEnemy _listEnemy) =>
        EnemiesFrom(_listEnemy).Where(enemy => enemy.enemyType != EnemyType.Boss).Sum(enemy => enemy.bloodFactor);

    public void ChangeEnemy(EnemyModel _oldEnemy, EnemyModel _newEnemy)
    {
        foreach (var slot in listEnemy.Where(slot => slot.enemyID == _oldEnemy.charID))
        {
            slot.enemyID = _newEnemy.charID;
            slot.spritePath = _newEnemy.spritePath;
            slot.coinsFactor = _newEnemy.coinsFactor;
            slot.bloodFactor = _newEnemy.bloodFactor;
        }
    }

    public void CopyFromOther(WaveModel _other)
    {
        waveID = _other.waveID;
        delayTime = _other.delayTime;
        listEnemy = _other.listEnemy.CopyEach((copy, slot) => copy.CopyFromOther(slot));
    }

    IEnumerable<EnemyModel> EnemiesFrom(ListEnemy catalogue) =>
        listEnemy.Select(slot => catalogue.Find(slot.enemyID) ?? throw new KeyNotFoundException($"There is no enemy {slot.enemyID}."));
}

/// <summary>One enemy of a wave.</summary>
public class EnemyWaveModel
{
    public int enemyID;

    /// <summary>Column and row of the spawn grid, which is 21 cells wide.</summary>
    public int posX, posY;

    public string spritePath = "";
    public bool isBoss;
    public long blood;
    public long minCoins, maxCoins;
    public float coinsFactor, bloodFactor, bloodUpgrade, armor;

    public void CopyFromOther(EnemyWaveModel _other) => ObjectCopier.CopyFields(_other, this);
}
