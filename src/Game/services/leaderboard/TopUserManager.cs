using System.Globalization;

namespace PellamGame.DataManager;

/// <summary>The player's standing among others.</summary>
public sealed class TopUserManager
{
    const int PointsPerMode = 5;

    static TopUserManager? instance;

    public static TopUserManager GetInstance() => instance ??= new TopUserManager();

    public void CheckTopStar()
    {
        // TODO(services): send the total of stars when it is a new best; and the rest of this class.
    }

    /// <summary>The lose screen's line on how far the player got.</summary>
    public string CheckTopOnLose(LevelModel currentLevel, float timePlay, float bloodPecent)
    {
        var levelSeconds = currentLevel.GetAllTimeTakeToSpawn();
        var progress = timePlay / levelSeconds * 10;
        var shown = 100 - (progress + LevelPoints(currentLevel));
        if (timePlay > levelSeconds)
        {
            progress += 15 - EnemyWaveManager.Instance.listEnemy.Count;
        }
        shown = shown < 0 ? 1 : shown;
        Log.Error($"total pecent: {shown}");
        var rank = progress switch { < 5 => 1, < 7 => 2, < 9 => 3, < 12 => 4, _ => 5 };
        return Translation.Format($"lose_rank_{rank}", "<color=\"red\">", "</color>", shown.ToString("0.##", CultureInfo.InvariantCulture));
    }

    static float LevelPoints(LevelModel level)
    {
        var points = level.zoneId == 1 ? level.id + 1 : level.zoneId * 10 + (level.id - 1) * 0.5f;
        return (points > 90 ? 90 + level.zoneId / 2 : points) + (int)level.leveMode * PointsPerMode;
    }
}
