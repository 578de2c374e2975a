/*
 * Reads the screens from the splash to the home screen, then the popups opened from there, closing
 * each before the next opener is clicked and ending on the quit question.
 */
namespace Tests.Journeys.Languages;

public sealed class FightTabTour : Tour
{
    protected override void Walk(Journey game)
    {
        Read(game.WaitFor("tap_play"), "splash");
        Read(game.Click("Start").WaitFor("TipText"), "cover", 0);
        Read(game.Arrive(SceneNames.Home), "home");
        Read(game.Click("Current stage"), "stage");
        // The alert lies over the stage popup, so it must be gone before Close can reach the
        // popup.
        Close(Read(game.Click("normal").WaitFor("Alert"), "stage-locked").Click("Alert > close").WaitUntilGone("Alert"));
        Visit(game, "stage_map", "map");
        Visit(game, "star_chests", "zone-list");
        Visit(game, "Profile", "profile");
        Visit(game, "Settings", "settings");
        Visit(game, "Leaderboard", "ranking");
        Read(game.Key(Key.Escape), "quit");
    }
}
