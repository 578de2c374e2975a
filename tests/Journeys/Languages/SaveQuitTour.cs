/*
 * Locks the save from outside, earns coins that then cannot be written, and quits to read the
 * question that follows. The lock alert has to be closed first, or it would stand in the way of
 * the quit.
 */
using static PellamDev.SaveReader;

namespace Tests.Journeys.Languages;

/// <summary>The question that a quit asks while another program keeps what was played from the save, in each language.</summary>
public sealed class SaveQuitTour : Tour
{
    protected override void Walk(Journey game)
    {
        game.GoHome();
        var save = Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
        using (HoldIndex(save))
        {
            Saves.Player.IncreaseMoney(100, CurrencyDestination.Others);
            PlayerManager.GetInstance().SavePlayerData();
            game.WaitUntil(() => game.SeesText(Translation.Get("save_locked").Split('\n')[0]), what: "the player to be told of the lock").Click("close");
            game.WaitUntil(() => !MainController.GetInstance().popupAlert.ActiveSelf, what: "the alert to close");
            game.Key(Key.Escape).WaitFor("QuitPopup").Click("QuitPopup > quit").WaitFor("Confirm");
            Says(Read(game, "quit-blocked"), "quit-blocked", "Confirm", "save_try_again");
        }

        // The lock ended with the block above, so the question is answered when the save can be
        // written again.
        game.Click("Confirm > no");
    }
}
