namespace PellamGame;

/// <summary>
/// Wipes the player's progress. Experience (the player's level with it), achievements, the subscription, talents and the
/// language stay.
/// </summary>
public static class NewGame
{
    const int Coins = 300;
    const int Gems = 50;
    const int RaidTickets = 100;

    /// <summary>The managers are stale afterwards, until the splash has run again.</summary>
    public static void Reset()
    {
        var hub = GameDataManager.GetInstance();
        var store = PlayerManager.GetInstance();
        var stages = GameStageManager.GetInstance();

        CastleManager.GetInstance().ResetData();
        ResetRecord(hub.playerData._playerdata, hub.proVersion);
        store.SavePlayerData();
        store.ResetData();
        hub.playerData.GetDataStartGame();
        stages.ResetData();

        var login = store._playerSaveLoginDBModel;
        login.login = 0;
        login.sessionKey = login.userId = login.fbId = "";
        store.SavePlayerSaveLoginDBModel();

        // A player who never chose a language must not be given an empty choice, which would follow the device.
        var language = Prefs.Has(LanguageChoice.Key) ? Prefs.GetString(LanguageChoice.Key) : null;
        Prefs.DeleteAll();
        if (language != null)
        {
            Prefs.SetString(LanguageChoice.Key, language);
        }
    }

    static void ResetRecord(PlayerDataModel player, bool proVersion)
    {
        player.money = Coins;
        player.diamond = Gems;
        player.raidTicket = RaidTickets;
        player.stamina = GameConstant.maxStamina;
        player.coinLootBox = DailyLogin.FreeCoinBoxes;
        player.gemLootBox = DailyLogin.FreeGemBoxes;
        // The level stays with the experience: set back alone, it would be reached again at once and its rewards paid twice.
        player.mainHero = player.zoneID = player.stageID = player.loginDay = player.fixBug = 1;
        player.Tutorial = player.starBonus = player.gift7day = 0;
        player.lastTimePlay = player.DailyQuest = "";
        player.removeAds = proVersion ? 1 : 0;
    }
}
