/*
 * Shows one slot of the castle tab and turns a pick or a drop into a change of the line-up.
 * SetHeroData sets the lock and then calls Show, which draws the hero or the empty slot.
 * SelectHero and UnEquipHero also store the change, through CastleSlotUI for allies and in the
 * player's data for the selected main hero. CastleSlotUI calls the drag methods on the slots that
 * suit the dragged hero.
 */
namespace PellamGame;

/// <summary>One slot on the castle tab, with the figure of whoever stands in it.</summary>
public sealed class HeroInCastleUI : Component
{
    /// <summary>1 to 4 for an ally's slot, 0 for every main hero's.</summary>
    public int slotID;

    public Label lblHeroName = null!, lvlLevel = null!;
    public Node[] heroStar = [];
    public Node heroInfoObj = null!, iconPlus = null!, lockObj = null!, iconChoose = null!;
    public HeroOutGameUI _heroUI = null!;
    public CastleSlotUI castleSlotUI = null!;
    public TutorialEquipHero? _tutorialEquip;
    public CharacterModel? curHero;
    public bool _isLock = true;

    readonly HeroData _heroData = new();

    /// <summary>
    /// The level last written to the label, so that OnUpdate rewrites it only after a change.
    /// </summary>
    int shownLevel;

    public CharacterModel? GetCurentHero() => curHero;

    /// <summary>
    /// An empty slot, or a hero that is not equipped, counts as 0; fractions of the power are cut
    /// off.
    /// </summary>
    public long GetHeroCp() => curHero is { equip: true } ? (long)_heroData.GetCombatPower() : 0;

    public void SetHeroData(CharacterModel? hero, bool isLock)
    {
        _isLock = isLock;
        Node.Get<Button>()?.Interactable = !isLock;
        lockObj.SetActive(isLock);
        // Must come after the lock is set, since Show reads _isLock.
        Show(hero);
    }

    /// <summary>Shows a hero, or an empty slot, under the lock that the slot has.</summary>
    public void Show(CharacterModel? hero)
    {
        curHero = hero;
        heroInfoObj.SetActive(hero != null && !_isLock);
        iconPlus.SetActive(hero == null && !_isLock);
        // The old name and figure stay in place, but heroInfoObj hides them.
        if (hero == null)
        {
            return;
        }

        HeroDisplay.ShowStars(heroStar, hero.evolutionLevel);
        _heroData.SetModel(hero);
        lblHeroName.Key = hero.name;
        ShowLevel(hero);
        _heroUI.setHeroData(hero);
        OrNull(_tutorialEquip)?.EquipHero();
    }

    /// <summary>Puts an ally into this slot, or makes a main hero the selected one.</summary>
    public void SelectHero(CharacterModel hero)
    {
        if (hero == curHero)
        {
            return;
        }

        if (hero.isSupport)
        {
            // Also empties the slot where this ally stood before, so that it never fills two.
            castleSlotUI.UpdateAllies(hero, slotID);
        }
        else
        {
            MakeSelectedHero(hero);
        }

        // Comes last, because MakeSelectedHero still needs the former hero in curHero.
        Show(hero);
    }

    public void UnEquipHero(CharacterModel hero)
    {
        // EquipAlliesHero asks all four ally slots, and those that hold someone else do nothing.
        if (hero == curHero)
        {
            Show(null);
            castleSlotUI.UpdateAllies(null, slotID);
        }
    }

    public void OnSelectHero() => iconChoose.SetActive(!_isLock);

    public void EndSelectHero(Vector2 pos, CharacterModel hero)
    {
        iconChoose.SetActive(false);
        if (!_isLock && iconChoose.Contains(pos))
        {
            SelectHero(hero);
        }
    }

    protected override void OnUpdate()
    {
        if (curHero != null && curHero.level != shownLevel)
        {
            ShowLevel(curHero);
        }
    }

    void ShowLevel(CharacterModel hero)
    {
        shownLevel = hero.level;
        lvlLevel.Say("lv_n", hero.level);
    }

    void MakeSelectedHero(CharacterModel hero)
    {
        // The former leader stays equipped only if it also stands in one of the main slots.
        curHero?.equip = LineUp.MainHeroes.SlotOf(curHero) != LineUp.NoSlot;
        hero.equip = true;
        GameDataManager.GetInstance().playerData._playerdata.mainHero = hero.charID;
        PlayerManager.GetInstance().SavePlayerData();
        castleSlotUI.ReloadLists();
    }
}
