/*
 * Carries one weapon's state, which LoginSessionModel matches by tokenId and refreshes in place
 * through CopyFromOther, so the list keeps the same object.
 */
namespace PellamGame;

/// <summary>A weapon as the game service describes it.</summary>
public class ItemNFTServerDataModel
{
    public int id, type, level, evolve, enchant;
    public int p1, p2, p3;
    public int p1Color, p2Color, p3Color;
    public double nextCost, nextMat, nextOlms;
    public long tokenId;
    public int durability, inReforge, inReforgeProgress;

    public void CopyFromOther(ItemNFTServerDataModel other) => ObjectCopier.CopyFields(other, this);
}
