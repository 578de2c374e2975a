namespace Zentrova.Varo.Setting;

/// <summary>The template of one enemy.</summary>
public sealed record EnemyDataWithID(int enemyID, Template enemy);

/// <summary>The templates of the boss hunt, whose bosses are not those that have the same ids in the campaign.</summary>
public sealed class EnemyDataByID
{
    public List<EnemyDataWithID> Enemys = [], BossHunter = [];

    public Template? GetEnemyByID(int enemyID) => Enemys.Find(row => row.enemyID == enemyID)?.enemy;

    public Template? GetBossHunterByID(int enemyID) => BossHunter.Find(row => row.enemyID == enemyID)?.enemy;
}
