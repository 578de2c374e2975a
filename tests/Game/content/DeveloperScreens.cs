namespace Tests.Game.Content;

/// <summary>
/// The screens that only developers see, by the name of their type, with the types declared inside them: their captions
/// are plain English and not keys. The build's check of the text keys compiles this file too.
/// </summary>
static class DeveloperScreens
{
    public static readonly string[] Names =
    [
        "ThemeGallery", "DeveloperTools", "CheatPanelLayout",
        "OverlayLayout", "DebugSceneLayout", "TestSceneLayout",
        "FPSDisplay", "HeroDebugInfo", "HeroDPSDebug", "TestCapture",
    ];

    public static bool Hold(Type? type) => type != null && (Names.Contains(type.Name) || Hold(type.DeclaringType));
}
