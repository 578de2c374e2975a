namespace PellamGame;

/// <summary>The game's entry point: what a host calls once the engine runs.</summary>
public static class GameStart
{
    const int Emotes = 9;

    public static void Boot()
    {
        Lang.FeedTranslation();
        Translation.Changed += LanguageHelper.ChangeFontMaterial;
        WeaponArt.Register();
        Label.InlineSprites = [.. Enumerable.Range(0, Emotes).Select(index => $"icons/emote_{index}")];
        SceneList.Register();
        if (App.DeveloperMode)
        {
            DeveloperTools.Install();
        }

        Scenes.Load(SceneNames.Splash);
    }
}
