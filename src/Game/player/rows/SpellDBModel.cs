using SQLite;

namespace PellamGame;

/// <summary>One owned spell.</summary>
public class SpellDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int level { get; set; }
}
