/*
 * Checks what the home screen and its popups show and store: statistics, the player's name, the
 * rating prompt, offline coins, a push gift and the energy reminder. Each test starts its own game
 * from a prepared save, changes stored values or settings where it needs to, and then acts through
 * a Journey. Restart is used where a value must outlive the session, or where the effect comes
 * from quitting or from starting again.
 */
using Tests.Engine;

namespace Tests.Journeys.Services;

public class PlayerScreenJourneys
{
    [Fact]
    public void The_profile_shows_the_players_statistics()
    {
        using var game = Journey.AtHome(Saves.AtStage(3, 4).With(() => Saves.GiveAllies(1, 2)));
        // The kill counts are set straight on the model in memory, which must happen before the
        // profile opens and reads them.
        var store = PlayerManager.GetInstance();
        (store._gameStatsDBModel.enemyKill, store._gameStatsDBModel.bossKill) = (842, 7);
        game.Click("Settings").Click("account").WaitFor("ProfilePopup").Shot("profile", 0.8f);
        var stats = game.Get<UserStatisticUI>();
        // The hero figure counts the main heroes and the two allies given to the save.
        Assert.Equal(
            ["24/ 100", "69", "842", "7", $"{store.GetListMainHeroes().Count + 2}"],
            new[] { stats.lblLevelPass, stats.lblStar, stats.lblEnemyKill, stats.lblBossKill, stats.lblHeroCollect }.Select(label => label.Text));
    }

    [Fact]
    public void A_name_that_came_from_the_service_is_drawn_as_written_on_one_line_inside_its_card()
    {
        const string Name = "<color=red>Ann</color>\nBob\u2028Cid";
        using var game = Journey.AtHome(Saves.MidGame.With(() => Saves.Player.name = Name + new string('\u0301', 30000)));
        var card = game.Find("Profile").Require<ProfileCard>().lblName;
        game.Click("Profile").WaitFor("ProfilePopup").Wait(0.8f);
        var profile = game.Find("UserName").Require<Label>();
        foreach (var (name, box) in new[] { (card, card.Node.Parent!), (profile, profile.Node.Parent!) })
        {
            // The line feed and the U+2028 separator each become a space, and of the 30,000
            // combining accents just 30 are kept, in the card and in the popup alike.
            Assert.Equal(["<color=red>Ann</color> Bob Cid" + new string('\u0301', 30)], name.Lines);
            Drawn.AssertWithin(name, Drawn.Box(box));
        }

        game.Shot("profile-name-as-written");
    }

    [Fact]
    public void Only_five_stars_open_the_store_page()
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle);
        ServiceSettings.Current.storeAddress = "https://store.example.org/details";
        game.Click("Settings").Click("rate_game").Click("Later").WaitUntilGone("RatePopup");
        game.Click("rate_game").Click("RatePopup > Star 4").Shot("rating");
        Assert.StartsWith("<color=\"orange\">", game.Get<PopupRateGame>().lblAllert.Text);
        game.Click("RatePopup > Rate").WaitFor("Thanks you").Click("Alert > close").WaitUntilGone("RatePopup");
        // Later and a rating of four stars both leave their mark in the preferences, yet no
        // address has been opened so far.
        Assert.Equal((1, 1, 0), (Prefs.GetInt("Show_later"), Prefs.GetInt("isShowRating"), game.Host.OpenedAddresses.Count));

        // No star is clicked this time, so the popup must open with a choice that counts as five.
        game.Click("rate_game").Click("RatePopup > Rate");
        Assert.Equal(["https://store.example.org/details?id=pellamkeep"], game.Host.OpenedAddresses);
    }

    [Fact]
    public void A_remote_setting_takes_the_offline_coins_away()
    {
        // The coins are first seen after two hours away without the setting, so their absence
        // below can be put down to the file.
        using var game = Journey.AtHome(Saves.MidGame).Restart(TimeSpan.FromHours(2)).GoHome().WaitFor("OfflineCoins");
        File.WriteAllText(Path.Combine(App.DataFolder, "remote-settings.json"), """{ "showOfflineCoins": 0 }""");
        // The extra wait gives the coins time to appear, since a check made at once could pass too
        // early.
        Assert.False(game.Restart(TimeSpan.FromHours(2)).GoHome().WaitFor("Quests").Wait(1).Sees("OfflineCoins"));
    }

    /// <summary>
    /// The gift of 10 stamina fills up to 50 and no further, so 45 ends at 50. A player already
    /// above that, at 80, gains nothing and loses nothing.
    /// </summary>
    [Theory]
    [InlineData(45, 50)]
    [InlineData(80, 80)]
    public void A_push_gift_is_doubled_by_a_video_and_paid_once(int stamina, int staminaAfter)
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle.With(() =>
        {
            Prefs.SetInt(NotificationMoneyControl.CoinsKey, 500);
            Prefs.SetInt(NotificationMoneyControl.GemsKey, 20);
            Prefs.SetInt(NotificationMoneyControl.StaminaKey, 10);
        })).Shot("push-bonus");
        // The balances are read while the gift is still on offer, so they do not include it.
        var (coins, gems) = (Saves.Player.money, Saves.Player.diamond);
        Saves.Player.stamina = stamina;
        game.Click("double_coins").WaitFor("AdCard").WaitUntilGone("AdCard").WaitUntilGone("PushBonus");
        Assert.Equal(staminaAfter, Saves.Player.stamina);

        Assert.False(game.Restart().GoHome().Sees("PushBonus"));
        // The video doubles the 500 coins to 1000 but leaves the gems at 20. Reading this after
        // the restart shows that the payment was saved and not made again.
        Assert.Equal((coins + 1000, gems + 20, 1), (Saves.Player.money, Saves.Player.diamond, Prefs.GetInt("x2CoinsPush")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_leaves_the_energy_reminder_only_while_notifications_are_on(bool switchedOn)
    {
        using var game = Journey.AtHome(Saves.AfterFirstBattle);
        if (!switchedOn)
        {
            game.Click("Settings").Click("NotificationSwitch");
        }

        // The record is fetched before the restart, because it belongs to the session that is
        // about to quit and is read once that session has gone.
        var record = (LocalNotificationRecord)game.Get<PushNotificationLocalControl>().Platform;
        // The delivery time is compared exactly, so it is worked out right before the restart that
        // quits the game.
        var inAnHour = Clock.Now.AddHours(1);
        game.Restart();
        Assert.Equal(switchedOn ? [("Energy", inAnHour)] : [], record.Scheduled.Select(note => (note.Title, note.DeliveryTime!.Value)));
    }
}
