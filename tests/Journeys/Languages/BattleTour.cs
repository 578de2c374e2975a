namespace Tests.Journeys.Languages;

public sealed class BattleTour : Tour
{
    protected override void Walk(Journey game)
    {
        Read(game.GoHome().EnterStage(1, 1), "battle", 1);
        Read(game.Click("Pause"), "pause");
        Read(game.Click("continue").WinBattle(), "win");
        Says(Read(game.EnterStage(1, 1).LoseBattle(), "lose", 2), "lose", "LosePopup", "easy");
    }
}
