/*
 * Stores one step's goal, progress and status in a row keyed by id, and bounds only progress and
 * status.
 */
using SQLite;

namespace PellamGame;

/// <summary>Progress of one daily-event step.</summary>
public class EventDBModel : IKeepsRange
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int eventType { get; set; }
    public int eventMainId { get; set; }
    public int eventChildId { get; set; }

    /// <summary>The goal.</summary>
    public int eventValue { get; set; }

    public int eventPrize { get; set; }

    /// <summary>0 running, 1 claimable, 2 claimed.</summary>
    public int eventStatus { get; set; }

    public int currentValue { get; set; }

    /// <summary>
    /// A status of 5 becomes 2 and -1 becomes 0; currentValue has no upper limit, so it may exceed
    /// eventValue.
    /// </summary>
    public void KeepInRange() => (currentValue, eventStatus) = (Math.Max(currentValue, 0), Math.Clamp(eventStatus, 0, 2));
}
