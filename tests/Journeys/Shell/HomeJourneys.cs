using static PellamGame.GameTabbar;

namespace Tests.Journeys.Shell;

public class HomeJourneys
{
    static HomeController Home => HomeController.instance!;

    static PlayerDataModel Player => Saves.Player;

    [Fact]
    public void Start_leads_home_behind_a_cover_and_each_tab_opens()
    {
        using var game = Journey.Start(Saves.MidGame).Wait(1);
        Assert.Equal("Loading", game.TextOf("Status"));
        Assert.False(game.CanClick("Start"));

        game.WaitFor("tap_play").Shot("splash").Click("Start").WaitFor("TipText").Shot("cover");
        Assert.Contains(game.TextOf("Cover > TipText"), GameConstant.tipText.Select(Translation.Get));

        game.Arrive(SceneNames.Home).Shot("home");
        Assert.Equal(SoundManager.HomePlaylist, Music.Playlist);
        Assert.True(game.Sees("FightPage"));

        // Built behind the cover, so that a first opening is as quick as the later ones, and still hidden.
        Assert.All(
            [Home.shopTab, Home.craftTab, Home.heroesTab, Home.upgradeTab],
            tab => Assert.True(!tab.ActiveSelf && tab.GetInChildren<HomeTabUI>(includeInactive: true)!.tabOBj != null, tab.Name));

        foreach (var tab in new[] { Tabbar.Shop, Tabbar.Craft, Tabbar.Heroes, Tabbar.Fight, Tabbar.Upgrade })
        {
            game.OpenTab(tab).Shot($"tab-{tab}");
            Assert.Equal([$"{tab}Page"], Enum.GetValues<Tabbar>().Select(other => $"{other}Page").Where(game.Sees));
            Assert.Equal(ScreenWidth / 4, Home._tabbar._buttonTrans[(int)tab].Width);
        }

        Assert.True(game.Sees("CastlePage"));
        game.Click("TalentsSubTab").Shot("upgrade-tab");
        Assert.True(game.Sees("TalentPage") && !game.Sees("CastlePage"));
        Assert.Empty(game.Host.LoggedErrors);
    }

    [Fact]
    public void Home_reopens_on_the_last_tab_even_the_first_one()
    {
        using var game = Journey.AtHome(Saves.EndGame).OpenTab(Tabbar.Shop).GoTo(SceneNames.Home);
        Assert.True(game.Sees("ShopPage"));

        // Changing one's mind in the middle of a fade.
        game.Click("Tabbar > CraftTab").Click("Tabbar > ShopTab").Wait(1);
        Assert.True(game.Sees("ShopPage") && !game.Sees("CraftPage") && !game.Sees("TabCover"));
    }

    [Theory]
    [InlineData(1, 3, false)]
    [InlineData(1, 4, true)]
    [InlineData(2, 1, true)]
    public void The_fight_tab_offers_more_after_the_third_stage(int zone, int stage, bool offered)
    {
        using var game = Journey.AtHome(Saves.AtStage(zone, stage));
        Assert.All(["LuckySpin", "AlliesPack", "BossHunter"], button => Assert.Equal(offered, game.CanClick(button)));
        Assert.All(["Quests", "StarRewards", "Settings"], button => Assert.True(game.CanClick(button)));
    }

    [Fact]
    public void Escape_closes_an_alert_and_then_offers_to_quit()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle).Shot("home-new-player").Click("Tabbar > CraftTab").Shot("locked-tab");
        Assert.True(game.SeesText("1-3"));

        game.Key(Key.Escape);
        Assert.False(game.Sees("Alert") || game.Sees("QuitPopup"));

        game.Key(Key.Escape).Shot("quit").Click("quit_stay").WaitUntilGone("QuitPopup").Wait(0.5f);
        Assert.False(App.QuitRequested);
        game.Key(Key.Escape).Click("quit");
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void The_bar_shows_the_balances_and_gains_fly_to_it()
    {
        using var game = Journey.AtHome(Saves.AtStage(1, 5).With(() => (Player.money, Player.diamond, Player.stamina) = (1500, 999, 60)));
        Assert.Equal(["1.5K", "999", "60/50"], new[] { "Coins", "Gems", "Stamina" }.Select(name => game.TextOf("CurrencyBar > " + name)));

        MainController.GetInstance().ShowAlertNoGem();
        MainController.GetInstance().ShowPopupAddMoney(5, 0, 0, 0, "", game.Find("Quests"));
        game.Shot("no-gems", 0.45f);
        Assert.True(game.Sees("Flying coin") && !game.Sees("Flying gem"));
        game.Wait(1.2f);
        Assert.False(game.Sees("Flying coin"));
        Assert.Equal(10, game.Host.Sounds.Names.Count(name => name == SoundManager.CoinInGame));
    }

    [Fact]
    public void A_new_day_clears_every_stages_plays_even_when_home_is_left_at_once()
    {
        var stages = GameStageManager.GetInstance;
        using var game = Journey.Start(Saves.AtStage(10, 1).With(() => stages().AllStages.ToList().ForEach(stage =>
        {
            stage.dailyPlay = 7;
            stages().SaveGameStage(stage);
        })));

        game.Restart(TimeSpan.FromDays(1)).GoHome();
        Assert.True(game.Sees("GiftPopup"));
        Assert.Contains(stages().AllStages, stage => stage.dailyPlay > 0);
        Assert.Equal(2, PlayerManager.GetInstance()._gameStatsDBModel.dayActive);

        game.Restart().WaitFor("tap_play");
        Assert.All(stages().AllStages, stage => Assert.Equal(0, stage.dailyPlay));
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(1, 0)]
    [InlineData(99, 0)]
    public void A_pushed_ally_joins_unless_owned_or_unknown(int id, int joined)
    {
        using var game = Journey.AtHome(Saves.MidGame.With(() => Prefs.SetInt(HomeController.PushedAllyKey, id)));
        game.Restart().WaitFor("tap_play");
        Assert.Equal(2 + joined, GameDataManager.GetInstance().playerData.listAllyHeroesDB.Count);
        Assert.Equal(0, Prefs.GetInt(HomeController.PushedAllyKey));
    }
}
