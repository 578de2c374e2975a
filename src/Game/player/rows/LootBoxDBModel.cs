/*
 * Stores how often a box was opened, its keys and its per-tier draw counters, both box-wide and
 * for three slots. The row only holds the counts: KeepInRange lifts negative ones to 0 and sets no
 * upper limit, so a large stored count stays as it is.
 */
using SQLite;

namespace PellamGame;

/// <summary>The counters of one loot box.</summary>
public class LootBoxDBModel : IKeepsRange
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int numbOpen { get; set; }

    /// <summary>Each tier counts the draws since it last came up, for the box and for each slot.</summary>
    public int numbMediumOpen { get; set; }

    public int numbHardOpen { get; set; }
    public int numbSuperHardOpen { get; set; }
    /// <summary>
    /// A stored -2 becomes 0 in KeepInRange, so a damaged row cannot leave the player owing keys.
    /// </summary>
    public int numbKey { get; set; }
    /// <summary>
    /// The slots keep counts apart from the box-wide ones, so another slot or tier needs both its
    /// own column and its own clamp in KeepInRange.
    /// </summary>
    public int numbSlot1MediumOpen { get; set; }
    public int numbSlot1HardOpen { get; set; }
    public int numbSlot1SuperHardOpen { get; set; }
    public int numbSlot2MediumOpen { get; set; }
    public int numbSlot2HardOpen { get; set; }
    public int numbSlot2SuperHardOpen { get; set; }
    public int numbSlot3MediumOpen { get; set; }
    public int numbSlot3HardOpen { get; set; }
    public int numbSlot3SuperHardOpen { get; set; }
    /// <summary>
    /// Empty on a new row; being text, it is passed over by KeepInRange.
    /// </summary>
    public string lastOpenFreeTime { get; set; } = "";

    /// <summary>Counters from none.</summary>
    public void KeepInRange()
    {
        (numbOpen, numbKey) = (Math.Max(numbOpen, 0), Math.Max(numbKey, 0));
        (numbMediumOpen, numbHardOpen, numbSuperHardOpen) = (Math.Max(numbMediumOpen, 0), Math.Max(numbHardOpen, 0), Math.Max(numbSuperHardOpen, 0));
        (numbSlot1MediumOpen, numbSlot1HardOpen, numbSlot1SuperHardOpen) =
            (Math.Max(numbSlot1MediumOpen, 0), Math.Max(numbSlot1HardOpen, 0), Math.Max(numbSlot1SuperHardOpen, 0));
        (numbSlot2MediumOpen, numbSlot2HardOpen, numbSlot2SuperHardOpen) =
            (Math.Max(numbSlot2MediumOpen, 0), Math.Max(numbSlot2HardOpen, 0), Math.Max(numbSlot2SuperHardOpen, 0));
        (numbSlot3MediumOpen, numbSlot3HardOpen, numbSlot3SuperHardOpen) =
            (Math.Max(numbSlot3MediumOpen, 0), Math.Max(numbSlot3HardOpen, 0), Math.Max(numbSlot3SuperHardOpen, 0));
    }
}
