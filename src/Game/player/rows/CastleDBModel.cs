using SQLite;

namespace PellamGame;

/// <summary>The castle and who stands on it.</summary>
public class CastleDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int level { get; set; }
    public string heroes { get; set; } = "";
    public int equip { get; set; }

    /// <summary>The four side slots hold ally keys (indexHero), 0 when empty.</summary>
    public int leftHero1 { get; set; }

    public int leftHero2 { get; set; }
    public int rightHero1 { get; set; }
    public int rightHero2 { get; set; }

    /// <summary>The five shooting slots hold character ids, 0 when empty.</summary>
    public int mainHero1 { get; set; }

    public int mainHero2 { get; set; }
    public int mainHero3 { get; set; }
    public int mainHero4 { get; set; }
    public int mainHero5 { get; set; }
    public int spell1 { get; set; }
    public int spell2 { get; set; }
    public int spell3 { get; set; }
}
