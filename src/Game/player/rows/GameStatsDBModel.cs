/*
 * Keeps kill, level and active-day counters in one stored row; KeepInRange lifts negative counts
 * to 0 and sets no upper limit.
 */
using SQLite;

namespace PellamGame;

/// <summary>The single row of play statistics.</summary>
public class GameStatsDBModel : IKeepsRange
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int enemyKill { get; set; }
    public int bossKill { get; set; }

    /// <summary>The line-up's combat power, already formatted.</summary>
    public string totalCP { get; set; } = "";

    /// <summary>
    /// The today counters are columns of their own, and KeepInRange does not compare them with the
    /// running totals.
    /// </summary>
    public int todayenemyKill { get; set; }
    public int todayBossKill { get; set; }
    public int todayLevelPass { get; set; }
    public int todayLevelHardPass { get; set; }
    public int dayActive { get; set; }
    /// <summary>
    /// KeepInRange leaves this as stored, so a negative value survives.
    /// </summary>
    public int userSubGroup { get; set; }

    /// <summary>Counters from none.</summary>
    public void KeepInRange()
    {
        (enemyKill, bossKill, dayActive) = (Math.Max(enemyKill, 0), Math.Max(bossKill, 0), Math.Max(dayActive, 0));
        (todayenemyKill, todayBossKill) = (Math.Max(todayenemyKill, 0), Math.Max(todayBossKill, 0));
        (todayLevelPass, todayLevelHardPass) = (Math.Max(todayLevelPass, 0), Math.Max(todayLevelHardPass, 0));
    }
}
