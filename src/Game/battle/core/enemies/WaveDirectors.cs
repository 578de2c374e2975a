/*
 * Forwards spawns and kills to the director that exists, and gives both directors shared helpers
 * for records, statistics and pacing. The forwarding methods ask for the campaign's
 * EnemyWaveManager first and turn to EndlessWaveManager only when there is none. With neither
 * present they do nothing, so a caller gets no sign that the enemy went unrecorded.
 */
namespace PellamGame.enemy;

/// <summary>Reaches whichever director runs this battle, the campaign's or the boss hunt's, and holds what both do alike.</summary>
public static class WaveDirectors
{
    /// <summary>Long enough for the fall to play.</summary>
    public const float CorpseSeconds = 2;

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

    public static void Hatch(Template hatchling, Vector2 position, int enemyId)
    {
        if (EnemyWaveManager.Instance != null)
        {
            EnemyWaveManager.Instance.BossCallEnemySpawn(hatchling, position, enemyId);
        }
        else if (EndlessWaveManager.Instance != null)
        {
            EndlessWaveManager.Instance.BossCallEnemySpawn(hatchling, position, enemyId, blood: 0);
        }
    }

    public static EnemyModel CopyOfKind(int enemyID)
    {
        // The record is copied into a fresh model, so that one enemy's changes to its own fields
        // do not reach the shared record. An unknown id throws here, before any enemy is set up
        // with an empty record.
        var model = new EnemyModel();
        model.CopyByOther(GameDataManager.GetInstance().GetEnemyWithID(enemyID)
            ?? throw new KeyNotFoundException($"There is no enemy {enemyID}."));
        return model;
    }

    public static void CountKill(EnemyModel model)
    {
        GameStats.Instance.AddNewKillStat(model.charID, 1);
        var stats = PlayerManager.GetInstance()._gameStatsDBModel;
        // A boss counts twice over, among the enemies and among the bosses, in both the running
        // and the daily numbers.
        stats.enemyKill++;
        stats.todayenemyKill++;
        if (model.enemyType == EnemyType.Boss)
        {
            stats.bossKill++;
            stats.todayBossKill++;
        }
    }

    /// <summary>A short burst at a random pace, which keeps a wave from marching in step.</summary>
    public static IEnumerator BreakStep(Enemy enemy)
    {
        // Only the animation runs at 0.5 to 3 times its pace, for 0.1 to 0.5 seconds; the mover's
        // speed is untouched.
        enemy.skeletonAnimation.TimeScale = Rng.Range(0.5f, 3f);
        yield return Wait.Seconds(Rng.Range(0.1f, 0.5f));
        enemy.skeletonAnimation.TimeScale = 1;
    }
}
