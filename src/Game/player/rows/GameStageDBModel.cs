using SQLite;

namespace PellamGame;

/// <summary>One reached campaign stage.</summary>
public class GameStageDBModel
{
    [PrimaryKey, Unique, AutoIncrement]
    public int id { get; set; }

    public int stageID { get; set; }
    public int zoneID { get; set; }

    /// <summary>The best result, 0 until the stage is won.</summary>
    public int numbStar { get; set; }

    /// <summary>Wins, losses and sweeps since the last daily reset.</summary>
    public int dailyPlay { get; set; }

    /// <summary>1 once won in this mode.</summary>
    public int easyMode { get; set; }

    public int normalMode { get; set; }
    public int hardMode { get; set; }
}
