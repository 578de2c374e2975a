using SQLite;

namespace PellamGame;

/// <summary>One reached campaign stage.</summary>
public class GameStageDBModel : IKeepsRange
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

    /// <summary>Stars 0 to 3, plays from none, each mode won or not.</summary>
    public void KeepInRange()
    {
        (numbStar, dailyPlay) = (Math.Clamp(numbStar, 0, Campaign.MostStars), Math.Max(dailyPlay, 0));
        (easyMode, normalMode, hardMode) = (Math.Clamp(easyMode, 0, 1), Math.Clamp(normalMode, 0, 1), Math.Clamp(hardMode, 0, 1));
    }

    /// <summary>Whether the row is of a stage of the ten zones; rows of other stages are passed over.</summary>
    [Ignore]
    public bool IsInCampaign => zoneID is >= 1 and <= GameConstant.maxZoneID && stageID is >= 1 and <= GameConstant.StagesPerZone;
}
