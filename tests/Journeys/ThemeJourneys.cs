/*
 * Checks in the theme gallery that a click on a disabled, hidden or covered control throws an
 * exception whose message names the reason.
 */
namespace Tests.Journeys.Theme;

public sealed class ThemeJourneys
{
    [Fact]
    public void A_click_fails_on_a_disabled_covered_or_hidden_control()
    {
        using var game = Journey.Start(developerMode: true);
        Scenes.Load(ThemeGallery.SceneName);
        game.WaitFor("Victory").Shot("theme");

        Assert.Contains("disabled", Assert.Throws<JourneyException>(() => game.Click("Home", patience: 0.2f)).Message);
        Assert.Contains("not shown", Assert.Throws<JourneyException>(() => game.Click("close", patience: 0.2f)).Message);

        game.Click("Next").Shot("theme-alert");
        Assert.Contains("Backdrop", Assert.Throws<JourneyException>(() => game.Click("Switch", patience: 0.2f)).Message);

        // Closing the alert removes its backdrop, so the click that failed before now reaches the
        // toggle.
        game.Click("close").Click("Switch");
        Assert.True(game.Find("Switch").Require<Toggle>().IsOn);
    }
}
