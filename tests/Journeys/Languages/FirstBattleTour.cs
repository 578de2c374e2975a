/*
 * Follows the tutorial's hand through the first battle and reads each lesson as it appears.
 */
using Tests.Journeys.Tutorial;

namespace Tests.Journeys.Languages;

public sealed class FirstBattleTour : Tour
{
    /// <summary>
    /// Takes the place of the default mid-game save, with which the game would not open on the
    /// first battle.
    /// </summary>
    protected override void Prepare(HeadlessRun host) => host.Step();

    protected override void Walk(Journey game)
    {
        game.Arrive(SceneNames.FirstBattle, 30);
        var welcome = Translation.Get("Before battle need equip hero");
        Read(game.WaitUntil(() => game.SeesText(welcome)), "first-welcome", 0);
        Read(game.FollowHand().FollowHand().FollowHand(), "first-play", 2);
        Read(game.FollowHand().WaitFor("AttackLesson", 30).WaitFor(TutorialParts.HandName), "first-attack");
        Read(game.FollowHand().FollowHand().FollowHand().WaitFor("SkillCallout", 30), "first-skill", 1);
    }
}
