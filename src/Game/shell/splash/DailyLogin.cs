namespace PellamGame;

/// <summary>The once-a-day reset, run at every start.</summary>
public static class DailyLogin
{
    public const int FreeCoinBoxes = 5;
    public const int FreeGemBoxes = 1;

    const int LastGiftDay = 6;

    /// <summary>
    /// A clock behind the latest day seen by at most this many days was set back, and the days wait for it to catch up.
    /// One further behind was set right after a start far ahead, and the days go on from it.
    /// </summary>
    const int MostDaysSetBack = 2;
    const int ReportedDay = 3;

    static PlayerManager Store => PlayerManager.GetInstance();

    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    public static void CheckDailyLogin(DateTime now)
    {
        GiftRecord.MatchSave();
        if (string.IsNullOrEmpty(Player.lastTimePlay))
        {
            FirstCheck(now);
            return;
        }

        var lastPlayed = StoredTime.Read(Player.lastTimePlay) ?? now;
        var minutesAway = (int)(now - lastPlayed).TotalMinutes;
        Prefs.SetInt(DailyKeys.OfflineMinutes, Math.Max(Prefs.GetInt(DailyKeys.OfflineMinutes), minutesAway));
        Player.CheckOfflineTimeStamina();

        // A clock set back does not move the last time seen back with it, or the next day would come round again.
        var online = MPHelper.checkInternetAvail();
        if (online && now >= lastPlayed)
        {
            Player.lastTimePlay = StoredTime.Write(now);
            Store.SavePlayerData();
        }

        var lastReset = StoredTime.Read(Prefs.GetString(DailyKeys.LastReset));
        var lastDaySeen = LastDaySeen(lastPlayed, lastReset);
        if ((lastDaySeen - now.Date).TotalDays > MostDaysSetBack)
        {
            TakeClockAsCorrected(now);
            return;
        }

        if (now.Date == lastPlayed.Date || now.Date < lastDaySeen)
        {
            return;
        }

        if (lastReset != now.Date)
        {
            BeginNewDay(now);
        }

        OfferOnlineGifts(online);
    }

    /// <summary>
    /// The latest day that a start has seen. A clock earlier than that brings no new day: it waits for the day after.
    /// The last reset counts as well, since offline the record's last play time stands still.
    /// </summary>
    static DateTime LastDaySeen(DateTime lastPlayed, DateTime? lastReset) =>
        lastReset is { } reset && reset > lastPlayed.Date ? reset.Date : lastPlayed.Date;

    /// <summary>
    /// Makes the clock's day the latest seen, without a new day: this day's gifts were taken on the day that the clock
    /// showed wrongly, and tomorrow's come tomorrow. The last play time moves back offline as well, or it would keep
    /// the far day for as long as there is no connection.
    /// </summary>
    static void TakeClockAsCorrected(DateTime now)
    {
        Log.Info($"The clock is behind the latest day seen, {Player.lastTimePlay}, and is taken as corrected.");
        Player.lastTimePlay = StoredTime.Write(now);
        Store.SavePlayerData();
        Prefs.SetString(DailyKeys.LastReset, StoredTime.Write(now.Date));
    }

    /// <summary>Makes this the player's first day, with all its gifts waiting.</summary>
    public static void BeginFirstDay(DateTime now)
    {
        Player.lastTimePlay = StoredTime.Write(now);
        Player.loginDay = 1;
        Store._gameStatsDBModel.dayActive = 1;
        ResetCounters();
        GiftRecord.Set(DailyKeys.LoginGift, waits: true);
        GiftRecord.Set(DailyKeys.SevenDayGift, waits: true);
        Store.SavePlayerData();
    }

    static void FirstCheck(DateTime now)
    {
        BeginFirstDay(now);
        Player.activeDay = 1;
        Player.stamina = Math.Min(Player.stamina, GameConstant.maxStamina);
        Prefs.SetInt(DailyKeys.OfflineMinutes, 0);
        Prefs.SetInt(DailyKeys.ReportActiveUser, 1);
        ResetQuests();
    }

    static void BeginNewDay(DateTime now)
    {
        Prefs.SetString(DailyKeys.LastReset, StoredTime.Write(now.Date));
        Player.coinLootBox = FreeCoinBoxes;
        Player.gemLootBox = FreeGemBoxes;
        Player.activeDay = Math.Max(Player.activeDay, 1) + 1;
        ResetCounters();
        Store._gameStatsDBModel.dayActive++;
        Store.SaveGameStats();
        ResetQuests();

        if (Player.activeDay == ReportedDay)
        {
            var level = GameConstant.StageIndex(Player.zoneID, Player.stageID);
            Analytics.LogAttribution("login_day_3", ("level", $"{level}"));
            Analytics.LogEvent("login_day_3", ("level", level));
        }
    }

    static void OfferOnlineGifts(bool online)
    {
        GiftRecord.Set(DailyKeys.LoginGift, online);
        if (!online)
        {
            return;
        }

        Prefs.SetInt(DailyKeys.ReportActiveUser, 1);
        if (Player.gift7day <= LastGiftDay)
        {
            GiftRecord.Set(DailyKeys.SevenDayGift, waits: true);
        }
    }

    static void ResetCounters()
    {
        Player.bossHunterDaily = 0;
        Player.numbAdsBossHunter = 0;
        Prefs.SetInt(DailyKeys.VipGift, 1);
        Prefs.SetInt(DailyKeys.VideoGift, 1);
        Prefs.SetInt(DailyKeys.DailyEvent, 1);
        Prefs.SetInt(DailyKeys.FreeSpins, 1);
        Prefs.SetInt(DailyKeys.SpinsToday, 0);
        Prefs.SetInt(DailyKeys.TimeOnline, 0);
        MainController.instance?.timeOnline = 0;
    }

    static void ResetQuests()
    {
        Player.DailyQuest = "";
        Store.SavePlayerData();
        Store.ResetDailyQuest();
    }
}
