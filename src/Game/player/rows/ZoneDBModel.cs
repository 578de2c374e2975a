using SQLite;

namespace PellamGame;

/// <summary>One campaign zone.</summary>
public class ZoneDBModel : IKeepsRange
{
    /// <summary>Star chests on offer in each zone.</summary>
    public const int ChestsPerZone = 3;

    [PrimaryKey, Unique]
    public int id { get; set; }

    /// <summary>The highest stage saved with a star.</summary>
    public int stageID { get; set; }

    public int zoneID { get; set; }
    public int numbStage { get; set; }

    /// <summary>Star chests claimed, 0 to 3.</summary>
    public int treasureClaim { get; set; }

    /// <summary>Chests claimed 0 to 3; the zone's stage 0 (none yet) to its last.</summary>
    public void KeepInRange()
    {
        (stageID, numbStage) = (Math.Clamp(stageID, 0, GameConstant.StagesPerZone), Math.Max(numbStage, 0));
        treasureClaim = Math.Clamp(treasureClaim, 0, ChestsPerZone);
    }
}
