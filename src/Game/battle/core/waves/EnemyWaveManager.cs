namespace PellamGame.DataManager;

/// <summary>The campaign's wave director.</summary>
public class EnemyWaveManager : Component
{
    public static EnemyWaveManager? Instance { get; set; }

    // TODO(battle): the whole director.
    public void AddEnemy(Enemy info, int parentID, int hp) { }

    public void OnEnemyDieing(Enemy enemy) { }

    public void BossCallEnemySpawn(Template enemy, Vector2 pos, int enemyID) { }

    public void SpawnNewEnemy(Node enemy) { }

    public void CollectMoney(int value) { }
}
