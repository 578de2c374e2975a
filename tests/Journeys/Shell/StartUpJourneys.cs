/*
 * Follows the game from launch to the first screens, on a new install and with saves or settings
 * that are damaged, locked or replaced. The fault journeys share a pattern: run or prepare a game,
 * quit it, alter its data folder, start again and check what the player is told and what stays on
 * disk. The last two journeys watch scene changes, where popups, the cover and a second request
 * could get in each other's way. Much of the state checked is static, so it is read without going
 * through the journey object.
 */
namespace Tests.Journeys.Shell;

public class StartUpJourneys
{
    static PlayerDataModel Player => Saves.Player;

    [Fact]
    public void A_new_install_leaves_the_splash_by_itself_with_the_first_stage_chosen()
    {
        using var game = Journey.Start().WaitUntil(() => MainController.instance is { IsCovered: true });
        // While the splash is covered on its way out, the start button must not take a press, or a
        // second scene change could be asked for.
        Assert.False(game.Get<SplashController>()._btnStart.Interactable);
        Assert.True(GameDataManager.GetInstance().curLevelSelect is { zoneID: 1, id: 1 });
        Assert.Equal((1, 1), (Prefs.GetInt(DailyKeys.LoginGift), Prefs.GetInt(DailyKeys.FreeSpins)));
        game.Arrive(SceneNames.FirstBattle);
    }

    /// <summary>The splash leaves by itself for a first battle, which would close what the player was told there unread.</summary>
    [Theory]
    [InlineData("settings_damaged")]
    [InlineData("save_sql_removed")]
    public void A_first_battle_waits_on_the_splash_until_what_went_wrong_is_read(string told)
    {
        using var game = Journey.Start();
        // The first run creates the files that are altered below. It is ended before they are
        // touched, so no running game holds or rewrites them.
        game.Arrive(SceneNames.FirstBattle).Host.Quit();
        if (told == "settings_damaged")
        {
            File.WriteAllText(Path.Combine(game.Host.DataFolder, Prefs.FileName), "{ cut off");
        }
        else
        {
            using var save = new SQLite.SQLiteConnection(Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME));
            // A trigger like this would set the money to 0 after each update of the player's row,
            // so SQL of this kind in a save changes progress as soon as the game writes.
            save.Execute("create trigger spent after update on PlayerDataModel begin update PlayerDataModel set money = 0; end");
        }

        // Five seconds are given for the splash to leave by itself. Still being there afterwards
        // shows that the unread alert holds it back.
        game.Restart().WaitFor("Alert").Wait(5);
        Assert.Equal(SceneNames.Splash, Scenes.Current);
        Assert.True(game.SeesText(Translation.Get(told).Split('\n')[0]), "The player was not told.");
        game.Click("Alert > close").Arrive(SceneNames.FirstBattle);
    }

    [Theory]
    [InlineData(3, 5, 9)]
    [InlineData(3, 2, 2)]
    [InlineData(2, 5, 5)]
    public void A_half_done_tutorial_lapses_on_the_third_day(int loginDay, int step, int expected)
    {
        // On day 3 step 5 jumps to 9, while step 2 stays where it is. On day 2 step 5 stays too,
        // so both the day and the step decide.
        using var game = Journey.Start(Saves.AfterFirstBattle.With(() => (Player.loginDay, Player.Tutorial) = (loginDay, step)));
        game.WaitFor("tap_play");
        Assert.Equal(expected, Player.Tutorial);
    }

    [Fact]
    public void A_damaged_save_is_named_and_left_as_it_is()
    {
        // 4096 equal letters carry no SQLite header, so the file cannot be opened as a database.
        var garbage = new string('x', 4096);
        using var game = Journey.Start(host => File.WriteAllText(Path.Combine(host.DataFolder, PlayerManager.DB_NAME), garbage));
        game.WaitFor("SaveChoices").Shot("damaged-save");
        Assert.True(game.SeesText("is damaged") && game.SeesText(PlayerManager.DB_NAME));

        // A long wait gives any automatic start or repair the chance to happen. The file must
        // still hold the same text, since the player may want to rescue it.
        game.Wait(100);
        Assert.False(game.CanClick("Start"));
        Assert.Equal(garbage, File.ReadAllText(Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME)));
    }

    [Fact]
    public void Damaged_settings_and_failed_writes_are_reported()
    {
        using var game = Journey.Start(Saves.AfterFirstBattle);
        game.Host.Quit();
        File.WriteAllText(Path.Combine(game.Host.DataFolder, Prefs.FileName), "{ cut off");
        game.Restart().WaitFor("Alert");
        Assert.True(game.SeesText(Prefs.DamagedCopy!));

        game.Click("close").GoHome();
        using var other = new SQLite.SQLiteConnection(Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME));
        // The game may be using the file at this moment, so this connection waits up to 5 seconds
        // for its lock instead of failing at once.
        other.BusyTimeout = TimeSpan.FromSeconds(5);
        // Holds the whole database until the connection is closed, which makes the save that
        // follows fail. Being declared after the game, the connection is also disposed before it.
        other.Execute("begin exclusive");
        Player.money++;
        PlayerManager.GetInstance().SavePlayerData();
        game.WaitUntil(() => game.SeesText("Another program"));
    }

    [Fact]
    public void A_settings_file_replaced_by_a_folder_is_told_as_damaged_and_the_folder_kept()
    {
        using var game = Journey.Start(Saves.AfterFirstBattle);
        game.Host.Quit();
        var settings = Path.Combine(game.Host.DataFolder, Prefs.FileName);
        // The folder is filled under a neighbouring name, because a directory cannot be created at
        // a path that a file still holds. It takes over the settings path once the file is
        // deleted.
        var inside = Path.Combine(Directory.CreateDirectory(settings + ".x").FullName, "notes.txt");
        File.WriteAllText(inside, "kept");
        File.Delete(settings);
        Directory.Move(settings + ".x", settings);

        game.Restart().WaitFor("Alert");
        Assert.True(game.SeesText(Translation.Get("settings_damaged").Split('\n')[0]) && game.SeesText(Prefs.DamagedCopy!));
        game.Click("close").GoHome();
        game.Host.Quit();

        // The folder was moved aside with its contents, and an ordinary settings file has taken
        // its old place.
        Assert.Equal("kept", File.ReadAllText(Path.Combine(Prefs.DamagedCopy!, "notes.txt")));
        Assert.True(File.Exists(settings));
    }

    [Fact]
    public void A_popup_left_open_does_not_follow_the_player_into_the_next_scene()
    {
        using var game = Journey.AtHome(Saves.MidGame).Click("CurrencyBar > Coins").WaitFor("ExchangePopup");
        Assert.False(game.EnterStage(1, 1).Sees("ExchangePopup"));
    }

    [Fact]
    public void A_second_scene_change_is_refused_while_one_runs_but_not_just_after()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle);
        var root = MainController.GetInstance();
        root.goToScecen(SceneNames.Home);
        root.goToScecen(SceneNames.Splash);
        // Escape is pressed during the change to show that it does not open the quit popup then.
        // The request for the splash came second and must be dropped, not queued.
        game.Key(Key.Escape).Wait(1).WaitUntilGone("Cover");
        Assert.Equal(SceneNames.Home, Scenes.Current);
        Assert.False(game.Sees("QuitPopup"));

        // The first cover has faded, and is about to be switched off.
        root.PreloadScene(SceneNames.Splash);
        root.goToScecen(SceneNames.Splash);
        game.WaitForScene(SceneNames.Splash).Wait(1);
        // The switching off that was due for the first cover must not hit the second one, which
        // would otherwise vanish in the middle of its use.
        Assert.True(game.Sees("Cover"));
    }
}
