namespace PellamGame;

/// <summary>The game's entry point: what a host calls once the engine runs.</summary>
public static class GameStart
{
    public static void Boot()
    {
        Lang.FeedTranslation();
        WeaponArt.Register();
        SceneList.Register();
        Scenes.Load(SceneNames.Splash);
    }
}
