namespace Tests.Journeys.Languages;

/// <summary>
/// The question that a quit asks while a full disk or a file that refuses writes keeps what was played from the save,
/// and what the next start says after quitting anyway, in each language.
/// </summary>
public sealed class SaveQuitFaultTour : Tour
{
    protected override void Walk(Journey game)
    {
        // A save that may grow no more meets a full disk; one set to take no writes, a file that refuses them.
        QuitAnyway(game, "pragma max_page_count = 1", "save_disk_full", "disk-full");
        QuitAnyway(game, "pragma query_only = 1", "save_inaccessible", "unwritten");
    }

    void QuitAnyway(Journey game, string fault, string told, string screen)
    {
        game.GoHome();
        var save = Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
        var store = PlayerManager.GetInstance();
        store.ds._connection.ExecuteScalar<int>(fault);
        store.ds._connection.Insert(new GamePropertyDB { pKey = "large", pValue = new string('x', 100_000) });
        game.WaitUntil(() => game.SeesText(Translation.Get(told).Split('\n')[0]), what: "the player to be told").Click("close");
        game.WaitUntil(() => !MainController.GetInstance().popupAlert.ActiveSelf, what: "the alert to close");
        game.Key(Key.Escape).WaitFor("QuitPopup").Click("QuitPopup > quit").WaitFor("Confirm");
        Says(Read(game, $"quit-{screen}"), $"quit-{screen}", "Confirm", $"save_quit_{screen.Replace('-', '_')}", save);
        game.Click("Confirm > yes");

        game.Restart().WaitFor("Alert");
        Says(Read(game, $"quit-lost-{screen}"), $"quit-lost-{screen}", "Alert", $"save_quit_lost_{screen.Replace('-', '_')}", save);
        game.Click("Alert > close");
    }
}
