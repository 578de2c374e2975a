/*
 * Drives sign-in against a loopback service whose replies are altered through its Tamper and
 * Faults hooks. One test feeds it bad login replies, then an address with no service, and requires
 * the login row to stay as it was until a normal reply links the game. The other puts a byte order
 * mark on the replies and follows one account from backup to restore on a second device.
 */
using Tests.Game.Services;
using static Tests.Game.Services.LoopbackService;
using static Tests.Journeys.Services.AccountJourney;

namespace Tests.Journeys.Services;

public sealed class SignInJourneys : IDisposable
{
    readonly LoopbackService service = new();

    public void Dispose() => service.Dispose();

    /// <summary>
    /// Throws when no row is loaded, so two missing rows can never compare as equal.
    /// </summary>
    static (int, string, string, string, string) Account => LoginRow.Current is { } row
        ? (row.login, row.userId, row.sessionKey, row.fbId, row.userName)
        : throw new InvalidOperationException("No login row is loaded.");

    [Fact]
    public void A_sign_in_that_fails_or_names_no_account_links_nothing_and_says_so()
    {
        using var game = service.AtHome(Saves.AfterFirstBattle).Click("Profile");
        var before = Account;
        // Each reply spoils one login differently: a missing, blank or wrongly typed userId, a
        // lone surrogate, a non-zero or repeated status, or no JSON at all. For example, userId
        // 1.5 must be refused although status is 0.
        var replies = new[]
        {
            """{"status":0,"sessionKey":"0123456789abcdef","userNew":1}""",
            """{"status":0,"userId":"","userNew":1}""",
            """{"status":"0","userId":null}""",
            "<html><body>Bad Gateway</body></html>",
            """{"status":5,"userId":7}""",
            """{"status":0,"userId":"10\ud83d","userNew":1}""",
            """{"status":0,"userId":7,"sessionKey":"\ud800","userNew":1}""",
            """{"status":0,"userId":{"id":"1"},"userNew":1}""",
            """{"status":0,"userId":true,"userNew":1}""",
            """{"status":0,"userId":1.5,"userNew":1}""",
            """{"status":0,"userId":[7],"userNew":1}""",
            """{"status":0,"userId":" \t ","userNew":1}""",
            """{"status":5,"status":0,"userId":7,"userNew":1}""",
        };
        foreach (var reply in replies)
        {
            service.Tamper = request => request.Path == Servlet.Login ? reply : null;
            // Ann signs in only while SignIn.Service has no UserId; once it has one, Link alone
            // repeats the attempt.
            var attempt = game.Sees("Link") && SignIn.Service.UserId == null ? game.SignInAs("Ann") : game.Click("Link");
            attempt.WaitFor(Translation.Get("sign_in_failed")).Click("Alert > close").WaitUntilGone("Alert");
            Assert.True(before == Account && !SaveGameController.Instance.CanSaveData, $"The reply {reply} linked the game.");
        }

        ServiceSettings.Current.serviceAddress = LoopbackService.UnusedAddress();
        game.Click("Link").WaitFor(Translation.Get("sign_in_failed")).Shot("sign-in-failed").Click("Alert > close");
        Assert.False(game.Sees(Linked));
        Assert.Equal(before, Account);
        Assert.Empty(service.Uploads);

        // Shows that the saved row, not just the loaded one, is unchanged.
        game.Restart().GoHome();
        Assert.Equal(before, Account);

        service.Connect();
        service.Tamper = _ => null;
        game.Click("Profile").Click("Link").WaitFor(Linked);
        Assert.Equal((1, "Ann"), (LoginRow.Current!.login, LoginRow.Current.userName));
    }

    [Fact]
    public void Replies_that_begin_with_a_byte_order_mark_link_back_up_rank_and_restore_as_replies_without_one()
    {
        service.Faults = _ => new Fault { ByteOrderMark = true };
        string saved;
        // Waits until nothing is owed, so the rows captured below are what the account holds for
        // the second device.
        using (var first = service.AtHome(Saves.MidGame).LinkNew(service).WaitUntil(() => OwedInSave == ""))
        {
            saved = SyncedRows();
            first.Click("Leaderboard").WaitFor("Row 1").WaitUntilGone("BoardLoading");
            Assert.False(first.SeesText(Error));
        }

        using var second = service.AskedOnSecondDevice();
        var restored = "";
        // Captures the rows when Restored is raised, before going home can change them. The event
        // is static, so the handler is removed afterwards.
        void Take() => restored = SyncedRows();
        SaveGameController.Restored += Take;
        second.Click("GetData").GoHome();
        SaveGameController.Restored -= Take;
        Assert.Equal(saved, restored);

        // Passes the mark straight to the callback as the first character; the status 2 behind it
        // must still leave GO_AHEAD false.
        LoginChallenge.ChallengeServer_Postback("\uFEFF{\"status\":2}");
        Assert.False(SaveGameConfig.GO_AHEAD);
    }
}
