namespace PellamGame;

/// <summary>Every scene, by the name that it is loaded with.</summary>
public static class SceneList
{
    public static void Register()
    {
        Scenes.Register(ThemeGallery.SceneName, ThemeGallery.Build);
    }
}
