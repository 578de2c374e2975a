/*
 * Switches the language through the settings screen and checks what the labels then show: their
 * texts in one test, the thickness of their outlines in the other. Both go through Choose, which
 * needs the settings to be open already.
 */
namespace Tests.Journeys.SavesAndData;

public sealed class LanguageJourneys
{
    const string German = "German";

    [Fact]
    public void Labels_change_to_German_and_one_without_a_translation_stays_English()
    {
        using var game = Journey.AtHome(Saves.MidGame);

        // The shipped table, with one text taken out and one that is sure to differ from the English.
        var german = Lang.ReadTable(PellamGame.Languages.TablePath(German));
        // With this key gone from the table, the label has to fall back to the English text, which
        // is read below before the switch.
        german.Remove("new_game");
        german["language"] = "Sprache";
        Translation.SetTable(German, german);
        var english = game.Click("Settings").WaitFor("new_game").TextOf("new_game");

        Choose(game, German).Shot("settings-german");

        Assert.Equal(("Sprache", english), (game.TextOf("SettingsPopup > language"), game.TextOf("new_game")));
        // Labels without a key have no entry to compare with, and looking up the removed
        // "new_game" would throw, so both are left out.
        Assert.All(
            Journey.ShownLabels().Where(label => label.Key is not (null or "new_game")),
            label => Assert.Equal(german[label.Key!], label.Text));
    }

    [Fact]
    public void A_dense_script_has_a_thinner_outline_from_the_splash_on()
    {
        using var game = Journey.AtHome(Saves.MidGame).Click("Settings").WaitFor("new_game");
        var usual = OutlineShare("new_game");

        Choose(game, "Japanese");
        var thin = OutlineShare("new_game");
        // The thin share must be at most 70 percent of the usual one yet still visible: a usual
        // 0.2 would allow 0.01 to 0.14.
        Assert.InRange(thin, 0.01f, 0.7f * usual);
        game.Restart().WaitFor("Loading");
        Assert.Equal(thin, OutlineShare("Status"), 0.001f);

        Choose(game.GoHome().Click("Settings"), PellamGame.Languages.English);
        Assert.Equal(usual, OutlineShare("new_game"));

        // Dividing by the font size makes labels of different sizes comparable, such as "new_game"
        // and the "Status" label of the loading screen.
        float OutlineShare(string what)
        {
            var label = game.Find(what).GetInChildren<Label>()!;
            return label.OutlineWidth / label.FontSize;
        }
    }

    static Journey Choose(Journey game, string language) =>
        game.Click("ChooseLanguage").Click("LanguagePanel > " + language).Click("ApplyLanguage").WaitUntilGone("LanguagePanel");
}
