/*
 * Checks which language a start picks from the stored choice and the device, and that a new game
 * keeps that choice while wiping other settings.
 */
namespace Tests.Game.Shell;

public class LanguageTests : RuleTest
{
    /// <summary>
    /// A missing key gives English whatever the device says; only an empty one follows the device,
    /// and then only to a language the game has. An unknown stored name gives English too.
    /// </summary>
    [Theory]
    [InlineData(null, "Vietnamese", "English")]
    [InlineData("", "Vietnamese", "Vietnamese")]
    [InlineData("", "Chinese", "Chinese")]
    [InlineData("", "German", "English")]
    [InlineData("French", "Chinese", "French")]
    [InlineData("Klingon", "Vietnamese", "English")]
    public void The_game_starts_in_the_chosen_language_or_else_by_the_device(string? stored, string device, string expected)
    {
        if (stored == null)
        {
            Prefs.Delete(LanguageChoice.Key);
        }
        else
        {
            Prefs.SetString(LanguageChoice.Key, stored);
        }

        Run.DeviceLanguage = device;
        Restart();
        Assert.Equal(expected, LanguageChoice.AtStart());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("French")]
    public void A_new_game_leaves_the_language_choice_as_it_was_and_wipes_the_other_settings(string? stored)
    {
        if (stored != null)
        {
            Prefs.SetString(LanguageChoice.Key, stored);
        }

        Prefs.SetInt("ReadyTutorial", 1);
        NewGame.Reset();

        // Looks for the key itself, since a missing choice turned into an empty one would make the
        // next start follow the device.
        Assert.Equal(stored, Prefs.Has(LanguageChoice.Key) ? Prefs.GetString(LanguageChoice.Key) : null);
        Assert.False(Prefs.Has("ReadyTutorial"));
    }
}
