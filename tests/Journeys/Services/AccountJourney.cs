using System.Text.Json.Nodes;
using Tests.Game.Services;

namespace Tests.Journeys.Services;

/// <summary>Steps that the account journeys share.</summary>
static class AccountJourney
{
    public const string Linked = "Your account has succeeded link!";
    public const string Error = "You have encountered an error please try again later.";

    public static Journey AtHome(this LoopbackService service, Action<HeadlessRun> save) => Journey.AtHome(save.With(service.Connect));

    /// <summary>From the open profile.</summary>
    public static Journey SignInAs(this Journey game, string name) => game.Click("Link").Type("AccountName", name).Click("SignIn");

    /// <summary>Links a new account, and returns to the home screen when the whole save has been sent.</summary>
    public static Journey LinkNew(this Journey game, LoopbackService service, string name = "Ann") =>
        game.Click("Profile").SignInAs(name).WaitFor(Linked).Click("Alert > close").CloseProfile()
            .WaitUntil(() => service.Uploads.Count == SyncedTable.All.Count);

    /// <summary>A second device, signed in to an account that has a save, is asked which game to keep.</summary>
    public static Journey AskedOnSecondDevice(this LoopbackService service) =>
        service.AtHome(Saves.AfterFirstBattle).Click("Profile").SignInAs("ann").WaitFor("AccountQuestion");

    /// <summary>
    /// What the account takes of every table that it keeps a copy of, as this device stores it: each row that goes to the
    /// account, without the columns that each device keeps as its own.
    /// </summary>
    public static string SyncedRows() => string.Join('\n', SyncedTable.All.Select(table => Shared(table, table.Rows())));

    /// <summary>Every row that the account holds, in the form of <see cref="SyncedRows"/>.</summary>
    public static string AccountRows(this LoopbackService service, string account) => string.Join('\n', SyncedTable.All.Select(table =>
        service.Stored(table.Name, account) is { } entry ? Shared(table, ZipDataToolbox.LoadEntry(table.Name, entry)!) : "none"));

    /// <summary>One line for the table, in the order of its rows.</summary>
    static string Shared(SyncedTable table, IEnumerable<object> rows) =>
        $"[{string.Join(',', table.SharedTexts(rows).Select(row => JsonNode.Parse(row)!.ToJsonString()))}]";

    /// <summary>The tables owed to the account, as the save holds them.</summary>
    public static string OwedInSave => PlayerManager.GetInstance().ds._connection
        .Query<GamePropertyDB>("select * from GamePropertyDB where pKey = ?", OwedTables.Key).SingleOrDefault()?.pValue ?? "";

    public static Journey CloseProfile(this Journey game) => game.Click("ProfilePopup > Close").WaitUntilGone("ProfilePopup");

    /// <summary>Changes the save, and lets the periodic upload come round.</summary>
    public static Journey EarnAndWaitForPass(this Journey game)
    {
        Saves.Player.money++;
        PlayerManager.GetInstance().SavePlayerData();
        game.Host.Step(1250, 0.1f);
        return game;
    }
}
