namespace PellamGame.enemy;

/// <summary>Reaches whichever director runs this battle: the campaign's or the boss hunt's.</summary>
public static class WaveDirectors
{
    public static void AddEnemy(Enemy child, int parentId, int hitPoints)
    {
        if (EnemyWaveManager.Instance != null)
        {
            EnemyWaveManager.Instance.AddEnemy(child, parentId, hitPoints);
        }
        else if (EndlessWaveManager.Instance != null)
        {
            EndlessWaveManager.Instance.AddEnemy(child, parentId, hitPoints);
        }
    }

    public static void ReportKill(Enemy enemy)
    {
        if (EnemyWaveManager.Instance != null)
        {
            EnemyWaveManager.Instance.OnEnemyDieing(enemy);
        }
        else if (EndlessWaveManager.Instance != null)
        {
            EndlessWaveManager.Instance.OnEnemyDieing(enemy);
        }
    }
}
