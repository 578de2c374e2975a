namespace PellamGame;

/// <summary>The rules and texts that all campaign screens share.</summary>
public static class Campaign
{
    public const int MostStars = 3;
    public const int StarsPerZone = MostStars * GameConstant.StagesPerZone;
    public const int DailyPlays = 99;
    public const int StaminaCost = 5;

    public static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    /// <summary>The index of the stage that the player has to win next.</summary>
    public static int PlayerIndex => GameConstant.StageIndex(Player.zoneID, Player.stageID);

    /// <summary>The map and the lists open one stage beyond the player's own; the world strip is stricter.</summary>
    public static bool IsOpen(int zone, int stage) => zone < Player.zoneID || (zone == Player.zoneID && stage <= Player.stageID + 1);

    public static (int Zone, int Stage) FromIndex(int index) =>
        ((index - 1) / GameConstant.StagesPerZone + 1, (index - 1) % GameConstant.StagesPerZone + 1);

    public static LevelSaveModel Entry(int zone, int stage) =>
        GameDataManager.GetInstance().listLevelSave.GetLevel(zone, stage)
        ?? throw new InvalidDataException($"The level index lacks stage {StageName(zone, stage)}.");

    /// <summary>A stage's row. One that lies behind the player yet has no stars is given all three.</summary>
    public static GameStageDBModel RepairedRow(int zone, int stage)
    {
        var stages = GameStageManager.GetInstance();
        var row = stages.GetGameStage(zone, stage);
        if (row.numbStar == 0 && GameConstant.StageIndex(zone, stage) < PlayerIndex)
        {
            row.numbStar = MostStars;
            stages.SaveGameStage(row);
        }
        return row;
    }

    public static string StageName(int zone, int stage) => $"{zone}-{stage}";

    /// <summary>The zone-dash-stage name of a stage counted from the first, as rules and settings count them.</summary>
    public static string StageName(int index)
    {
        var (zone, stage) = FromIndex(index);
        return StageName(zone, stage);
    }

    public static string ZoneKey(int zone) => GameConstant.zoneName[zone - 1];

    public static string StarTotal(int stars) => $"{stars}/{StarsPerZone}";

    /// <summary>Opens the stage's popup, which also ends the map's tutorial; a stage whose level file cannot be read is refused in words.</summary>
    public static void Pick(LevelModel? level, LevelSaveModel entry)
    {
        if (level == null)
        {
            MapManager.GetInstance().TellIfDamaged(entry);
            return;
        }
        MainController.GetInstance().ShowPopupRaidLevel(level, entry, null);
        Prefs.SetInt(MapController.TutorialKey, 0);
        SingletonClass<GameTabbar>.Instance?.canChangeTab = true;
    }

    /// <summary>Takes the stage's stamina and leaves for the battle. The caller has checked that there is enough.</summary>
    public static void StartBattle(LevelModel level, LevelSaveModel entry, GameStageDBModel row)
    {
        Player.stamina -= level.stamina;
        var hub = GameDataManager.GetInstance();
        (hub.curLevelSelect, hub.levelSelect) = (entry, level);
        MainController.GetInstance().goToScecen(SceneNames.Battle);
        PlayerController.Refresh();
        PlayerManager.GetInstance().SavePlayerData();
        GameStageManager.GetInstance().SaveGameStage(row);
    }

    public static void Alert(string key) => MainController.GetInstance().ShowAlert("", Translation.Get(key));
}
