/*
 * Ties each scene name to the method that builds the scene. GameStart.Boot calls Register before
 * it loads the splash scene, because Scenes.Load is given only a name; a new scene needs its own
 * entry here.
 */
namespace PellamGame;

/// <summary>Every scene, by the name that it is loaded with.</summary>
public static class SceneList
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Splash, SplashLayout.Build);
        Scenes.Register(SceneNames.Home, HomeLayout.Build);
        Scenes.Register(SceneNames.Battle, BattleScenes.BuildCampaign);
        Scenes.Register(SceneNames.FirstBattle, BattleScenes.BuildFirstBattle);
        Scenes.Register(SteppedBattleLayout.SceneName, BattleScenes.BuildSteppedTutorial);
        Scenes.Register(SceneNames.Trial, BattleScenes.BuildTrial);
        Scenes.Register(SceneNames.BossSelection, BossSceneLayout.Build);
        Scenes.Register(SceneNames.BossBattle, HuntScene.Build);
        Scenes.Register(SceneNames.Shop, SellLayout.Build);
    }
}
