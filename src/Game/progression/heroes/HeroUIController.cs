/*
 * Keeps one hero on show and redraws its stats, offer, items, progress and skills. SetHeroData is
 * the way in: another hero swaps the figure, is drawn and is then announced, while the hero
 * already shown goes to ReloadData. ReloadData may call SetHeroData in turn, when the player's
 * record of a main hero is not the object held here. Enabling the panel starts a delayed
 * ReloadData.
 */
namespace PellamGame;

/// <summary>The panel that shows one hero or ally at full size. A layout leaves out the parts its screen does not need.</summary>
public sealed partial class HeroUIController : Component
{
    const float RefreshDelay = 0.5f;
    const int HeroWithOwnFigure = 3;

    public Label? _txtHeroName, _txtHeroName2, _txtLevel, _txtLevel2, _txtCP, lblHeroDes;
    public Label? lblDamage, lblAttachSpeed, lblCrit, lblAmor, lblBlood;
    public Image? _imgClassBagde;
    public Node[] _evolutionStars = [];
    public HeroOutGameUI? _heroUI, _hero3UI;
    public ListSkillUIController? listSkillUI;
    public HeroDebugInfo? heroDebugInfo;
    public CharacterModel? curHero;

    /// <summary>Off for a preview, which the refresh after each enabling would replace with the hero as it really is.</summary>
    public bool followsProfile = true;

    public readonly HeroData _heroData = new();

    /// <summary>
    /// True from OnEnable until the delayed refresh runs, so that enabling the panel again within
    /// the half second does not queue a second one.
    /// </summary>
    bool isReloadData;

    /// <summary>Raised when the panel turns to another hero.</summary>
    public event Action<CharacterModel>? HeroShown;

    static PlayerModel Profile => GameDataManager.GetInstance().playerData;

    /// <summary>
    /// Only a main hero with charID 3 takes _hero3UI, and only where the layout has one. An ally
    /// with charID 3 keeps _heroUI.
    /// </summary>
    HeroOutGameUI? Figure => curHero is { isSupport: false, charID: HeroWithOwnFigure } ? _hero3UI ?? _heroUI : _heroUI;

    public CharacterModel? GetCurentHero() => curHero;

    public void SetHeroData(CharacterModel? hero)
    {
        if (hero == null)
        {
            return;
        }

        if (heroDebugInfo == null)
        {
            heroDebugInfo = Node.GetInChildren<HeroDebugInfo>();
            heroDebugInfo?.SetHeroData(hero);
        }

        if (hero == curHero)
        {
            ReloadData();
            return;
        }

        curHero = hero;
        // Figure reads curHero, so these lines must follow the assignment. Done earlier, they
        // would switch to the figure of the previous hero.
        _heroUI?.SetActive(Figure == _heroUI);
        _hero3UI?.SetActive(Figure == _hero3UI);
        Figure?.setHeroData(hero);
        Show(hero);
        // Raised after the redraw, so listeners find the panel complete. A reload of the same hero
        // returns earlier and raises nothing.
        HeroShown?.Invoke(hero);
    }

    /// <summary>Shows the hero afresh. A catalogue copy gives way to the player's own record once there is one.</summary>
    public void ReloadData()
    {
        // The last test ends the mutual calls: SetHeroData comes back here for the hero it already
        // shows, and without the test the two would call each other without end.
        if (curHero is { isSupport: false } && Profile.GetMainHeroWithID(curHero.charID) is { } owned && owned != curHero)
        {
            SetHeroData(owned);
        }
        else if (curHero != null)
        {
            Show(curHero);
        }
    }

    public void ReloadListSkill()
    {
        if (curHero != null)
        {
            listSkillUI?.SetListSkillData(curHero);
        }
    }

    public void UpdateHeroInfo()
    {
        if (curHero == null)
        {
            return;
        }

        var name = Translation.Get(curHero.name);
        Log.Info($"Checkpoint==>HeroName==>{curHero.name}==>{name}");
        _txtHeroName?.Key = curHero.name;
        _txtHeroName2?.Key = curHero.name;
        _imgClassBagde?.Sprite = HeroDisplay.ClassBadge(curHero);
        _txtCP?.Text = MPHelper.FormatNumber((long)_heroData.GetCombatPower());
        lblHeroDes?.Key = HeroDisplay.DescriptionKey(curHero);
        lblDamage?.Text = MPHelper.FormatGameMoney(_heroData.GetHeroDamage());
        lblAttachSpeed?.Text = MPHelper.FormatGameMoney(_heroData.GetHeroAtkRate());
        lblCrit?.Text = MPHelper.FormatGameMoney(_heroData.GetHeroCritRate()) + "%";
        lblAmor?.Text = MPHelper.FormatGameMoney(_heroData.GetHeroArmor());
        lblBlood?.Text = MPHelper.FormatGameMoney(_heroData.GetHeroBlood());
        _txtLevel?.Say(HeroDisplay.LevelKey, curHero.level);
        _txtLevel2?.Text = $"{curHero.level}";
    }

    protected override void OnEnable()
    {
        if (followsProfile && !isReloadData)
        {
            isReloadData = true;
            After(RefreshDelay, UpgradeDataOnEnable);
        }
    }

    void UpgradeDataOnEnable()
    {
        // Cleared before the check, so a panel that was switched off during the wait can queue a
        // refresh when it is next enabled.
        isReloadData = false;
        if (IsActiveAndEnabled)
        {
            ReloadData();
        }
    }

    void Show(CharacterModel hero)
    {
        // Comes first because UpdateHeroInfo reads the power and the stats from _heroData; later,
        // the labels would show the previous hero's numbers.
        _heroData.SetModel(hero);
        ShowOffer(hero);
        ShowItems(hero);
        ShowProgress(hero);
        UpdateHeroInfo();
        UpdateButtonUseState();
        ReloadListSkill();
    }
}
