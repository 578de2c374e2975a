/*
 * Turns things that happen in the game into named reports and passes them to Analytics, which
 * drops a report that fails, so callers need not handle errors. Most methods fix an event name and
 * its parameter names, which are part of the report format: renaming one splits the data gathered
 * under it. Currency amounts, milestones and events that carry the player's stage go through the
 * private helpers at the end, which keep their shape the same. No state is held besides the shared
 * instance.
 */
using System.Globalization;

namespace PellamGame;

/// <summary>The game's analytics vocabulary: one method for each thing that is reported.</summary>
public class FireBaseReportManager : Component
{
    /// <summary>Wins up to this stage are milestones with an event of their own.</summary>
    const int LastMilestoneStage = 20;

    static FireBaseReportManager? _instance;

    public static FireBaseReportManager GetInstance() => Persistent.Ensure(ref _instance);

    /// <summary>
    /// Puts the created component in the field that GetInstance passes to Persistent.Ensure, so
    /// both refer to the same one.
    /// </summary>
    protected override void OnCreate() => _instance = this;

    /// <summary>
    /// An amount of zero or less sends nothing, unlike the other currencies, which report whatever
    /// they are given. Coins also name their parameters position and value, where LogAmount uses
    /// source and amount.
    /// </summary>
    public void EarnGold(CurrencySource earnSource, double value)
    {
        if (value > 0)
        {
            Analytics.LogEvent("coin_earn", ("position", earnSource), ("value", value));
        }
    }

    public void SpendGold(CurrencySpendSource spentOn, double value, int item) =>
        Analytics.LogEvent("coin_spent", ("position", spentOn), ("value", value), ("item", item));

    public void EarnCash(CurrencySource earnSource, double value) => LogAmount("earn_cash", earnSource, value);
    public void SpendCash(CurrencySpendSource spentOn, double value) => LogAmount("spend_cash", spentOn, value);
    public void EarnScrap(CurrencySource earnSource, double value) => LogAmount("earn_scrap", earnSource, value);
    public void SpendScrap(CurrencySpendSource spentOn, double value) => LogAmount("spend_scrap", spentOn, value);
    public void EarnToken(CurrencySource earnSource, double value) => LogAmount("earn_token", earnSource, value);
    public void SpendToken(CurrencySpendSource spentOn, double value) => LogAmount("spend_token", spentOn, value);
    public void EarnRP(CurrencySource earnSource, double value) => LogAmount("earn_RP", earnSource, value);
    public void SpendRP(CurrencySpendSource spentOn, double value) => LogAmount("spend_RP", spentOn, value);
    public void EarnHolyBalm(CurrencySource earnSource, double value) => LogAmount("earn_holy_balm", earnSource, value);
    public void SpendHolyBalm(CurrencySpendSource spentOn, double value) => LogAmount("spend_holy_balm", spentOn, value);

    /// <summary>
    /// The position goes out in lower case, so End_Campaign_Gold is sent as end_campaign_gold,
    /// while currency sources keep their spelling. The invariant form keeps the text the same under
    /// every system language.
    /// </summary>
    public void AdsViewed(AdsSource source, int level) =>
        Analytics.LogEvent("rewarded_video", ("level", level), ("position", source.ToString().ToLowerInvariant()));

    public void SetUserCampaignLevelProperty(string _value)
    {
        Log.Info("Campaign level: " + _value);
        Analytics.SetUserProperty("level", _value);
    }

    public void SetUserEndlessProperty(string _value) => Analytics.SetUserProperty("endless", _value);

    public void FightBossHunter() => LogWithPlayerStage("Boss_hunter");
    public void WinPVP() => LogWithPlayerStage("WinPVP");
    public void LosePVP() => LogWithPlayerStage("LosePVP");
    public void PVPIntelADS() => Analytics.LogEvent("pvp_ads_inter");

    /// <summary>
    /// The level is part of the event's name, not a parameter: level 7 is sent as level_start7.
    /// </summary>
    public void PlayLevel(int _level) => Analytics.LogEvent($"level_start{_level}");

    /// <summary>
    /// Stage 20 sends level_win and then the milestone win_level_20; stage 21 sends level_win
    /// alone.
    /// </summary>
    public void WinCampaignLevel(int _level)
    {
        Analytics.LogEvent("level_win", ("level", _level));
        if (_level <= LastMilestoneStage)
        {
            LogMilestone($"win_level_{_level}");
        }
    }

    public void LevelWinFirstTime(int level, int total_match, string levelMode) =>
        Analytics.LogEvent("level_win_first_time", ("level", level), ("total_match", total_match), ("mode", levelMode));

    public void LoseCampaignLevel(int _level) => Analytics.LogEvent("level_lose", ("level", _level));

    public void LevelEndGame(int hero1, int hero2, int hero3, int hero4, int hero5, int coin_earn) => Analytics.LogEvent("level_end",
        ("hero1", hero1), ("hero2", hero2), ("hero3", hero3), ("hero4", hero4), ("hero5", hero5), ("coin_earn", coin_earn));

    public void UserInteract(string sceneName) => Analytics.LogEvent("user_interact", ("screen", sceneName));

    /// <summary>
    /// Each hero has a name of its own, such as hero_3_unlock, with no upper limit like the one for
    /// stages.
    /// </summary>
    public void UnlockHero(int heroID) => LogMilestone($"hero_{heroID}_unlock");

    /// <summary>
    /// The source may be of either currency enum, as Analytics replaces an enum value with its
    /// member name before sending.
    /// </summary>
    static void LogAmount(string name, Enum source, double value) => Analytics.LogEvent(name, ("source", source), ("amount", value));

    /// <summary>
    /// Sent twice under one name, as an event and for install attribution. Analytics guards each
    /// call by itself, so a failure of the first does not stop the second.
    /// </summary>
    static void LogMilestone(string name)
    {
        Analytics.LogEvent(name);
        Analytics.LogAttribution(name);
    }

    static void LogWithPlayerStage(string name)
    {
        // Before the player record is loaded there is no stage to give, so the event is left out
        // altogether.
        if (GameDataManager.instance?.playerData?._playerdata is { } player)
        {
            int stage = GameConstant.StageIndex(player.zoneID, player.stageID);
            // The stage is sent as text here, while level_win and level_lose send their level as a
            // number.
            Analytics.LogEvent(name, ("level", stage.ToString(CultureInfo.InvariantCulture)));
        }
    }
}
