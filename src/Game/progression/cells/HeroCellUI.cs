/*
 * Fills one list cell with a hero's portrait, frame, badges, name and level, and passes a tap on
 * to the list controller. SetHeroData stores the hero and the level it drew; the base class then
 * compares the two every tenth update and calls ShowNewLevel when they differ. The highlight node
 * doubles as the selected state.
 */
namespace PellamGame;

/// <summary>An owned main hero in the heroes tab's list.</summary>
public sealed class HeroCellUI : LevelFollowingCell
{
    public Label lblName = null!;
    public Label lblLevel = null!;
    public Image imgFrame = null!;
    public Image imgHero = null!;
    public Image imgRank = null!;
    public Image imgClass = null!;
    public Node selectOBj = null!;
    public ListHeroesController listHeroUI = null!;

    public CharacterModel? GetCurrentHeroData() => curHero;

    public void SetHeroData(CharacterModel? hero)
    {
        // A null hero leaves the cell as it was, with the former hero still in it.
        if (hero == null)
        {
            return;
        }

        (curHero, curLevel) = (hero, hero.level);
        lblLevel.Say("Lv_n", hero.level);
        lblName.Key = hero.name;
        imgFrame.Sprite = Rarity.Frame(hero.gameItemType);
        imgHero.Sprite = HeroDisplay.Portrait(hero);
        imgRank.Sprite = HeroDisplay.RankBadge(hero);
        imgClass.Sprite = HeroDisplay.ClassBadge(hero);
    }

    public void SelecHero()
    {
        // The highlight tells whether this cell is already chosen, so a second tap on it does not
        // reach the controller.
        if (curHero != null && !selectOBj.ActiveSelf)
        {
            listHeroUI.SelectHeroCell(this);
        }
    }

    public void ShowSelectHero(bool show) => selectOBj.SetActive(show);

    // As the cell was filled, so that a level gained does not lengthen it.
    protected override void ShowNewLevel(CharacterModel hero) => lblLevel.Say("Lv_n", hero.level);
}
