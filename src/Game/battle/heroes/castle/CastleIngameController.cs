/*
 * Sets the castle up at the start of a battle and holds the state that its health, hit and buff
 * code shares. OnCreate keeps the first castle as the instance; OnStart copies the castle's data,
 * prepares a tutorial or a battle and starts PlaceLineUp. That routine places heroes and allies,
 * fixes blood and armour from the result, and only then sets isFinishLoad, which regeneration
 * waits for, and switches on the wave director. OnDestroy clears the instance and resets the
 * tutorial team.
 */
namespace PellamGame;

/// <summary>The player's castle in a battle: it places the line-up, holds the hit points and takes the enemies' blows.</summary>
public partial class CastleIngameController : Component
{
    const int TutorialCastleLevel = 3;
    const int TutorialHeroLevel = 15;
    const float TutorialArmor = 500;
    const float AppearanceEffectSeconds = 3;

    public static CastleIngameController? _instance;

    /// <summary>The slot of a castle that has only one.</summary>
    public MainHeroIngame? mainHero;

    /// <summary>The slots of a castle that has five.</summary>
    public MainHeroIngame? mainHero1, mainHero2, mainHero3, mainHero4, mainHero5;
    public AlliesHeroIngame leftHero1 = null!, leftHero2 = null!, rightHero1 = null!, rightHero2 = null!;
    public Template showHeroParticle = null!;
    public SpriteRenderer wall = null!;

    /// <summary>The wall's picture by castle level, level 1 first.</summary>
    public Sprite?[] wallSprites = [];
    public Label lblBlood = null!;
    public Slider imgHeath = null!;

    /// <summary>The wave director's node, switched on once the heroes stand.</summary>
    public Node enemyWaveManager = null!;
    public bool isTutorial;

    public CastleModel curCastleModel = new();
    public CastleLevelupModel _castleLevel = new();
    public Dictionary<int, CharacterModel> listMainHero = [], listSupportHero = [];
    public HeroData _mainHeroData = new();

    /// <summary>The sum of the placed heroes' sheets.</summary>
    public HeroDataModel totalHeroData = new();
    public bool isFinishLoad;

    /// <summary>The hero slots in line-up order.</summary>
    public MainHeroIngame[] Slots =>
        field ??= mainHero1 == null ? [mainHero!] : [mainHero1, mainHero2!, mainHero3!, mainHero4!, mainHero5!];

    /// <summary>What spells base their damage on. A lone hero is not counted in the total, which would leave them harmless.</summary>
    public HeroDataModel SpellBase => HasOneSlot ? mainHero!.GetHeroDataModel() : totalHeroData;

    /// <summary>
    /// A castle without mainHero1 must have mainHero set, since Slots and SpellBase then rely on
    /// it.
    /// </summary>
    bool HasOneSlot => mainHero1 == null;

    public static CastleIngameController? instance => _instance;

    public static CastleIngameController? GetInstance() => _instance;

    public HeroDataModel GetTotalHeroData() => totalHeroData;

    protected override void OnCreate()
    {
        if (_instance != null)
        {
            Node.Destroy();
            return;
        }

        _instance = this;
    }

    protected override void OnStart()
    {
        var lineUp = CastleManager.GetInstance();
        lineUp.GetCastleData();
        // Works on a copy, so the level that the tutorial sets does not reach the manager's model.
        curCastleModel.CopyFromOther(lineUp.curCastleModel);
        if (isTutorial)
        {
            PrepareTutorial(lineUp);
        }
        else
        {
            PrepareBattle(lineUp);
        }

        // The last picture serves higher levels: level 5 with three pictures takes index 2. The
        // level must be at least 1. The damage overlay gets the same picture, so that its tint
        // matches the wall's outline.
        wall.Sprite = _imgCastleTakeDmg.Sprite = wallSprites[Math.Min(curCastleModel.level, wallSprites.Length) - 1];
        regainBuffTalent = (float)TalentManager.GetInstance().GetHeroTalentValueWithType(1, ReSearchSkillType.HPRegend);
        // Started after the preparation, because it reads the level entry and hero lists chosen
        // there.
        StartRoutine(PlaceLineUp());
    }

    protected override void OnDestroy()
    {
        // A surplus castle destroyed in OnCreate also ends here, and must not clear the first
        // one's instance.
        if (_instance != this)
        {
            return;
        }

        _instance = null;
        if (isTutorial)
        {
            // The raised heroes belong to the manager's list and outlive this castle, so their
            // level is put back.
            SetTutorialTeamLevel(1);
            Prefs.SetInt(GamePlayController.AutoAttackKey, 0);
        }
    }

    static void PlayEquipSound() => SoundManager.GetInstance().PlaySound(SoundManager.Equip_sfx);

    void PrepareTutorial(CastleManager lineUp)
    {
        var hub = GameDataManager.GetInstance();
        // Has to be read before the hero on loan takes the place of the player's own below.
        hub.curMainHero = hub.playerData._playerdata.mainHero;

        // With no hero on loan the player keeps their own: a save meanwhile would otherwise store a hero 0.
        if (hub.trialTestHero > 0)
        {
            hub.playerData._playerdata.mainHero = hub.trialTestHero;
        }

        // A copy, because the level table serves every later battle.
        ObjectCopier.CopyFields(curCastleModel.listLevelUp[^1], _castleLevel);
        _castleLevel.armor = TutorialArmor;
        curCastleModel.level = TutorialCastleLevel;
        // Both names share one dictionary, so SetTutorialTeamLevel, which walks the support list,
        // also reaches the main heroes.
        listMainHero = listSupportHero = lineUp.listMainHeroTutorial;
        SetTutorialTeamLevel(TutorialHeroLevel);
    }

    void PrepareBattle(CastleManager lineUp)
    {
        var hub = GameDataManager.GetInstance();
        hub.trialTestHero = 0;
        _mainHeroData = hub.playerData._mainHeroData;
        if (hub.GetMainHero() is { } selected)
        {
            _mainHeroData.SetHeroModel(selected);
        }

        // The table's own entry, not a copy: writing to it would change the level for later
        // readers.
        _castleLevel = curCastleModel.listLevelUp[curCastleModel.level - 1];
        listMainHero = lineUp.listMainHero;
        listSupportHero = lineUp.listSupportHero;
    }

    void SetTutorialTeamLevel(int level)
    {
        foreach (var hero in listSupportHero.Values)
        {
            hero.level = level;
            hero.evolutionLevel = 1;
        }
    }

    IEnumerator PlaceLineUp()
    {
        yield return Wait.Seconds(1);
        // Starts from the castle's own blood, to which PlaceTeam adds each hero's: 1000 with
        // heroes of 200 and 300 makes 1500. A lone hero adds nothing.
        maxCastleBlood = _castleLevel.blood;
        yield return HasOneSlot ? PlaceSelectedHero() : PlaceTeam();

        PlaceAllies();
        PlayEquipSound();
        // Fixed only after placing, when the sum is complete, and before SetBlood, which limits
        // and divides by it.
        blood = maxCastleBlood;
        castleArmor = _castleLevel.armor;
        SetBlood(blood);
        // Needs the blood set above, since the burning loop ends at once when curBlood is 0.
        StartLava();
        yield return Wait.Seconds(0.5f);

        isFinishLoad = true;
        enemyWaveManager.SetActive(true);
        yield return Wait.EndOfFrame;
        PrefabsInGame.GetInstance().ClearData();
    }

    IEnumerator PlaceSelectedHero()
    {
        ShowAppearance(mainHero!);
        yield return Wait.Seconds(0.3f);
        mainHero!.SetMainHero(GameDataManager.GetInstance().GetMainHero()!);
    }

    IEnumerator PlaceTeam()
    {
        foreach (var (index, slot) in Slots.Index())
        {
            // Line-up keys start at 1, slots at 0. Gaps are allowed: a place without a hero only
            // switches its slot off.
            if (!listMainHero.TryGetValue(index + 1, out var hero))
            {
                slot.SetActive(false);
                continue;
            }

            ShowAppearance(slot);
            yield return Wait.Seconds(0.5f);
            slot.SetActive(true);
            slot.SetMainHero(hero);
            // The sheet is read after SetMainHero has given the slot its hero. The cast drops
            // fractions: 120.7 adds 120.
            maxCastleBlood += (int)slot.GetHeroDataModel().blood;
            totalHeroData.AdditionFromOther(slot.GetHeroDataModel());
            PlayEquipSound();
        }
    }

    void PlaceAllies()
    {
        // Sides alternate, so ally 1 stands on the left, ally 2 on the right and ally 3 on the
        // left again.
        AlliesHeroIngame[] sideSlots = [leftHero1, rightHero1, leftHero2, rightHero2];
        foreach (var (index, slot) in sideSlots.Index())
        {
            // In the tutorial the support list is the main list, so placing allies would show the
            // same heroes twice.
            if (!isTutorial && listSupportHero.TryGetValue(index + 1, out var ally))
            {
                ShowAppearance(slot);
                slot.SetActive(true);
                slot.SetAlliesHero(ally);
            }
        }
    }

    /// <summary>
    /// Hung on the slot's parent, because the slot itself may still be inactive at this moment and
    /// would hide the effect.
    /// </summary>
    void ShowAppearance(Node slot) => showHeroParticle.Create(slot.Position, parent: slot.Parent).Destroy(AppearanceEffectSeconds);
}
