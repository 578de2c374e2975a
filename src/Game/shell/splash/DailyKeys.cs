namespace PellamGame;

/// <summary>The settings keys that a new day raises or clears. A flag is 1 while its gift waits.</summary>
public static class DailyKeys
{
    public const string LoginGift = "DailyGiftLogin";
    public const string SevenDayGift = "Gift7DayLogin";
    public const string VipGift = "VipUserDailyGift";
    public const string VideoGift = "AdsDailyGift";
    public const string DailyEvent = "DailyEvent";
    public const string ReportActiveUser = "report_active_user";

    // Counters.
    public const string FreeSpins = "FreeSpin";
    public const string SpinsToday = "totalSpinToday";
    public const string OfflineMinutes = "OflineMinutes";
    public const string TimeOnline = "TimeOnline";

    /// <summary>The date whose counters have been reset. The record's last play time cannot tell: it stands still offline.</summary>
    public const string LastReset = "LastDailyReset";

    /// <summary>Empties the settings store of everything else, so that the day's gifts still wait afterwards.</summary>
    public static void DeleteAllOthers()
    {
        string[] keys =
        [
            LoginGift, SevenDayGift, VipGift, VideoGift, DailyEvent, ReportActiveUser,
            FreeSpins, SpinsToday, OfflineMinutes, TimeOnline, LastReset,
        ];
        var kept = keys.Where(Prefs.Has).ToDictionary(key => key, key => Prefs.GetString(key));
        Prefs.DeleteAll();
        foreach (var (key, value) in kept)
        {
            Prefs.SetString(key, value);
        }
    }
}
