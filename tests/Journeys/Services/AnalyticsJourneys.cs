/*
 * Plays stretches of the game and checks which events reach the local analytics log. Each test
 * acts through a journey, then calls AssertReported, which reads the lines added since the call
 * before it and moves linesRead past them. A report must therefore be asserted in the step that
 * causes it, because the next call no longer sees it. Expected amounts are worked out from the
 * save before and after the action, or from the game's own tables, where they are not fixed.
 */
using Tests.Journeys.BossHunter;
using Tests.Journeys.Store;
using static Tests.Journeys.Live.BoxSteps;

namespace Tests.Journeys.Services;

public sealed class AnalyticsJourneys
{
    /// <summary>
    /// Lines of the log that earlier calls have read. It carries on over a restart of the game
    /// within a test, which relies on the log being continued, not begun anew.
    /// </summary>
    int linesRead;

    [Fact]
    public void A_day_of_play_is_reported_as_it_happens()
    {
        using var game = Journey.AtHome(Saves.MidGame);
        AssertReported($"user_interact screen:{SceneNames.Home}");

        // Taken before the click, since the price is found as the drop in coins once the upgrade
        // is paid.
        var coins = Saves.Player.money;
        game.OpenTab(GameTabbar.Tabbar.Heroes).Click("LevelUp");
        AssertReported($"coin_spent position:UpgradeHero,value:{coins - Saves.Player.money},item:1");

        var gems = Saves.Player.diamond;
        game.OpenShop().Pay("GemPack4 > Buy").Wait(1);
        AssertReported($"earn_cash source:IAP,amount:{Saves.Player.diamond - gems}", "in_app_purchase package:4");

        game.Click("CurrencyBar > Coins").Click("small_coins > Buy").Agree().Click("ExchangePopup > Close");
        AssertReported("coin_earn position:ExchangeGem", "spend_cash source:ExchangeGold");

        game.EnterStage(4, 5).WinBattle();
        // Stage 5 of zone 4 counts as level 35. The space after a name matters: "level_win
        // level:35" doesn't match the "level_win_first_time level:35" report, so each has exactly
        // one match.
        AssertReported("level_start35", "level_win_first_time level:35", "level_win level:35", "level value:35",
            "coin_earn position:WinCampaign", "level_end hero1:1,hero2:2,hero3:3");

        game.Click("double_coins").WaitUntilGone("WinPopup > double_coins", 60).Wait(1);
        AssertReported("rewarded_video level:35,position:end_campaign_gold", "coin_earn position:AdsEndGame");

        game.Restart().GoHome().EnterStage(4, 6).LoseBattle().Wait(3);
        AssertReported("level_start36", "level_lose level:36", "level_end hero1:1");

        game.Restart().GoHome().Click("BossHunter").AtSelection().Choose(Hunt.Thorn).Fight().Calm().UntilBossArrives();
        AssertReported("Boss_hunter level:36");
    }

    [Fact]
    public void The_live_features_report_what_they_pay_and_take()
    {
        using var game = Journey.AtHome(Saves.MidGame.With(() =>
        {
            (Saves.Player.loginDay, Saves.Player.gift7day) = (1, 0);
            Prefs.SetInt(DailyKeys.LoginGift, 1);
            Prefs.SetInt(DailyKeys.SevenDayGift, 1);
            // A task of a minute's play whose prize is coins, and every chest's video ready.
            DailyEventManager.GetInstance().SaveEventDBModel(new EventDBModel
            {
                id = 1,
                eventType = (int)DailyEventType.Time,
                eventMainId = (int)DailyEventType.Time + 1,
                eventChildId = 1,
                eventValue = 1,
                eventPrize = 5,
            });
            foreach (var chest in LootBoxManager.GetInstance().listLootBoxes.listTreaSureModel)
            {
                var counters = CountersOf(chest.id);
                counters.lastOpenFreeTime = StoredTime.Write(Clock.Now.AddDays(-30));
                LootBoxManager.GetInstance().SaveLootBoxDbModel(counters);
            }
        })).WaitFor("GiftPopup");
        game.Click("ClaimGift").ClickAt(Input.Position).WaitUntilGone("GiftPopup");
        game.Click("DailyGift").WaitFor("SevenDays").Click("ClaimGift").WaitUntilGone("GiftPopup");
        // Both gifts report the same name and position, so only the values, 2000 and 5000, tell
        // them apart. Without them each text would match two reports and fail.
        AssertReported("coin_earn position:DailyGift,value:2000", "coin_earn position:DailyGift,value:5000");

        // Sets the time played to a minute, so that the task prepared above is finished without
        // playing it out.
        game.Get<MainController>().timeOnline = 60;
        game.Click("Events").WaitFor("Finish").Click("Task > claim").WaitFor("Task > done").Click("Close");
        AssertReported("coin_earn position:Event");

        game.Click("LuckySpin").WaitFor(nameof(LuckySpinWheel));
        var wheel = game.Get<LuckySpinWheel>();
        wheel.startWheel(0);
        game.WaitUntil(() => !wheel.isWheel);
        game.Click("ToGoldenWheel");
        var golden = game.Find("GoldenWheel").Require<LuckySpinWheel>();
        // Waits for the wheel to start before waiting for it to stop. Waiting only for the stop
        // could succeed at once, before the paid spin had begun.
        game.Pay("GoldenWheel > Buy").WaitUntil(() => golden.isWheel).WaitUntil(() => !golden.isWheel);
        AssertReported("coin_earn position:LuckySpin,value:5000", "coin_earn position:LuckySpin,value:1000000");

        game.Click("GoldenWheel > Close").WaitUntilGone("GoldenWheel").Click(nameof(LuckySpinWheel) + " > Close");
        game.OpenBoxShop().Click("LootBox2 > open_x1_box").Click("Confirm > Open").WaitFor(Opening + " > close", 20).CloseOpening();
        game.WatchVideo("Chest0 > Video").WaitFor(Opening + " > close", 20).CloseOpening();
        var stage = GameConstant.StageIndex(Saves.Player.zoneID, Saves.Player.stageID);
        AssertReported($"spend_cash source:BuyTreasuare,amount:{BoxOf(2).x1Gem}", $"rewarded_video level:{stage},position:treasuare");
    }

    /// <summary>Each expected text begins exactly one of the reports made since the last call, written as "name key:value,…".</summary>
    void AssertReported(params string[] expected)
    {
        // Turns each line into the expected form by dropping quotes, keeping what follows ",name:"
        // and putting a space for ",parameters:{". So
        // ,"name":"coin_earn","parameters":{"position":"Event" becomes "coin_earn position:Event".
        // Closing braces stay at the end, where a comparison of beginnings ignores them.
        var reports = File.ReadLines(Path.Combine(App.DataFolder, LocalAnalyticsLog.FileName)).Skip(linesRead)
            .Select(line => line.Replace("\"", "").Split(",name:")[1].Replace(",parameters:{", " ")).ToList();
        // Counts every line read, matched or not, so a report that no text expects is passed over
        // without failing.
        linesRead += reports.Count;
        Assert.All(expected, text => Assert.Single(reports, report => report.StartsWith(text, StringComparison.Ordinal)));
    }
}
