using SQLite;

namespace PellamGame;

/// <summary>One owned spell.</summary>
public class SpellDBModel : IKeepsRange
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int level { get; set; }

    /// <summary>A spell is owned from level 1; a save from before the column reads 0.</summary>
    public void KeepInRange() => level = Math.Max(level, 1);
}
