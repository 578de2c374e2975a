/*
 * Follows a save between devices and accounts: linking, restoring, overwriting, unlinking, a
 * session that the service rejects, and a new game. Each AtHome call starts a device with a save
 * of its own, while the loopback service keeps the accounts between them. Tests take Progress
 * while one game is open and compare it after another has loaded the account. Clearing the
 * service's requests also empties its list of uploads, so it is done before each stage whose
 * uploads are checked.
 */
using Tests.Game.Services;
using static Tests.Journeys.Services.AccountJourney;

namespace Tests.Journeys.Services;

public sealed class CloudSaveJourneys : IDisposable
{
    readonly LoopbackService service = new();

    /// <summary>
    /// Reads whichever game is running, so take it before that game is closed or replaced. The
    /// tuple compares by value.
    /// </summary>
    static (int Coins, int Heroes, int Stars, int Items) Progress => (
        Saves.Player.money, GameDataManager.GetInstance().playerData.listMainHeroesDB.Count, GameStageManager.GetInstance().GetTotalStar(),
        GameDataManager.GetInstance().playerData.listAllItemsDB.Count);

    public void Dispose() => service.Dispose();

    [Fact]
    public void A_new_account_gets_the_whole_save_then_what_a_win_changes_and_nothing_once_unlinked()
    {
        using var game = service.AtHome(Saves.AtStage(1, 2));
        // Closes the sign-in dialog once without signing in, to see that it can be opened again
        // and used.
        game.Click("Profile").Click("Link").Click("SignInDialog > Close").WaitUntilGone("SignInDialog").Wait(0.5f);
        game.Click("Link").Type("AccountName", "Ann").Shot("sign-in").Click("SignIn").WaitFor(Linked).Click("Alert > close");
        game.WaitUntil(() => service.Uploads.Count == SyncedTable.All.Count).Shot("profile-linked", 0.8f);
        Assert.Equal("Ann", game.TextOf("UserName"));
        // Compares the order too: the first upload sends the tables in the order of
        // SyncedTable.All.
        Assert.Equal(SyncedTable.All.Select(table => table.Name), service.Uploads);

        service.Requests.Clear();
        game.CloseProfile().EnterStage(1, 2).WinBattle().Wait(2.5f);
        // A win sends nothing at once, as uploads wait for the periodic pass. That pass then takes
        // the tables that the win changed and leaves out the boss hunter's, which it didn't touch.
        Assert.Empty(service.Uploads);
        game.WaitUntil(() => service.Uploads.Contains("PlayerDataModel"));
        Assert.Contains("GameStageDBModel", service.Uploads);
        Assert.DoesNotContain("BossHunterDBModel", service.Uploads);
        Assert.Equal("6", service.To(Servlet.PostScore).Single().Form["point"]);
        Assert.Contains("\"level_win\"", File.ReadAllText(Path.Combine(App.DataFolder, LocalAnalyticsLog.FileName)));

        game.Restart().GoHome().Click("Profile").Click("Unlink").Shot("unlink").Click("Confirm > Unlink").WaitFor("Link");
        service.Requests.Clear();
        // Earns a coin and plays a full pass, so an upload would have had both a reason and the
        // time to go.
        Assert.False(game.EarnAndWaitForPass().Sees("ProfilePopup > Unlink"));
        Assert.Empty(service.Uploads);
    }

    [Fact]
    public void A_second_device_sends_nothing_until_the_player_chooses_and_then_takes_the_accounts_game()
    {
        var saved = SaveOnFirstDevice();
        using var game = AskedOnSecondDevice().Shot("account-question", 0.8f).EarnAndWaitForPass();
        // The question is still unanswered after a restart, and that must go on holding back the
        // uploads. Requests were last cleared on the first device, so the check below covers both
        // passes.
        game.Restart().GoHome().EarnAndWaitForPass();
        Assert.Empty(service.Uploads);

        game.Click("Profile").Click("GetData").GoHome();
        Assert.Equal(saved, Progress);
        Assert.False(game.Sees("ProfilePopup"));
        game.EarnAndWaitForPass().WaitUntil(() => service.Uploads.Contains("PlayerDataModel")).Restart().GoHome();
        // EarnAndWaitForPass adds one coin. Finding it on top of the restored game after a restart
        // shows that the restored game is the one now being saved.
        Assert.Equal(saved with { Coins = saved.Coins + 1 }, Progress);
    }

    [Fact]
    public void Overwriting_sends_every_table_changes_wait_for_the_network_and_a_rejected_session_without_a_sign_in_ends_quietly()
    {
        SaveOnFirstDevice();
        using var game = AskedOnSecondDevice().Click("Overwrite").WaitUntil(() => service.Uploads.Count == SyncedTable.All.Count);

        App.IsOnline = false;
        game.EarnAndWaitForPass();
        Assert.Equal(SyncedTable.All.Count, service.Uploads.Count);
        App.IsOnline = true;
        // Skips the uploads of the overwrite, which already included this table, so that only one
        // sent after the network came back counts.
        game.WaitUntil(() => service.Uploads.Skip(SyncedTable.All.Count).Contains("PlayerDataModel"), seconds: 125);

        // Signed out first, so that the game has no sign-in with which to renew the session when
        // every reply says 99. It stops saving to the account and tries no login.
        SignIn.Service.LogOut();
        service.Tamper = _ => """{"status":99}""";
        service.Requests.Clear();
        game.EarnAndWaitForPass().WaitUntil(() => !SaveGameController.Instance.CanSaveData);
        Assert.Empty(service.To(Servlet.Login));
    }

    [Fact]
    public void A_re_login_that_names_another_account_keeps_the_link_sends_nothing_to_either_and_is_told_once()
    {
        string bob;
        using (service.AtHome(Saves.AfterFirstBattle).LinkNew(service, "Bob"))
        {
            // Read while Bob's device is open, because LoginRow gives the row of the running save.
            bob = LoginRow.Current!.userId;
        }

        var bobsGame = service.Stored(nameof(PlayerDataModel), bob);
        service.Requests.Clear();
        using var game = service.AtHome(Saves.MidGame).LinkNew(service);
        var ann = LoginRow.Current!.userId;
        var told = Translation.Get("relogin_other_account");
        service.Requests.Clear();
        // The 99 on an upload makes the game log in again, and that login answers with Bob's id
        // although Ann is linked.
        service.Tamper = request => request.Path switch
        {
            Servlet.SetConfig => """{"status":99}""",
            Servlet.Login => $$"""{"status":0,"sessionKey":"0123456789abcdef","userId":{{bob}},"userNew":0}""",
            _ => null,
        };
        game.EarnAndWaitForPass().WaitFor(told).Shot("relogin-other-account").Click("Alert > close").WaitUntilGone(told);
        Assert.Equal((1, ann, ann), (LoginRow.Current!.login, LoginRow.Current.userId, SaveGameController.PlayerSave.UserId));
        // Shows that the second login was really tried, without which the unchanged link would
        // prove nothing.
        Assert.NotEmpty(service.To(Servlet.Login));

        game.EarnAndWaitForPass().EarnAndWaitForPass();
        Assert.False(game.SeesText(told));
        Assert.False(game.Sees("AccountQuestion"));

        // The linked account still gets what was played, once the service takes its session again.
        service.Tamper = _ => null;
        game.Click("Alert > close").Restart().GoHome().WaitUntil(() => StoredCoins(ann) == Saves.Player.money, seconds: 125);
        Assert.Equal((1, ann), (LoginRow.Current!.login, LoginRow.Current.userId));
        // Covers everything since the requests were cleared above, the retries and the restart
        // included.
        Assert.DoesNotContain(service.Requests, request => request.Form["userId"] == bob);
        Assert.Equal(bobsGame, service.Stored(nameof(PlayerDataModel), bob));
    }

    [Fact]
    public void A_new_game_leaves_the_built_in_service_s_copy_so_the_account_brings_the_old_game_back()
    {
        // Starts without connecting to the loopback service, so the account lives in the database
        // of the built-in one.
        using var game = Journey.AtHome(Saves.MidGame);
        var saved = Progress;
        game.Click("Profile").SignInAs("Ann").WaitFor(Linked).Click("Alert > close").CloseProfile();
        game.WaitUntil(() => StoredEntries() == SyncedTable.All.Count);

        game.Click("Settings").Click("new_game").Click("Confirm > yes").Arrive(SceneNames.Splash).GoHome();
        // Makes sure that the new game differs from the old, or the equality at the end would hold
        // without a restore.
        Assert.NotEqual(saved, Progress);
        game.Click("Profile").SignInAs("Ann").WaitFor("AccountQuestion").Click("GetData").GoHome();
        Assert.Equal(saved, Progress);

        static int StoredEntries()
        {
            // Opened anew for each poll and closed again, so no connection is held while the game
            // writes to the same file.
            using var db = new SQLite.SQLiteConnection(Path.Combine(App.DataFolder, LocalGameService.FileName));
            return db.ExecuteScalar<int>("select count(*) from Entry");
        }
    }

    int StoredCoins(string account) =>
        ((PlayerDataModel)ZipDataToolbox.LoadEntry(nameof(PlayerDataModel), service.Stored(nameof(PlayerDataModel), account)!)!.Single()).money;

    (int Coins, int Heroes, int Stars, int Items) SaveOnFirstDevice()
    {
        using var game = service.AtHome(Saves.MidGame).LinkNew(service);
        service.Requests.Clear();
        // Evaluated before the using declaration closes the game, so it still reads the first
        // device.
        return Progress;
    }

    Journey AskedOnSecondDevice() => service.AskedOnSecondDevice();
}
