namespace PellamGame;

/// <summary>What the option --dev adds: the developers' scenes, and the cheat button and overlays in the game's own.</summary>
public static class DeveloperTools
{
    /// <summary>The scenes that the cheat panel leads to, with their captions.</summary>
    public static readonly (string Caption, string Name, Action<Node> Build)[] OwnScenes =
    [
        ("Hero editor", "DebugScene", scene => DebugSceneLayout.Build(scene, wholeCatalogue: false)),
        ("All heroes", "DebugCatalogueScene", scene => DebugSceneLayout.Build(scene, wholeCatalogue: true)),
        ("Theme gallery", ThemeGallery.SceneName, ThemeGallery.Build),
        ("Screenshot test", "CaptureTestScene", TestSceneLayout.Capture),
        ("Curve demo", "CurveTestScene", TestSceneLayout.CurveDemo),
        ("Weapon test", "WeaponTestScene", TestSceneLayout.Weapon),
        ("Level converter", "ConverterScene", TestSceneLayout.Converter),
    ];

    public static bool InBattle => Scenes.Find<GamePlayController>() != null;

    public static void Install()
    {
        foreach (var (_, name, build) in OwnScenes)
        {
            Scenes.Register(name, build);
        }

        Scenes.Loaded += AddOverlays;
    }

    public static void GoHome() => GoTo(SceneNames.Home);

    public static void GoTo(string scene) => MainController.GetInstance().goToScecen(scene);

    static void AddOverlays(string scene)
    {
        // The splash has no profile yet for the tools to work on.
        if (scene != SceneNames.Splash)
        {
            OverlayLayout.Build(InBattle).Under(Scenes.Root);
        }
    }
}
