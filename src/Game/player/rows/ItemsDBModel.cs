using SQLite;

namespace PellamGame;

/// <summary>One owned stack of items.</summary>
public class ItemsDBModel : IKeepsRange
{
    /// <summary>The id of this stack, which is what a hero's slot holds.</summary>
    [PrimaryKey, Unique]
    public int counterID { get; set; }

    /// <summary>The catalogue id.</summary>
    public int id { get; set; }

    public int level { get; set; }
    public int numb { get; set; }
    public int equip { get; set; }

    /// <summary>The part-built weapon this stack stands for, or 0.</summary>
    public int itemNFTID { get; set; }

    /// <summary>The owned copy of the catalogue item, linked by the profile; not stored.</summary>
    public ItemModel _itemModel = null!;

    /// <summary>A count from none, a level from the first; the top of a level is its item's.</summary>
    public void KeepInRange() => (numb, level) = (Math.Max(numb, 0), Math.Max(level, 1));
}
