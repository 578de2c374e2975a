/*
 * Takes one boss hunt from the selection through its skills and start popup to the fight, and
 * loses it to read the result.
 */
using Tests.Journeys.BossHunter;

namespace Tests.Journeys.Languages;

public sealed class HuntTour : Tour
{
    protected override void Walk(Journey game)
    {
        Read(game.GoHome().Click("BossHunter").AtSelection(), "hunt");
        Visit(game, "Skills", "hunt-skills");
        Read(game.Click("BossInfo > Play").WaitFor("BtnPlay"), "hunt-start");
        Read(game.Begin().Calm().UntilBossArrives(), "hunt-fight");
        Read(game.Lose(), "hunt-lose", 2);
    }
}
