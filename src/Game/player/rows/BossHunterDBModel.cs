/*
 * Keeps wins, losses and plays in a SQLite row whose key is id, separate from bossID and star.
 */
using SQLite;

namespace PellamGame;

/// <summary>The record against one hunter boss at one star.</summary>
public class BossHunterDBModel : IKeepsRange
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int bossID { get; set; }
    public int star { get; set; }
    public int win { get; set; }
    public int lose { get; set; }
    public int numbPlay { get; set; }
    public int unlock { get; set; }

    /// <summary>
    /// Negative counts become 0; star and unlock are not corrected.
    /// </summary>
    public void KeepInRange() => (win, lose, numbPlay) = (Math.Max(win, 0), Math.Max(lose, 0), Math.Max(numbPlay, 0));
}
