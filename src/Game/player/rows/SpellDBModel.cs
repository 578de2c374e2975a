using SQLite;

namespace PellamGame;

/// <summary>One owned spell.</summary>
public class SpellDBModel : IKeepsRange
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int level { get; set; }

    public void KeepInRange() => level = Math.Max(level, 0);
}
