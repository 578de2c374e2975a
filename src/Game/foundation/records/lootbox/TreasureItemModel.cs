/*
 * Carries one loot-box prize, its contents in a nested BonusItems.
 */
namespace PellamGame;

/// <summary>One prize of a loot box.</summary>
public class TreasureItemModel
{
    public int numb;
    public float dropRate;
    public BonusItems items = new();
    public GameItemsType itemRates = GameItemsType.Common;

    public void CopyFromOther(TreasureItemModel _other)
    {
        numb = _other.numb;
        dropRate = _other.dropRate;
        itemRates = _other.itemRates;
        // Fills this prize's own object, which keeps its isSelect, levelBonus, itemRank and
        // ImagePath.
        items.CopyDataFromOther(_other.items);
    }
}
