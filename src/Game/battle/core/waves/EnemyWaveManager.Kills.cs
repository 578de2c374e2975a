/*
 * Settles an enemy's death: counts it, lowers the wave's hit point bar, sets the coin reward and
 * takes the enemy off the field. When no listed enemy remains, OnFieldCleared decides between a
 * win and an early next wave. A dropped coin adds to curMoney only through CollectMoney.
 */
namespace PellamGame.DataManager;

public sealed partial class EnemyWaveManager
{
    /// <summary>The coins collected in this battle.</summary>
    public int curMoney;
    public int numbEnemyKill;

    public CoinGroup _coinGroup = null!;
    public Template _coinPrefab = null!;

    /// <summary>Raised for every death, after <see cref="numbEnemyKill"/> has counted it.</summary>
    public event OneEnemyKill? OnEnemyKill;

    public void OnEnemyDieing(Enemy enemy)
    {
        var model = enemy._curEnemy;
        if (Battle.IsCampaign)
        {
            WaveDirectors.CountKill(model);
        }
        numbEnemyKill++;
        OnEnemyKill?.Invoke();
        _waveBlood.Deduct(model.trueBlood);
        listEnemy.Remove(enemy);
        // Pooled enemies subscribe again at each entry, so a handler left here would handle the
        // next death twice.
        enemy.OnEnemyDieing -= OnEnemyDieing;

        model.coinRefund = enemy.Node.Name.Contains(EnemyGiantSpider.ChildName) ? 1 : CoinValue(model);
        if (Battle.IsCampaign)
        {
            BattlePools.Items.Spawn<EnemyCoin>(_coinPrefab, enemy.Node.Position).SetData(model.coinRefund, _coinGroup.Node.Position);
        }
        // The enemy has already left the list, so zero means that nothing holds back the win.
        if (listEnemy.Count == 0)
        {
            OnFieldCleared();
        }
        if (enemy.Node.ActiveSelf)
        {
            DespawnEnemy(enemy, WaveDirectors.CorpseSeconds);
        }
    }

    /// <summary>A dropped coin has reached the counter.</summary>
    public void CollectMoney(int value)
    {
        curMoney += value;
        _coinGroup.SetText(curMoney);
    }

    static int CoinValue(EnemyModel model)
    {
        var coins = Hub.curLevelSelect is { } stage ? (int)Math.Round(stage.coinsFactor * model.coinsFactor) : model.coinRefund;
        // With 30 coins and a replayValue of 4 the result is 7, rounded down. Values below 1
        // divide by 1, and the reward is at least 1.
        return Math.Max((int)(coins / Math.Max(model.replayValue, 1.0)), 1);
    }

    static void DespawnEnemy(Enemy enemy, float seconds) => Pool.Despawn(enemy.Node, seconds);
}
