using System.Text.Json;
using Tests.Game.Services;
using static Tests.Game.Services.LoopbackService;
using static Tests.Journeys.Services.AccountJourney;

namespace Tests.Journeys.Services;

/// <summary>What the player's own hands do to the account while a sign-in or an upload is on its way.</summary>
public sealed class HandsOnAccountJourneys : IDisposable
{
    /// <summary>The uploads of this device's game that the account has taken when the player unlinks, of the eleven.</summary>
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
            game.WaitFor(SentWhole, seconds: 300).Shot("unlink-after-whole-game").Click("Alert > close").WaitFor("Link");
            Assert.False(LoginRow.IsLoggedIn);
            Assert.Equal(device, SyncedRows());
            Assert.Equal(device, AccountRows(account));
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
                service.Tamper = request => request.Path == Servlet.SetConfig ? """{"status":5}""" : null;
            }
        });
        using (game)
        {
            if (fault == "escape")
            {
                // Frames of a tenth of a second, so that Cancel is offered while the upload is still on its way.
                while (!game.Sees("Cancel"))
                {
                    game.Host.Step(1, 0.1f);
                }

                game.Key(Key.Escape);
            }

            game.WaitFor(KeptUnfinished, seconds: 300).Shot($"unlink-kept-{fault}");
            Assert.False(MainController.GetInstance().IsLoading);
            game.Click("Alert > close").WaitFor("Unlink");
            Assert.True(LoginRow.IsLoggedIn);
            Assert.Equal(device, SyncedRows());

            // Once the service takes uploads again, the account gets the rest of this device's game, and the unlink goes at once.
            stall.Dispose();
            service.Tamper = _ => null;
            service.Faults = _ => null;
            game.CloseProfile().WaitUntil(() => OwedInSave == "", seconds: 400);
            Assert.Equal(device, AccountRows(account));
            game.Click("Profile").Click("Unlink").Click("Confirm > Unlink").WaitFor("Link");
            Assert.False(game.SeesText(KeptUnfinished));
        }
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
        game.Click("Overwrite").WaitUntil(() => service.Uploads.Count >= Taken);
        afterThree?.Invoke();
        game.Click("Unlink").Click("Confirm > Unlink");
        return (game, account, device);
    }

    /// <summary>Every row that the account holds, in the form of <see cref="SyncedRows"/>.</summary>
    string AccountRows(string account) => string.Join('\n', SyncedTable.All.Select(table =>
        service.Stored(table.Name, account) is { } entry ? JsonSerializer.Serialize(ZipDataToolbox.LoadEntry(table.Name, entry)) : "none"));
}
