using Tests.Game.Services;
using Tests.Journeys.Services;

namespace Tests.Journeys.Shell;

// A spinner holds the screen: Escape reaches nothing beneath it, and what it waits for still comes to the player.
public partial class EscapeJourneys
{
    /// <summary>How a player comes to wait beneath a spinner (the service holding its answer), what lies beneath, and what the answer brings.</summary>
    sealed record Spinner(Func<LoopbackService, (Journey Game, IDisposable Stall)> Open, string Beneath, Action<Journey> Answered);

    static readonly Dictionary<string, Spinner> Spinners = new()
    {
        ["sign-in"] = new(
            service =>
            {
                // A sign-in that the service refused keeps the social network's account, so the next one waits beneath the spinner.
                var game = service.AtHome(Saves.AfterFirstBattle).Click("Profile");
                service.Tamper = request => request.Path == Servlet.Login ? """{"status":5}""" : null;
                game.SignInAs("ann").WaitFor(Translation.Get("sign_in_failed")).Click("Alert > close").WaitUntilGone("Alert");
                service.Tamper = _ => null;
                var stall = service.Stall(request => request.Path == Servlet.Login);
                return (game.Click("Link"), stall);
            },
            "ProfilePopup",
            game => game.WaitFor("AccountQuestion")),
        ["restore, before its Cancel shows"] = new(
            service =>
            {
                var game = service.AskedOnSecondDevice();
                var stall = service.Stall(request => request.Entry == nameof(ItemsDBModel));
                return (game.Click("GetData"), stall);
            },
            "AccountQuestion",
            game => game.WaitForScene(SceneNames.Splash)),
    };

    public static TheoryData<string> SpinnerNames => [.. Spinners.Keys];

    [Theory]
    [MemberData(nameof(SpinnerNames))]
    public void Escape_beneath_a_spinner_closes_nothing_and_its_answer_still_comes(string name)
    {
        var spinner = Spinners[name];
        var service = Lease(new LoopbackService());
        service.AtHome(Saves.MidGame).LinkNew(service).Dispose();
        var (game, stall) = spinner.Open(service);
        using var _ = game;
        using (stall)
        {
            Pass(game.WaitFor("LoadingOverlay"), 1);
            Pass(game.Key(Key.Escape), 1);
            Pass(game.Key(Key.Escape), 1);
            Assert.True(game.Sees("LoadingOverlay") && game.Sees(spinner.Beneath), $"Escape reached beneath the {name} spinner.");
            Assert.False(game.Sees("QuitPopup"));
        }

        spinner.Answered(game);
    }

    // Whatever a wait's overlay may come to lie over: the home screen's own popup, one of the registry, one of the root.
    static readonly Dictionary<string, (Func<Journey> Open, string Screen)> Beneath = new()
    {
        ["home popup"] = (() => Journey.AtHome(Saves.MidGame).Click("DailyGift"), "GiftPopup"),
        ["registry popup"] = (() => Journey.AtHome(Saves.MidGame).Click("Profile"), "ProfilePopup"),
        ["root popup"] = (() =>
        {
            var game = Journey.AtHome(Saves.MidGame);
            MainController.GetInstance().ShowAlert("", Translation.Get("sign_in_failed"));
            return game;
        }, "Alert"),
    };

    public static TheoryData<string> BeneathNames => [.. Beneath.Keys];

    [Theory]
    [MemberData(nameof(BeneathNames))]
    public void Escape_reaches_nothing_beneath_the_loading_overlay_and_closes_the_screen_once_it_goes(string name)
    {
        var (open, screen) = Beneath[name];
        using var game = open().WaitFor(screen).Wait(1);
        var root = MainController.GetInstance();
        root.ShowPopupLoading(true);
        game.Wait(0.5f).Key(Key.Escape).Wait(1);
        Assert.True(game.Sees(screen) && game.Sees("LoadingOverlay") && !game.Sees("QuitPopup"), $"Escape reached the {name} beneath.");

        root.ShowPopupLoading(false);
        game.Key(Key.Escape).WaitUntilGone(screen);
    }

    [Fact]
    public void Escape_beneath_the_loading_overlay_leaves_a_battle_running_and_pauses_it_once_the_overlay_goes()
    {
        using var game = Journey.AtHome(Saves.MidGame).Click("Current stage").Click("BtnPlay").Arrive(SceneNames.Battle).Wait(2);
        var root = MainController.GetInstance();
        root.ShowPopupLoading(true);
        game.Key(Key.Escape).Wait(0.5f);
        Assert.Equal(GameStatus.Play, GamePlayController.instance.gameStatus);

        root.ShowPopupLoading(false);
        game.Key(Key.Escape).Wait(0.5f);
        Assert.Equal(GameStatus.Pause, GamePlayController.instance.gameStatus);
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("its Close")]
    public void A_sign_in_answered_late_asks_which_game_to_keep_on_the_profile_that_its_cover_kept_open(string means)
    {
        var service = Lease(new LoopbackService());
        service.AtHome(Saves.MidGame).LinkNew(service).Dispose();
        using var game = service.AtHome(Saves.AfterFirstBattle).Click("Profile");
        using (service.Stall(request => request.Path == Servlet.Login))
        {
            // One sign-in at a time: until its answer, the cover takes the way out of the profile as it takes Link.
            Pass(game.SignInAs("ann").WaitUntilGone("AccountName"), 1);
            _ = means == "Escape" ? game.Key(Key.Escape) : game;
            Assert.False(game.CanClick("ProfilePopup > Close"));
            Pass(game, 1);
            Assert.True(game.Sees("ProfilePopup"));
        }

        game.WaitFor("AccountQuestion").Wait(1).Shot("sign-in-answered-late");
        Assert.True(game.CanClick("GetData"), "The question came back beneath something else.");
    }

    /// <summary>
    /// Lets game seconds pass in long frames. Each frame gives a request on its way a moment of real time, and a stalled
    /// one takes all of it: in sixtieths, and on a busy machine in tenths too, the client's own timeout ran out before the
    /// stall ended, and the sign-in failed in place of being answered late.
    /// </summary>
    static Journey Pass(Journey game, float seconds)
    {
        game.Host.Step((int)MathF.Ceiling(seconds / LongFrame), LongFrame);
        return game;
    }
}
