/*
 * Starts from a stored game with balances set by the test and reads the currency bar at home. The
 * stamina tests move time on, across a restart or while the window has no focus, and expect the
 * same refill from both.
 */
namespace Tests.Journeys.SavesAndData;

public sealed class ReturningPlayerJourneys
{
    static PlayerDataModel Player => Saves.Player;

    [Fact]
    public void Loading_gives_way_to_a_fading_prompt_and_home_shows_the_stored_balances()
    {
        using var game = Journey.Start(Saves.MidGame.With(() => (Player.money, Player.diamond) = (1500, 999)));
        game.WaitFor("Loading").Shot("loading");
        Assert.False(game.CanClick("Start"));

        var prompt = game.WaitFor("tap_play").Find("tap_play");
        // Falling under 0.5 and then rising over 0.95 shows the fade going both ways, and leaves
        // the prompt bright for the picture.
        game.WaitUntil(() => prompt.Alpha < 0.5f).WaitUntil(() => prompt.Alpha > 0.95f).Shot("tap-to-play", 0);
        game.GoHome().Shot("balances");

        Assert.Equal(("1.5K", "999"), (game.TextOf("CurrencyBar > Coins"), game.TextOf("CurrencyBar > Gems")));
        Assert.Empty(game.Host.LoggedErrors);
    }

    [Fact]
    public void Stamina_comes_back_for_the_time_away_up_to_its_limit()
    {
        using var game = Journey.AtHome(Saves.MidGame.With(() => Player.stamina = 10));
        Assert.Equal("10/50", game.TextOf("CurrencyBar > Stamina"));

        game.Restart(TimeSpan.FromMinutes(10)).GoHome().Shot("stamina-refilled");
        Assert.Equal("43/50", game.TextOf("CurrencyBar > Stamina"));

        // Ten minutes gave 33, so an hour would give far more than the 7 still missing; the limit
        // of 50 cuts it off.
        game.Restart(TimeSpan.FromHours(1)).GoHome();
        Assert.Equal("50/50", game.TextOf("CurrencyBar > Stamina"));
    }

    [Fact]
    public void Stamina_comes_back_for_the_time_spent_in_another_window()
    {
        using var game = Journey.AtHome(Saves.MidGame.With(() => Player.stamina = 10));
        // Marks this moment as the last one online, so the ten minutes away are counted from here.
        Prefs.SetString(PlayerDataModel.LastOnlineTimeKey, StoredTime.Write(Clock.Now));
        game.Host.Run.SetFocused(false);
        game.Host.MoveCalendar(TimeSpan.FromMinutes(10));
        game.Host.Run.SetFocused(true);
        Assert.Equal("43/50", game.TextOf("CurrencyBar > Stamina"));

        // Only the time away counts: at once again, nothing more comes.
        game.Host.Run.SetFocused(false);
        game.Host.Run.SetFocused(true);
        Assert.Equal("43/50", game.TextOf("CurrencyBar > Stamina"));
        Assert.Equal("43/50", game.Restart().GoHome().TextOf("CurrencyBar > Stamina"));
    }
}
