using Tests.Game.Services;
using Tests.Journeys.Languages;
using static Tests.Journeys.Services.AccountJourney;

namespace Tests.Journeys.Services;

/// <summary>
/// The question put to a device whose account holds a game, and a restore that fails, in each language: the question's
/// text is the longest of the account's, and names a file.
/// </summary>
public sealed class AccountQuestionTour : Tour, IDisposable
{
    /// <summary>A login that finds an account made before, which is all the question needs.</summary>
    const string OldAccount = """{"status":0,"sessionKey":"s","userId":"7","userNew":0}""";

    readonly LoopbackService service = new();

    public void Dispose() => service.Dispose();

    protected override void Prepare(HeadlessRun host)
    {
        Saves.MidGame(host);
        service.Connect();
        service.Tamper = request => request.Path == Servlet.Login ? OldAccount : null;

        // The account holds nothing, so a restore fails.
        service.Faults = request => request.Path == Servlet.GetConfig ? new LoopbackService.Fault { Body = """{"status":7}""" } : null;
    }

    protected override void Walk(Journey game)
    {
        game.GoHome().Click("Profile").SignInAs("ann").WaitFor("AccountQuestion");
        var kept = Path.GetFileName(PlayerManager.GetInstance().ds._connection.FilePath) + ".beforerestore";
        Says(Read(game, "account-question", 1), "account-question", "AccountQuestion", "account_alert", kept);
        Read(game.Click("GetData").WaitFor(Translation.Get("restore_failed")), "restore-failed").Click("Alert > close").WaitUntilGone("Alert");
    }
}
