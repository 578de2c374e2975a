using Tests.Game.Services;
using static Tests.Game.Services.LoopbackService;
using static Tests.Journeys.Services.AccountJourney;

namespace Tests.Journeys.Services;

/// <summary>What the player's own hands do to the account while a sign-in or an upload is on its way.</summary>
public sealed class HandsOnAccountJourneys : IDisposable
{
    /// <summary>The uploads of this device's game that the account has taken when the player unlinks, of the whole game's.</summary>
    const int Taken = 3;

    static readonly TimeSpan SlowUpload = TimeSpan.FromSeconds(1);

    readonly LoopbackService service = new();

    static string SentWhole => Translation.Get("unlink_after_whole_game");

    static string KeptUnfinished => Translation.Get("unlink_kept_unfinished");

    public void Dispose() => service.Dispose();

    [Fact]
    public void An_unlink_while_this_device_s_game_is_sent_waits_for_the_rest_so_the_account_holds_that_game_whole()
    {
        var (game, account, device) = KeepThisDeviceAndUnlinkAfterThree();
        using (game)
        {
            game.WaitFor(Translation.Get("unlink_sending_rest")).Shot("unlink-sending-rest");
            game.WaitFor(SentWhole, seconds: 300).Shot("unlink-after-whole-game").Click("Alert > close").WaitFor("Link");
            Assert.False(LoginRow.IsLoggedIn);
            Assert.Equal(device, SyncedRows());
            Assert.Equal(device, service.AccountRows(account));
        }

        // Any device that loads the account's game gets this one's, not a mix.
        using var other = service.AskedOnSecondDevice();
        var restored = "";
        void Take() => restored = SyncedRows();
        SaveGameController.Restored += Take;
        other.Click("GetData").GoHome();
        SaveGameController.Restored -= Take;
        Assert.Equal(device, restored);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("silent")]
    [InlineData("escape")]
    public void An_unlink_that_cannot_finish_sending_ends_its_cover_keeps_the_link_says_so_and_the_rest_goes_later(string fault)
    {
        var stopped = 0;
        using var stall = service.Stall(request => fault != "refused" && request.Path == Servlet.SetConfig && Volatile.Read(ref stopped) == 1);
        var (game, account, device) = KeepThisDeviceAndUnlinkAfterThree(() =>
        {
            Volatile.Write(ref stopped, 1);
            if (fault == "refused")
            {
                // Behind the hold on the uploads after the third, which is a tamper of its own.
                service.Faults = request => request.Path == Servlet.SetConfig ? new Fault { Body = """{"status":5}""" } : null;
            }
        });
        using (game)
        {
            if (fault == "escape")
            {
                PressEscapeWhenCancelIsOffered(game);
            }

            game.WaitFor(KeptUnfinished, seconds: 300).Shot($"unlink-kept-{fault}");
            Assert.False(MainController.GetInstance().IsLoading);

            // The upload that the player gave up on is still on its way, and the game warns once it is left unanswered.
            // Answered at once, it beat the client's timeout on an idle machine and not on a busy one, whose warning then
            // came over the profile. The warning takes the alert that is open: closed before it came, the close could
            // meet the warning as it came and close it too.
            if (fault == "escape")
            {
                game.WaitFor(Translation.Get("cloud_backup_failing"), seconds: 120);
            }

            game.Click("Alert > close").WaitUntilGone("Alert").WaitFor("Unlink");
            Assert.True(LoginRow.IsLoggedIn);
            Assert.Equal(device, SyncedRows());

            // Once the service takes uploads again, the account gets the rest of this device's game, and the unlink goes at once.
            stall.Dispose();
            service.Tamper = _ => null;
            service.Faults = _ => null;
            game.CloseProfile().WaitUntil(() => OwedInSave == "", seconds: 400, frameSeconds: 0.1f);
            Assert.Equal(device, service.AccountRows(account));
            game.Click("Profile").Click("Unlink").Click("Confirm > Unlink").WaitFor("Link");
            Assert.False(game.SeesText(KeptUnfinished));
        }
    }

    /// <summary>
    /// The window closed under the cover of an unlink (a TERM closes it the same way): the account stays linked, and the
    /// next start says so and sends the rest.
    /// </summary>
    [Fact]
    public void A_close_under_the_cover_of_an_unlink_leaves_the_account_linked_and_the_next_start_says_so()
    {
        var (held, entered) = (0, 0);
        var stall = service.Stall(request =>
            request.Path == Servlet.SetConfig && Volatile.Read(ref held) == 1 && Interlocked.Increment(ref entered) > 0);
        var (closed, account, _) = KeepThisDeviceAndUnlinkAfterThree(() => Volatile.Write(ref held, 1));
        closed.WaitFor(Translation.Get("unlink_sending_rest"));
        var answered = service.Uploads.Count;
        closed.Host.Quit();

        // An upload held at the close reaches the service before the next start, as it would from a game that is gone.
        Volatile.Write(ref held, 0);
        stall.Dispose();
        Assert.True(SpinWait.SpinUntil(() => service.Uploads.Count >= answered + Volatile.Read(ref entered), TimeSpan.FromSeconds(30)));

        var told = Translation.Get("unlink_cut_short");
        using var game = Journey.On(new HeadlessRun(dataFolder: closed.Host.DataFolder)).GoHome();
        game.WaitFor(told, seconds: 15).Shot("unlink-cut-short-by-close").Click("Alert > close").WaitUntilGone(told);
        Assert.True(LoginRow.IsLoggedIn);
        game.WaitUntil(() => OwedInSave == "", seconds: 400, frameSeconds: 0.1f);
        Assert.Equal(SyncedRows(), service.AccountRows(account));
        game.Click("Profile").Click("Unlink").Click("Confirm > Unlink").WaitFor("Link");
        Assert.False(LoginRow.IsLoggedIn);
    }

    [Fact]
    public void Link_cannot_be_pressed_again_while_the_first_sign_in_is_on_its_way_so_one_login_links_one_new_account()
    {
        using var game = service.AtHome(Saves.AfterFirstBattle).Click("Profile");
        var device = SyncedRows();
        using (service.Stall(IsAnnsLogin))
        {
            game.SignInAs("Ann").Wait(0.3f);
            Assert.True(MainController.GetInstance().HoldsScreen);
            Assert.False(game.CanClick("Link"));
            Assert.Throws<JourneyException>(() => game.Click("Link", patience: 0.5f));
        }

        game.WaitFor(Linked).Click("Alert > close").WaitUntil(() => service.Uploads.Count == SyncedTable.All.Count);
        game.Wait(2);
        Assert.Single(service.To(Servlet.Login), IsAnnsLogin);
        Assert.False(game.Sees("AccountQuestion"));
        Assert.False(MainController.GetInstance().HoldsScreen);
        Assert.Equal(device, SyncedRows());
        Assert.Equal(device, service.AccountRows(LoginRow.Current!.userId));
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("silent")]
    [InlineData("escape")]
    public void A_sign_in_whose_login_fails_or_is_given_up_ends_its_cover_links_nothing_and_says_so(string fault)
    {
        using var game = service.AtHome(Saves.AfterFirstBattle).Click("Profile");
        var device = SyncedRows();
        var told = fault == "escape" ? Translation.Get("sign_in_cancelled") : Translation.Get("sign_in_failed");
        using (service.Stall(request => fault != "refused" && IsAnnsLogin(request)))
        {
            service.Tamper = fault == "refused" ? request => IsAnnsLogin(request) ? """{"status":5}""" : null : service.Tamper;
            game.SignInAs("Ann");
            if (fault == "escape")
            {
                PressEscapeWhenCancelIsOffered(game);
            }

            game.WaitFor(told, seconds: 120);
            Assert.False(MainController.GetInstance().HoldsScreen && !game.Sees("Alert"));
            Assert.False(MainController.GetInstance().IsLoading);
            game.Click("Alert > close").WaitUntilGone("Alert").Wait(1);
        }

        // A reply that comes after the player gave up links nothing either.
        game.Wait(3);
        Assert.False(LoginRow.IsLoggedIn);
        Assert.False(game.Sees(Linked));
        Assert.Empty(service.Uploads);
        Assert.Equal(device, SyncedRows());

        // The service may have made the account for the login that came late, so that it is no longer new.
        service.Tamper = _ => null;
        game.Click("Link").WaitUntil(() => LoginRow.IsLoggedIn);
    }

    /// <summary>
    /// The account holds another game; this device keeps its own, and the player unlinks when three of its tables have gone.
    /// Returns the game, the account, and this device's game as it stood.
    /// </summary>
    (Journey Game, string Account, string Device) KeepThisDeviceAndUnlinkAfterThree(Action? afterThree = null)
    {
        using (service.AtHome(Saves.MidGame).LinkNew(service))
        {
        }

        var game = service.AskedOnSecondDevice();
        var account = LoginRow.Current!.userId;
        var device = SyncedRows();
        service.Requests.Clear();
        service.Faults = request => request.Path == Servlet.SetConfig ? new Fault { Delay = SlowUpload } : null;

        // The uploads after the third wait until the unlink is confirmed, so that they meet the unlink however fast the
        // machine is. Held only from the moment the third was taken, a fourth that came in between was refused, and its
        // warning covered the question.
        using (service.Stall(request => request.Path == Servlet.SetConfig && service.Uploads.Count >= Taken))
        {
            game.Click("Overwrite").WaitUntil(() => service.Uploads.Count >= Taken);
            afterThree?.Invoke();
            game.Click("Unlink").Click("Confirm > Unlink");
        }

        return (game, account, device);
    }

    /// <summary>The player's own login, not the home screen's check with the device's name.</summary>
    static bool IsAnnsLogin(Posted request) => request.Path == Servlet.Login && request.Form["deviceName"] == "Ann";

    /// <summary>
    /// In frames of a second, so that Cancel is offered while the request is still on its way: each frame gives a request
    /// a moment of real time, which a held one takes all of, and on a busy machine the frames of a tenth of a second let
    /// the client's own timeout run out first, which ended the cover before Cancel came.
    /// </summary>
    static void PressEscapeWhenCancelIsOffered(Journey game)
    {
        game.Host.Step((int)LoadingOverlayController.CancelAfterSeconds + 1, 1);
        game.WaitFor("LoadingOverlay > Cancel").Key(Key.Escape);
    }
}
