using SQLite;

namespace PellamGame;

/// <summary>The black market's state.</summary>
public class BlackMarketDBModel : IKeepsRange
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    /// <summary>When the offers were last drawn.</summary>
    public string openTime { get; set; } = "";

    public int numbOpen { get; set; }

    /// <summary>Slots bought beyond the base ones.</summary>
    public int slotExpand { get; set; }

    /// <summary>Paid redraws in this period.</summary>
    public int numbReset { get; set; }

    public string listItemID { get; set; } = "";

    public void KeepInRange() => (numbOpen, slotExpand, numbReset) = (Math.Max(numbOpen, 0), Math.Max(slotExpand, 0), Math.Max(numbReset, 0));
}
