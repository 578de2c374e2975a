/*
 * Drives the settings popup through its switches, the language panel, the optional links and the
 * new game button. Each journey starts from a prepared save, clicks as a player would and then
 * reads the result from the game's static services as well as from the screen. Restarts separate
 * what was stored from what merely held in memory. The new game journey runs the same set of
 * checks before and after its restart for that reason.
 */
namespace Tests.Journeys.Shell;

public class SettingsJourneys
{
    static PlayerDataModel Player => Saves.Player;

    [Fact]
    public void Options_hold_after_a_restart_and_music_comes_back_with_the_home_playlist()
    {
        using var game = Journey.AtHome(Saves.MidGame).Click("Settings");
        game.Click("MusicSwitch").Click("SoundSwitch").Click("FrameRateSwitch").Click("SkillSide").Shot("settings");
        Assert.Null(Music.Playlist);
        Assert.Equal(30, App.TargetFrameRate);

        game.Click("ChooseLanguage").Click("German").Shot("languages");
        // Choosing a language only previews it: the apply button already reads German while the
        // language in force is still English. The change takes hold with the click on
        // ApplyLanguage.
        Assert.Equal(("English", "Ändern"), (Translation.Language, game.TextOf("ApplyLanguage")));
        game.Click("ApplyLanguage").WaitUntilGone("LanguagePanel");
        game.Click("SettingsPopup > Close").WaitUntilGone("SettingsPopup").Click("Settings").WaitFor("FrameRateSwitch");
        // The popup was closed and opened again, so these values come from toggles that were set
        // up anew, not from the clicks themselves. They are compared in the order of the popup's
        // children.
        Assert.Equal([false, false, false, true], Switches());

        game.Restart().GoHome().Click("Settings").WaitFor("SkillSide > left");
        Assert.Equal([false, false, false, true], Switches());
        Assert.Equal(("German", 30, false), (Translation.Language, App.TargetFrameRate, Audio.EffectsOn));
        Assert.Null(Music.Playlist);

        game.Click("MusicSwitch");
        // Music was off through the restart and no playlist was set, so switching it on has to
        // choose the playlist of the current scene rather than resume an earlier one.
        Assert.Equal(SoundManager.HomePlaylist, Music.Playlist);

        IEnumerable<bool> Switches() => game.Find("SettingsPopup").GetAllInChildren<Toggle>().Select(toggle => toggle.IsOn);
    }

    [Fact]
    public void The_token_and_the_fan_page_are_offered_once_there_are_any()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle);
        // Both values are set once the game is at home and before Settings is opened, so the popup
        // has to look them up when it opens.
        Prefs.SetString(FireBaseRemoteConfigManager.TokenKey, "a1b2-c3d4");
        ServiceSettings.Current.fanPageHost = "https://keep.example.org/";

        game.Click("Settings").Shot("settings-with-links").Click("fan_page").Click("game_token").Shot("token").Click("copy");
        Assert.Equal("a1b2-c3d4", App.Clipboard);
        Assert.Equal(["https://keep.example.org/olm_android.jsp"], game.Host.OpenedAddresses);
    }

    [Fact]
    public void A_new_game_needs_a_yes_and_starts_over_with_the_starting_team()
    {
        using var game = Journey.AtHome(Saves.MidGame.With(() =>
        {
            // The recipe and the language are two opposite probes: a new game must take back the
            // claimed recipe 2 but keep French.
            var recipe = new BonusItems { bonusItemTypes = BonusItemType.Recipe, itemID = 2, numbItems = 1 };
            GameItemManager.GetInstance().ClaimBonusItem(recipe, show: false);
            Prefs.SetString(LanguageChoice.Key, "French");
        }));
        Assert.True(CraftManager.GetInstance().GetCraftModelByID(2)!.isHave);
        game.Click("Settings").Click("new_game").Shot("new-game").Click("Confirm > no").WaitUntilGone("Confirm");
        // Answering no must leave the progress alone, and zone 4 of the mid-game save shows that
        // it did.
        Assert.Equal(4, Player.zoneID);

        game.Click("new_game").Click("Confirm > yes").Arrive(SceneNames.Splash).GoHome();
        AssertFresh();
        Assert.False(game.Sees("SettingsPopup") || TutorialHelper.Finish_Status());

        game.Restart().GoHome();
        AssertFresh();
        game.Click("Current stage").Click("BtnPlay").Arrive(SceneNames.Battle);
        // Reaching the battle is not enough: the attack sound of hero 1 shows that the fresh team
        // really fights.
        game.WaitUntil(() => game.Host.Sounds.Names.Contains(SoundManager.Hero_01_attack_sfx));

        // Holds the whole starting state in one place: 300 coins, 50 gems, 100 raid tickets, stage
        // 1 of zone 1, and heroes 1 to 3 at level 1. The heroes are checked in the castle and in
        // the stored profile, which are separate lists.
        static void AssertFresh()
        {
            Assert.Equal((300, 50, 100, 1, 1), (Player.money, Player.diamond, Player.raidTicket, Player.zoneID, Player.stageID));
            Assert.Equal([(1, 1), (2, 1), (3, 1)], CastleManager.GetInstance().listMainHero.Values.Select(hero => (hero.charID, hero.level)));
            Assert.Equal([1, 2, 3], GameDataManager.GetInstance().playerData.listMainHeroesDB.Keys.Order());
            Assert.False(CraftManager.GetInstance().GetCraftModelByID(2)!.isHave);
            Assert.Equal("French", Translation.Language);
        }
    }
}
