/*
 * Shows one owned ally with its level, frame and "new" mark. SetHeroData fills the cell, and
 * OnSelectHero highlights it, passes the ally to the detail panel and clears the mark.
 */
namespace PellamGame;

/// <summary>An owned ally in the heroes tab's list.</summary>
public sealed class AlliesItemUI : LevelFollowingCell
{
    public Label lblHeroName = null!;
    public Label lblLevel = null!;
    public Image imgFrame = null!;
    public Image imgHero = null!;
    public Node selectHero = null!;
    public Node imgNews = null!;
    public HeroUIController heroUIDetail = null!;

    public CharacterModel? GetCurHero() => curHero;

    public void SetHeroData(CharacterModel hero)
    {
        curHero = hero;
        // Raises the stored record itself to at least 1, not just the display.
        hero.evolutionLevel = Math.Max(hero.evolutionLevel, 1);
        imgNews.SetActive(GameDataManager.GetInstance().listNewAlliesID.Contains(hero.index));
        lblHeroName.Key = hero.name;
        imgFrame.Sprite = Rarity.Frame(hero.gameItemType);
        imgHero.Sprite = HeroDisplay.Portrait(hero);
        ShowNewLevel(hero);
    }

    public void OnSelectHero()
    {
        // A cell that is already highlighted ignores the tap, so the detail panel is not filled
        // again.
        if (curHero == null || selectHero.ActiveSelf)
        {
            return;
        }

        selectHero.SetActive(true);
        heroUIDetail.SetHeroData(curHero);
        imgNews.SetActive(false);
        // The list of new allies is keyed by index, as in SetHeroData; without this the mark would
        // return on the next fill.
        GameDataManager.GetInstance().listNewAlliesID.Remove(curHero.index);
    }

    public void SetSelectAliies(bool show) => selectHero.SetActive(show);

    protected override void ShowNewLevel(CharacterModel hero) => lblLevel.Say("Lv_n", hero.level);
}
