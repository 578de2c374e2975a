using Tests.Journeys.Languages;

namespace Tests.Journeys.SavesAndData;

/// <summary>The launch message about a damaged save, with and without a copy to start from, in every language.</summary>
public sealed class SaveChoicesTour : Tour
{
    protected override void Prepare(HeadlessRun host) => Saves.AfterFirstBattle(host);

    protected override void Walk(Journey game)
    {
        var save = Path.Combine(game.Host.DataFolder, PlayerManager.DB_NAME);
        game.Host.Quit();
        File.WriteAllBytes(save, File.ReadAllBytes(save)[..^3]);
        Says(Read(game.Restart().WaitFor("SaveChoices", 20), "save-choices"), "save-choices", "SaveChoices", "save_damaged_choices", save);

        game.Host.Quit();
        File.Delete(LastGoodCopy.PathOf(save));
        Says(Read(game.Restart().WaitFor("SaveChoices", 20), "save-choices-without-copy"), "save-choices-without-copy", "SaveChoices", "save_no_copy");
    }
}
