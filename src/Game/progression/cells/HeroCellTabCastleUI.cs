/*
 * Shows one hero or ally with stars, level and, where the label exists, combat power. Both setters
 * do their own part and then share Fill; SelectHero clears the "new" mark and passes a tap on to
 * the controller and list above the cell.
 */
namespace PellamGame.BaseController;

/// <summary>The hero or ally cell of the castle tab, the line-up screen and ally evolution.</summary>
public sealed class HeroCellTabCastleUI : LevelFollowingCell
{
    public Label lblName = null!;
    public Label lblLevel = null!;
    public Label? _txtCP;
    public Image imgFrame = null!;
    public Image imgHero = null!;
    public Image imgRank = null!;
    public Node[] heroStar = [];
    public Node? checkMarkObj;
    public Node? imgNews;

    readonly HeroData _heroData = new();

    public CharacterModel? GetCurrentHero() => curHero;

    public void SetMainHeroData(CharacterModel hero)
    {
        imgRank.Sprite = HeroDisplay.RankBadge(hero);
        Fill(hero);
    }

    /// <summary>Shows an ally.</summary>
    public void SetHeroData(CharacterModel hero)
    {
        imgNews?.SetActive(GameDataManager.GetInstance().listNewAlliesID.Contains(hero.index));
        Fill(hero);
    }

    /// <summary>
    /// Called again after a toggle, as the check mark does not follow the equip flag by itself.
    /// </summary>
    public void ReloadEquip() => checkMarkObj?.SetActive(curHero is { equip: true });

    public void SelectHero()
    {
        if (curHero == null)
        {
            return;
        }

        if (imgNews is { ActiveSelf: true })
        {
            imgNews.SetActive(false);
            GameDataManager.GetInstance().listNewAlliesID.Remove(curHero.index);
        }

        // Either parent may be missing, as the cell is also used outside the castle tab; that step
        // is then skipped.
        Node.GetInParent<CastleController>()?.SelectHero(curHero);
        if (!curHero.isSupport)
        {
            Node.GetInParent<ListMainHeroTabCastleUI>()?.SelectHero(this);
        }
    }

    protected override void ShowNewLevel(CharacterModel hero)
    {
        lblLevel.Text = $"{hero.level}";
        // Without the label, the power is not calculated at all.
        _txtCP?.Say("cp_n", MPHelper.FormatGameMoney((long)_heroData.GetCombatPower()));
    }

    void Fill(CharacterModel hero)
    {
        curHero = hero;
        hero.evolutionLevel = Math.Max(hero.evolutionLevel, 1);
        HeroDisplay.ShowStars(heroStar, hero.evolutionLevel);
        lblName.Key = hero.name;
        imgFrame.Sprite = Rarity.Frame(hero.gameItemType);
        imgHero.Sprite = HeroDisplay.Portrait(hero);
        ReloadEquip();
        // The model must be set before ShowNewLevel, which calculates the power from it; cells
        // without the label skip this.
        if (_txtCP != null)
        {
            _heroData.SetModel(hero);
        }

        ShowNewLevel(hero);
    }
}
