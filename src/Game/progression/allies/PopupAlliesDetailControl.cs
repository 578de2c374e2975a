/*
 * Shows an ally at a chosen star through the summary panel; SetAlliesData must come first, since
 * OnSelectAlliesStar reads the ally it stores.
 */
namespace PellamGame;

/// <summary>Previews an ally at each of its stars.</summary>
public sealed class PopupAlliesDetailControl : Component
{
    public HeroSupportDetailUI heroSupportDetailUI = null!;
    public Toggle[] _twAlliesEvolution = [];
    public int curEvolution = 1;

    CharacterModel curAllies = null!;

    public void SetAlliesData(CharacterModel _allies)
    {
        curAllies = _allies;
        OnSelectAlliesStar(1);
        _twAlliesEvolution[0].IsOn = true;
    }

    public void OnSelectAlliesStar(int star)
    {
        curEvolution = star;
        // The 0 lets the panel take the star from the ally that WithStars returns.
        heroSupportDetailUI.SetHeroData(curAllies.WithStars(star), 0);
    }
}
