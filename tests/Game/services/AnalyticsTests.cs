/*
 * Sends reports through FireBaseReportManager and reads the local log file that they end in. Each
 * test has a HeadlessRun of its own, whose folder holds the log, and the second test swaps
 * Analytics.Service to force small limits and a failing path.
 */
namespace Tests.Game.Services;

public sealed class AnalyticsTests : IDisposable
{
    readonly HeadlessRun run = new();

    string LogPath => Path.Combine(run.DataFolder, LocalAnalyticsLog.FileName);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Reports_reach_the_local_log_in_their_fixed_form()
    {
        var reports = FireBaseReportManager.GetInstance();
        // Earning no gold leaves no line, while earning no cash does, so the expected list starts
        // with earn_cash.
        reports.EarnGold(CurrencySource.IAP, 0);
        reports.EarnCash(CurrencySource.SubScription, 0);
        reports.SpendGold(CurrencySpendSource.BuyHero, 5000, 0);
        reports.AdsViewed(AdsSource.End_Campaign_Gold, 12);
        // Level 20 adds an event of its own and an attribution entry; level 21 gives the plain
        // win.
        reports.WinCampaignLevel(20);
        reports.WinCampaignLevel(21);

        string[] expected =
        [
            "Event,name:earn_cash,parameters:{source:SubScription,amount:0}}",
            "Event,name:coin_spent,parameters:{position:BuyHero,value:5000,item:0}}",
            "Event,name:rewarded_video,parameters:{level:12,position:end_campaign_gold}}",
            "Event,name:level_win,parameters:{level:20}}",
            "Event,name:win_level_20,parameters:{}}",
            "Attribution,name:win_level_20,parameters:{}}",
            "Event,name:level_win,parameters:{level:21}}",
        ];
        // Drops the quotes and all that stands before the kind, so the test does not depend on how
        // a line begins.
        Assert.Equal(expected, File.ReadLines(LogPath).Select(line => line.Replace("\"", "").Split("kind:")[1]));
    }

    [Fact]
    public void The_log_stays_bounded_and_a_failure_never_reaches_the_caller()
    {
        Analytics.Service = new LocalAnalyticsLog(LogPath, fullBytes: 500);
        for (int level = 1; level <= 100; level++)
        {
            FireBaseReportManager.GetInstance().PlayLevel(level);
        }
        // Sums every log file, since the total may pass the 500 bytes set for a full one but must
        // stay bounded.
        Assert.InRange(Directory.GetFiles(run.DataFolder, "analytics*").Sum(file => new FileInfo(file).Length), 500, 1200);
        Assert.Contains("level_start100", File.ReadAllText(LogPath));

        // The folder does not exist, so writing fails, and the caller must not notice.
        Analytics.Service = new LocalAnalyticsLog(Path.Combine(run.DataFolder, "no such folder", "log"));
        Assert.Null(Record.Exception(() => FireBaseReportManager.GetInstance().UnlockHero(4)));
    }
}
