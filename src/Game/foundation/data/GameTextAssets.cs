/*
 * Gives each catalogue of static game data the path it is loaded from. A getter returns only a
 * TextAsset, which is a name, so reading and parsing the file is left to the caller. Callers reach
 * the getters through the static instance, which goes through Persistent.Ensure on each access. A
 * copy that starts in a scene registers itself in the same static field.
 */
namespace PellamGame.DataManager;

/// <summary>Names the catalogue files. The copy that started last is the one in use.</summary>
public class GameTextAssets : Component
{
    static GameTextAssets? _instance;

    /// <summary>
    /// The path is the field's own name, taken by nameof: gameCastle loads from "gameCastle".
    /// Renaming a field therefore changes the path, letter case included, and the data file must be
    /// renamed with it.
    /// </summary>
    public TextAsset game_configuration = new(nameof(game_configuration));
    public TextAsset gameCharacters = new(nameof(gameCharacters));
    public TextAsset gameAllies = new(nameof(gameAllies));
    public TextAsset GameItemsWeapon = new(nameof(GameItemsWeapon));
    public TextAsset GameItemsArmor = new(nameof(GameItemsArmor));
    public TextAsset GameItemsArtifact = new(nameof(GameItemsArtifact));
    public TextAsset GameItemsMaterial = new(nameof(GameItemsMaterial));
    public TextAsset gameEnemies = new(nameof(gameEnemies));
    public TextAsset ListAllLevel = new(nameof(ListAllLevel));
    public TextAsset ListCompleteQuest = new(nameof(ListCompleteQuest));
    public TextAsset ListDailyQuest = new(nameof(ListDailyQuest));
    public TextAsset game_craft_weapon_recipe = new(nameof(game_craft_weapon_recipe));
    public TextAsset game_craft_armor_recipe = new(nameof(game_craft_armor_recipe));
    public TextAsset game_craft_artifact_recipe = new(nameof(game_craft_artifact_recipe));
    public TextAsset game_craft_material_recipe = new(nameof(game_craft_material_recipe));
    public TextAsset TreasureBox = new(nameof(TreasureBox));
    public TextAsset gameCastle = new(nameof(gameCastle));
    public TextAsset dailyEvent = new(nameof(dailyEvent));
    public TextAsset eventPrize = new(nameof(eventPrize));

    public static GameTextAssets instance => GetInstance();

    /// <summary>
    /// The field goes in by ref, so that Ensure can fill it as well as read it.
    /// </summary>
    public static GameTextAssets GetInstance() => Persistent.Ensure(ref _instance);

    public TextAsset GetGameConfig() => game_configuration;
    public TextAsset GetGameCharacters() => gameCharacters;
    public TextAsset GetGameAllies() => gameAllies;
    public TextAsset GetGameItemsWeapon() => GameItemsWeapon;
    public TextAsset GetGameItemsArmor() => GameItemsArmor;
    public TextAsset GetGameItemsArtifact() => GameItemsArtifact;
    public TextAsset GetGameItemsMaterial() => GameItemsMaterial;
    public TextAsset GetgameEnemies() => gameEnemies;
    public TextAsset GetListAllLevel() => ListAllLevel;
    public TextAsset GetListCompleteQuest() => ListCompleteQuest;
    public TextAsset GetListDailyQuest() => ListDailyQuest;
    public TextAsset GetGame_craft_weapon_recipe() => game_craft_weapon_recipe;
    public TextAsset GetGame_craft_armor_recipe() => game_craft_armor_recipe;
    public TextAsset GetGame_craft_artifact_recipe() => game_craft_artifact_recipe;
    public TextAsset GetGame_craft_material_recipe() => game_craft_material_recipe;
    public TextAsset GetTreasureBox() => TreasureBox;
    public TextAsset GetGameCastle() => gameCastle;
    public TextAsset GetDailyEvent() => dailyEvent;
    public TextAsset GetListEventPrize() => eventPrize;

    protected override void OnStart()
    {
        // Replaces whatever copy was registered before, without a check. Code that kept a
        // reference to the earlier copy goes on using that one.
        _instance = this;
        // The static field outlives a scene, so the node it points to has to as well.
        Node.KeepAcrossScenes();
    }
}
