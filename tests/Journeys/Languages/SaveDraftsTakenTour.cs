namespace Tests.Journeys.Languages;

/// <summary>
/// What "Start from the copy" says when another program takes the copy's draft each time it is written, in each language.
/// </summary>
public sealed class SaveDraftsTakenTour : Tour
{
    protected override void Walk(Journey game)
    {
        game.GoHome();
        var save = Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
        game.Host.Quit();
        File.WriteAllBytes(save, File.ReadAllBytes(save)[..^3]);

        void TakeDraft(string point)
        {
            if (point == StopPoints.Drafted(save))
            {
                File.Delete(SaveBackup.DraftOf(save));
            }
        }

        game.Restart().WaitFor("SaveChoices", 20);
        StopPoint.Passing += TakeDraft;
        try
        {
            game.Click("Restore").WaitFor("Alert");
            Says(Read(game, "save-drafts-taken"), "save-drafts-taken", "Alert", "save_drafts_taken", save);
            game.Click("Alert > close");
        }
        finally
        {
            StopPoint.Passing -= TakeDraft;
        }
    }
}
