namespace PellamGame;

/// <summary>The counter of finished home lessons, and the two signals by which one lesson hands over to the next.</summary>
public static class TutorialProgress
{
    // The lesson that is due at each value. The quest lesson is due below the first of them, and sets it.
    public const int LootBox = 4, Castle = 5, UpgradeItem = 6, Leader = 7, AutoEquip = 8;

    /// <summary>This value and all above it mean that the tutorial is over.</summary>
    public const int Done = 9;

    public const string ReadyKey = "ReadyTutorial";

    public static int Counter
    {
        get => Player.Tutorial;
        set => Player.Tutorial = value;
    }

    /// <summary>The lesson just done has prepared the next one. Setting it flushes the settings.</summary>
    public static bool IsReady
    {
        get => Prefs.GetInt(ReadyKey) == 1;
        set
        {
            Prefs.SetInt(ReadyKey, value ? 1 : 0);
            Prefs.Save();
        }
    }

    /// <summary>The first battle holds the counter at 1 too, but at home it gets there only after a stage has been won.</summary>
    public static bool FirstBattleWasLeft => Counter == 1 && Campaign.PlayerIndex == 1;

    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    public static void Advance(bool ready = false) => MoveTo(Counter + 1, ready);

    public static void MoveTo(int counter, bool ready = false)
    {
        Counter = counter;
        PlayerManager.GetInstance().SavePlayerData();
        IsReady = ready;
    }

    public static void PointAtMap(bool on) => Prefs.SetInt(MapController.TutorialKey, on ? 1 : 0);

    public static void Skip()
    {
        PointAtMap(false);
        MoveTo(Done);
        Scenes.Find<GameTabbar>()?.canChangeTab = true;
        Scenes.Find<MapController>()?.HideAllTutorial();
    }
}
