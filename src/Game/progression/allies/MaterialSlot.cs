namespace PellamGame;

/// <summary>One of the two places for an ally that an evolution uses up.</summary>
public sealed class MaterialSlot : Component
{
    public HeroCellTabCastleUI heroMat = null!;
    public Node btnRemoveMat = null!;
    public Node matNothing = null!;

    public CharacterModel? Ally { get; private set; }

    public void Hold(CharacterModel? ally)
    {
        Ally = ally;
        heroMat.SetActive(ally != null);
        btnRemoveMat.SetActive(ally != null);
        matNothing.SetActive(ally == null);
        if (ally != null)
        {
            heroMat.SetHeroData(ally);
        }
    }
}
