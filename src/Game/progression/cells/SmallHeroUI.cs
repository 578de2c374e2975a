/*
 * Shows a main hero in a small cell, with a lock over those the player does not own. SetHeroData
 * fills it, and the base class redraws the level later through ShowNewLevel.
 */
namespace PellamGame;

/// <summary>One of all the main heroes, owned or not, in the hall of heroes.</summary>
public sealed class SmallHeroUI : LevelFollowingCell
{
    public Label lblName = null!;
    public Label lblLevel = null!;
    public Image imgFrame = null!;
    public Image imgHero = null!;
    public Node lockObj = null!;

    public CharacterModel? GetCurrentHeroData() => curHero;

    public void SetHeroData(CharacterModel? hero)
    {
        if (hero == null)
        {
            return;
        }

        (curHero, curLevel) = (hero, hero.level);
        // The level just stored in curLevel is drawn here, as the periodic check reacts only to a
        // later difference.
        ShowNewLevel(hero);
        lblName.Key = hero.name;
        imgFrame.Sprite = Rarity.Frame(hero.gameItemType);
        imgHero.Sprite = HeroDisplay.Portrait(hero);
        lockObj.SetActive(!hero.IsOwned());
    }

    protected override void ShowNewLevel(CharacterModel hero) => lblLevel.Say(HeroDisplay.LevelKey, hero.level);
}
