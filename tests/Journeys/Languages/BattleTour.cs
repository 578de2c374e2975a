namespace Tests.Journeys.Languages;

public sealed class BattleTour : Tour
{
    protected override void Walk(Journey game)
    {
        // The stage's banner comes before the first wave, which is what entering a stage waits for.
        game.GoHome().Click("Current stage").Click("BtnPlay").Arrive(SceneNames.Battle);
        game.WaitUntil(() => Scenes.Find<PanelWaveStep>() is { _imgStageFrame.Node: { ActiveSelf: true, Alpha: >= 1 } });
        var title = GameDataManager.GetInstance().levelSelect!.LevelDescription;
        Read(Says(game, "stage-banner", "StageBanner", title), "stage-banner", 0.1f);
        Read(game.EnterStage(1, 1), "battle", 1, spacing: true);
        Read(game.Click("Pause"), "pause");
        Read(game.Click("continue").WinBattle(), "win");
        Says(Read(game.EnterStage(1, 1).LoseBattle(), "lose", 2), "lose", "LosePopup", "easy");
    }
}
