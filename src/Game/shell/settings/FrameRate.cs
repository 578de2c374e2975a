/*
 * Keeps the choice in Prefs as 1 or 0, with high as the default, and sets the app's target frame
 * rate from it.
 */
namespace PellamGame;

/// <summary>The player's choice between smoothness and a lighter load.</summary>
public static class FrameRate
{
    public const int High = 60;
    public const int Low = 30;

    public static bool IsHigh => Prefs.GetInt(PlayerPreferDefined.HIGH_FRAME_RATE, 1) == 1;

    public static void Choose(bool high)
    {
        Prefs.SetInt(PlayerPreferDefined.HIGH_FRAME_RATE, high ? 1 : 0);
        // Apply reads the choice back from Prefs, so it must be stored first.
        Apply();
    }

    public static void Apply() => App.TargetFrameRate = IsHigh ? High : Low;
}
