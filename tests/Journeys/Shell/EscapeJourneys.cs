namespace Tests.Journeys.Shell;

public partial class EscapeJourneys
{
    // Every way that the Fight tab offers into another screen, with a part of the screen that it opens.
    public static TheoryData<string, string> Openers => new()
    {
        { "Events", "PopupEventUI" },
        { "StarRewards", "BattlePassDetailUI" },
        { "LuckySpin", "LuckySpinWheel" },
        { "Vip", "SubscriptionOffer" },
        { "star_chests", "LevelMapController" },
        { "Current stage", "RaidLevelController" },
        { "Stage 2", "RaidLevelController" },
        { "Replay stage", "RaidLevelController" },
        { "stage_map", "StageMapPopup" },
        { "Stars", "StarBonus" },
        { "Profile", "ProfilePopup" },
        { "Leaderboard", "LeaderboardPopup" },
        { "StarterPack", "StarterPopup" },
        { "BonusPack", "PackWindow" },
        { "AlliesPack", "AlliesPopup" },
        { "SaleBadge", "PackWindow" },
        { "Settings", "SettingsPopup" },
        { "Quests", "QuestWindow" },
        { "DailyGift", "GiftPopup" },
        { "CurrencyBar > Coins", "ExchangePopup" },
        { "CurrencyBar > Gems", "ExchangePopup" },
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void Escape_closes_a_screen_from_the_home_screen_as_its_close_button_would(string opener, string screen)
    {
        using var game = Journey.AtHome(Saves.MidGame).Wait(1.5f);
        var bar = PlayerController.Topmost;
        game.Click(opener).WaitFor(screen).Wait(1).Shot($"escape-{screen}");

        game.Key(Key.Escape).WaitUntilGone(screen).Wait(1);
        Assert.False(game.Sees("QuitPopup"), $"Escape on {screen} offered to quit.");
        AssertBareHome(game, bar);

        game.Key(Key.Escape).WaitFor("QuitPopup");
    }

    [Fact]
    public void Escape_leaves_the_boss_list_by_its_back_button_and_only_then_offers_to_quit()
    {
        using var game = Journey.AtHome(Saves.MidGame).Click("BossHunter").Arrive(SceneNames.BossSelection).Wait(1);
        game.Key(Key.Escape).Arrive(SceneNames.Home).Wait(1.5f);
        Assert.False(game.Sees("QuitPopup"));
        game.Key(Key.Escape).WaitFor("QuitPopup");
    }

    [Fact]
    public void Escape_closes_a_popup_over_a_full_screen_first()
    {
        using var game = Journey.AtHome(Saves.MidGame).Wait(1.5f);
        var bar = PlayerController.Topmost;
        game.Click("stage_map").WaitFor("StageMapPopup").Wait(1).Click("Map zone 4 > Node 2").WaitFor("RaidLevelController").Wait(1);

        game.Key(Key.Escape).WaitUntilGone("RaidLevelController").Wait(1);
        Assert.True(game.Sees("StageMapPopup") && !game.Sees("QuitPopup"));

        game.Key(Key.Escape).WaitUntilGone("StageMapPopup").Wait(1);
        AssertBareHome(game, bar);
    }

    [Fact]
    public void Escape_in_a_battle_still_pauses_it()
    {
        using var game = Journey.AtHome(Saves.MidGame).Click("Current stage").Click("BtnPlay").Arrive(SceneNames.Battle).Wait(2);
        game.Key(Key.Escape).Wait(0.5f);
        Assert.Equal(GameStatus.Pause, GamePlayController.instance.gameStatus);
        Assert.False(game.Sees("QuitPopup"));
    }

    // What the screen's close button puts back: the home's own currency bar, no backdrop, no popup, the Fight tab.
    static void AssertBareHome(Journey game, PlayerController? bar)
    {
        Assert.Same(bar, PlayerController.Topmost);
        Assert.False(GamePopupController.instance!.blackFilter.ActiveSelf);
        Assert.Null(Scenes.Find<PopupController>());
        Assert.Equal(HomeController.HomeTab.Fight, HomeController.instance!.curHomeTab);
        Assert.True(game.CanClick("Current stage"));
    }
}
