using Tests.Journeys.BossHunter;
using Tests.Journeys.Store;

namespace Tests.Journeys.Services;

public sealed class AnalyticsJourneys
{
    int linesRead;

    [Fact]
    public void A_day_of_play_is_reported_as_it_happens()
    {
        using var game = Journey.AtHome(Saves.MidGame);
        AssertReported($"user_interact screen:{SceneNames.Home}");

        var coins = Saves.Player.money;
        game.OpenTab(GameTabbar.Tabbar.Heroes).Click("LevelUp");
        AssertReported($"coin_spent position:UpgradeHero,value:{coins - Saves.Player.money},item:1");

        var gems = Saves.Player.diamond;
        game.OpenShop().Pay("GemPack4 > Buy").Wait(1);
        AssertReported($"earn_cash source:IAP,amount:{Saves.Player.diamond - gems}", "in_app_purchase package:4");

        game.Click("CurrencyBar > Coins").Click("small_coins > Buy").Agree().Click("ExchangePopup > Close");
        AssertReported("coin_earn position:ExchangeGem", "spend_cash source:ExchangeGold");

        game.EnterStage(4, 5).WinBattle();
        AssertReported("level_start35", "level_win_first_time level:35", "level_win level:35", "level value:35",
            "coin_earn position:WinCampaign", "level_end hero1:1,hero2:2,hero3:3");

        game.Click("double_coins").WaitUntilGone("WinPopup > double_coins", 60).Wait(1);
        AssertReported("rewarded_video level:35,position:end_campaign_gold", "coin_earn position:AdsEndGame");

        game.Restart().GoHome().EnterStage(4, 6).LoseBattle().Wait(3);
        AssertReported("level_start36", "level_lose level:36", "level_end hero1:1");

        game.Restart().GoHome().Click("BossHunter").AtSelection().Choose(Hunt.Thorn).Fight().Calm().UntilBossArrives();
        AssertReported("Boss_hunter level:36");
    }

    /// <summary>Each expected text begins exactly one of the reports made since the last call, written as "name key:value,…".</summary>
    void AssertReported(params string[] expected)
    {
        var reports = File.ReadLines(Path.Combine(App.DataFolder, LocalAnalyticsLog.FileName)).Skip(linesRead)
            .Select(line => line.Replace("\"", "").Split(",name:")[1].Replace(",parameters:{", " ")).ToList();
        linesRead += reports.Count;
        Assert.All(expected, text => Assert.Single(reports, report => report.StartsWith(text, StringComparison.Ordinal)));
    }
}
