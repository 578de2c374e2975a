using SQLite;

namespace PellamGame;

/// <summary>One campaign zone.</summary>
public class ZoneDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    /// <summary>The highest stage saved with a star.</summary>
    public int stageID { get; set; }

    public int zoneID { get; set; }
    public int numbStage { get; set; }

    /// <summary>Star chests claimed, 0 to 3.</summary>
    public int treasureClaim { get; set; }
}
