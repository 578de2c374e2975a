/*
 * Holds the scene names in one place for code that changes scene, such as the Fight tab's boss
 * button; several strings differ from their constant's name.
 */
namespace PellamGame;

/// <summary>The names that scenes are loaded with.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string FirstBattle = "StartGameScene";
    public const string Home = "Home_scene_2";
    public const string Battle = "GamePlayScene";
    public const string Trial = "TrialScene";
    public const string BossSelection = "BossScene";
    public const string BossBattle = "BossHunterScene2";
    public const string Shop = "ShopScene";
}
