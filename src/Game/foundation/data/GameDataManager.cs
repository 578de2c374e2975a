namespace PellamGame.DataManager;

/// <summary>The hub of the static game data, the player's profile and the choices that outlive a scene.</summary>
public partial class GameDataManager
{
    public readonly string SplashScene = "Splash";
    public readonly string HomeScene = "Home_scene_2";
    public readonly string TutorialScene = "TutorialScene";

    /// <summary>The stage of the next campaign battle: its index entry and its level file.</summary>
    public LevelSaveModel? curLevelSelect;

    public LevelModel? levelSelect;
    public PlayerModel playerData = null!;

    /// <summary>The main hero lent for the intro battle or a trial, and the player's own choice meanwhile.</summary>
    public int trialTestHero = 3, curMainHero;

    // What wears a "new" badge: items by counter id, allies by index, recipes by id.
    public List<int> listNewItemID = [];
    public List<int> listNewAlliesID = [];
    public List<int> listNewRecipeID = [];

    public GameTabbar.Tabbar lastTabSelect = GameTabbar.Tabbar.Fight;
    public int _defauftTabIndex = (int)GameTabbar.Tabbar.Fight;
    public bool isIpad, isIphoneX;
    public bool proVersion;

    /// <summary>From a main hero's id to the stage index at which the player is given that hero.</summary>
    public Dictionary<int, int> heroLevelUnlock = [];

    /// <summary>The level at which each slot of the line-up opens.</summary>
    public List<int> alliesSlotLevel = [], mainHeroSlotLevel = [];

    public GameConfiguration gameConfig = null!;
    public GameConfigServerData gameConfigServerData = new();
    public ListLevelSave _listLevelSave = new();
    public ListQuestModel _listCompleteQuestModel = new();
    public ListQuestModel _listDailyQuestModel = new();

    public ListCharacter listMainCharacter { get; set; } = new();
    public ListCharacter listSupportCharacter { get; set; } = new();
    public ListItemModel lisItemWeaponModel { get; set; } = new();
    public ListItemModel lisItemArmorModel { get; set; } = new();
    public ListItemModel lisItemArtifactModel { get; set; } = new();
    public ListItemModel lisItemMaterialModel { get; set; } = new();
    public ListEnemy listEnemy { get; set; } = new();
    public ListLevelSave listLevelSave => _listLevelSave;

    public ListCharacter GetListMainCharacter() => listMainCharacter;
    public ListCharacter GetlistSupportCharacter() => listSupportCharacter;
    public ListItemModel GetlisItemWeaponModel() => lisItemWeaponModel;
    public ListItemModel GetlisItemArmorModel() => lisItemArmorModel;
    public ListItemModel GetlisItemArtifactModel() => lisItemArtifactModel;
    public ListItemModel GetlisItemMaterialModel() => lisItemMaterialModel;
    public ListQuestModel GetListQuestModel() => _listCompleteQuestModel;
    public ListQuestModel GetListDailyQuestModel() => _listDailyQuestModel;
    public ListEnemy GetlistEnemy() => listEnemy;

    // The lookups hand out the shared catalogue records: copy one before changing it.
    public EnemyModel? GetEnemyWithID(int enemyID) => listEnemy.Find(enemyID);
    public CharacterModel? GetMainHeroWithId(int idHero) => listMainCharacter.Find(idHero);
    public CharacterModel? GetAlliesHeroWithID(int idAllies) => listSupportCharacter.Find(idAllies);

    public ItemModel? GetItemWithId(int itemID) =>
        lisItemWeaponModel.Find(itemID) ?? lisItemArmorModel.Find(itemID)
        ?? lisItemArtifactModel.Find(itemID) ?? lisItemMaterialModel.Find(itemID);

    /// <summary>The selected main hero: the player's own copy, or the catalogue's while it is only lent.</summary>
    public CharacterModel? GetMainHero()
    {
        if (playerData?._playerdata is not { } player)
        {
            return null;
        }
        return playerData.listMainCharacter.Find(player.mainHero) ?? GetMainHeroWithId(player.mainHero);
    }

    /// <summary>Takes that very ally out of the profile; its database row is the caller's business.</summary>
    public void RemoveAlliesHero(CharacterModel _heroSelect) => playerData.listSupportCharacter.listCharacters.Remove(_heroSelect);

    public string ForMatTimeCounter(int seconds) => MPHelper.ForMatTimeCounter(seconds);

    /// <summary>The gems that one missing unit of a material costs.</summary>
    public int GetMaterialPrice(GameItemsType gameItemType) => gameItemType switch
    {
        GameItemsType.Rare => 8,
        GameItemsType.Epic => 10,
        GameItemsType.Legendary or GameItemsType.Mythical => 15,
        _ => 5,
    };
}
