namespace PellamGame;

/// <summary>The tutorials' flags in the settings store.</summary>
public static class TutorialHelper
{
    // TODO(tutorial): the other flags.
    public static bool Finish_Status() => Prefs.GetInt("TutorialFinish") == 1;
}
