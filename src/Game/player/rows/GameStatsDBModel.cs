using SQLite;

namespace PellamGame;

/// <summary>The single row of play statistics.</summary>
public class GameStatsDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int enemyKill { get; set; }
    public int bossKill { get; set; }

    /// <summary>The line-up's combat power, already formatted.</summary>
    public string totalCP { get; set; } = "";

    public int todayenemyKill { get; set; }
    public int todayBossKill { get; set; }
    public int todayLevelPass { get; set; }
    public int todayLevelHardPass { get; set; }
    public int dayActive { get; set; }
    public int userSubGroup { get; set; }
}
