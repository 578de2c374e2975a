using Tests.Game.Content;
using Tests.Journeys.Languages;

namespace Tests.Journeys.SavesAndData;

/// <summary>
/// Every message about the save and the settings, in the alert that shows it, in each language. Most of them come only
/// from a fault that takes a journey of its own to make, and those journeys look for a message's first line alone.
/// </summary>
public sealed class SaveAlertsTour : Tour
{
    /// <summary>Where the game keeps its files on a desktop: a path as long as most players are shown.</summary>
    const string Folder = "/home/player/.local/share/PellamKeep";

    const string CopyDate = "2026-03-14 09:30";

    /// <summary>The title and the buttons, which are lines of their own that the screen checks measure where they stand.</summary>
    static readonly string[] Captions = ["save_problem", "save_restore", "save_keep_aside", "save_try_again", "save_quit_anyway"];

    static readonly string[] Messages =
    [
        .. WrittenTexts.Of(PellamGame.Languages.English).Select(text => text.Key)
            .Where(key => (key.StartsWith("save_", StringComparison.Ordinal) || key.StartsWith("settings_", StringComparison.Ordinal)) && !Captions.Contains(key)),
    ];

    protected override void Walk(Journey game)
    {
        Assert.True(Messages.Length > 20, $"Only {Messages.Length} messages were found");
        game.GoHome();
        foreach (var key in Messages)
        {
            var detail = key switch
            {
                "save_copy_from" => CopyDate,
                _ when key.StartsWith("settings_", StringComparison.Ordinal) => Path.Combine(Folder, Prefs.FileName),
                _ => Path.Combine(Folder, PlayerManager.DB_NAME),
            };
            var screen = "alert-" + key.Replace('_', '-');
            MainController.GetInstance().ShowAlert(Translation.Get("save_problem"), Translation.Format(key, detail));
            Says(Read(game.WaitFor("Alert"), screen), screen, "Alert", key, detail);
            game.Click("Alert > close").WaitUntil(() => !MainController.GetInstance().popupAlert.ActiveSelf, what: "the alert to close");
        }
    }
}
