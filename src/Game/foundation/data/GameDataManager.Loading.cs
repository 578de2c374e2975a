/*
 * Builds the data hub and fills it in a fixed order: catalogues, profile, crafting, loot boxes.
 * GetInstance runs the steps in one go when no hub exists, while GameDataManagerGetDataStart
 * replaces any hub and spreads the same steps over time. Both publish the hub before the first
 * step, so a caller that asks for it during loading gets one that is only partly filled.
 */
namespace PellamGame.DataManager;

public partial class GameDataManager
{
    const float SecondsBetweenSteps = 0.15f;

    /// <summary>Set before anything is loaded, because each loading step asks the hub for what the earlier ones built.</summary>
    public static GameDataManager? instance;

    public static GameDataManager GetInstance()
    {
        if (instance != null)
        {
            return instance;
        }
        var hub = Publish();
        foreach (var step in hub.LoadingSteps())
        {
            step();
        }
        return hub;
    }

    /// <summary>Builds a fresh hub with pauses between the steps, so that the loading screen stays alive.</summary>
    public static IEnumerator GameDataManagerGetDataStart()
    {
        // Clears the old hub first, so nothing can reach it while Publish reads the configuration.
        // As this is an iterator, the old hub stays until the first advance.
        instance = null;
        var hub = Publish();
        yield return Wait.EndOfFrame;
        foreach (var step in hub.LoadingSteps())
        {
            step();
            // Four steps make four pauses, at least 0.6 seconds in all.
            yield return Wait.Seconds(SecondsBetweenSteps);
        }
        hub.isIpad = true;
        hub.isIphoneX = Prefs.GetInt("isIphoneX", 0) == 1;
        yield return null;
    }

    /// <summary>Loads the catalogues and fills the fixed tables.</summary>
    public void GetGameData()
    {
        // Only the names of these assets are used to find the files. A missing or damaged file
        // throws, and the ones after it are not loaded.
        var files = GameTextAssets.GetInstance();
        listMainCharacter = FileUtils.LoadJsonFileWithtextAsset<ListCharacter>(files.gameCharacters);
        listSupportCharacter = FileUtils.LoadJsonFileWithtextAsset<ListCharacter>(files.gameAllies);
        lisItemWeaponModel = FileUtils.LoadJsonFileWithtextAsset<ListItemModel>(files.GameItemsWeapon);
        lisItemArmorModel = FileUtils.LoadJsonFileWithtextAsset<ListItemModel>(files.GameItemsArmor);
        lisItemArtifactModel = FileUtils.LoadJsonFileWithtextAsset<ListItemModel>(files.GameItemsArtifact);
        lisItemMaterialModel = FileUtils.LoadJsonFileWithtextAsset<ListItemModel>(files.GameItemsMaterial);
        listEnemy = FileUtils.LoadJsonFileWithtextAsset<ListEnemy>(files.gameEnemies);
        _listLevelSave = FileUtils.LoadJsonFileWithtextAsset<ListLevelSave>(files.ListAllLevel);
        _listCompleteQuestModel = FileUtils.LoadJsonFileWithtextAsset<ListQuestModel>(files.ListCompleteQuest);
        _listDailyQuestModel = FileUtils.LoadJsonFileWithtextAsset<ListQuestModel>(files.ListDailyQuest);

        // Heroes and allies share one record type, so this flag is what tells them apart.
        listMainCharacter.listCharacters.ForEach(hero => hero.isSupport = false);
        listSupportCharacter.listCharacters.ForEach(ally => (ally.isSupport, ally.equip) = (true, false));
        listEnemy.listEnemy.ForEach(enemy => (enemy.trueBlood, enemy.trueDamage) = (enemy.blood, enemy.damage));

        heroLevelUnlock = new() { [2] = 20, [3] = 40, [4] = 60 };
        alliesSlotLevel = [1, 2, 6, 9];
        mainHeroSlotLevel = [1, 1, 1, 3, 4];
        // Holds no overrides yet, so GetWeaponConfig returns null for any rarity.
        gameConfigServerData = new GameConfigServerData();
    }

    /// <summary>
    /// The initializer finishes before the assignment, so the hub is never visible without the
    /// configuration that LoadProfile needs.
    /// </summary>
    static GameDataManager Publish() => instance = new GameDataManager
    {
        gameConfig = FileUtils.LoadJsonFileWithtextAsset<GameConfiguration>(GameTextAssets.GetInstance().game_configuration),
    };

    /// <summary>
    /// The last two calls discard their results; they are made so that both managers are asked for
    /// during loading, after the catalogues and the profile.
    /// </summary>
    Action[] LoadingSteps() => [GetGameData, LoadProfile, () => CraftManager.GetInstance(), () => LootBoxManager.GetInstance()];

    void LoadProfile()
    {
        // Assigned before it is filled, so code that reaches the profile through the hub meanwhile
        // finds this model.
        playerData = new PlayerModel();
        playerData.GetPlayerData(gameConfig);
    }
}
