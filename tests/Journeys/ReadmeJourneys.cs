/*
 * Takes four numbered pictures, each from a game of its own that is disposed before the next
 * starts: the title, the home screen, stage 1-9 and a boss hunt.
 */
using Tests.Journeys.BossHunter;

namespace Tests.Journeys;

/// <summary>The pictures at the top of the README. <c>./dev readme</c> takes them and sets them side by side.</summary>
public sealed class ReadmeJourneys
{
    /// <summary>
    /// The number after the prefix makes the names sort in the order of the pictures.
    /// </summary>
    public const string Prefix = "readme-";

    [Fact]
    public void The_readme_shows_the_title_the_home_screen_a_stage_and_a_boss_hunt_as_the_game_does()
    {
        using (var game = Journey.Start(Saves.MidGame).WaitForScene(SceneNames.Splash))
        {
            game.WaitUntil(() => game.CanClick("Start")).Shot(Prefix + "1-title", 1);
        }

        using (var game = Journey.AtHome(Saves.MidGame).Wait(1.5f))
        {
            game.Shot(Prefix + "2-home");
        }

        using (var game = Journey.AtHome(Saves.AtStage(1, 9)).Click("Current stage").Click("BtnPlay").Arrive(SceneNames.Battle))
        {
            game.Wait(9).Shot(Prefix + "3-stage");
            // Checked after the shot, so the picture exists even when this fails.
            Assert.True(game.SeesText("Stage 1-9"), "The stage is not named as the map names it.");
        }

        using (var game = Hunt.Open().Choose(Hunt.Golem).Fight().UntilBossArrives().BossAlone())
        {
            game.Wait(14).Shot(Prefix + "4-hunt");
        }
    }
}
