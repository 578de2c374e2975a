namespace PellamGame;

/// <summary>The tutorials' flags in the settings store.</summary>
public static class TutorialHelper
{
    // TODO(tutorial): the other flags.
    public static bool Finish_Status() => Prefs.GetInt("TutorialFinish") == 1;

    public static void UpdateHero_Enable() => Prefs.SetInt("Tutorial_UpdateHero", 1);

    public static void Craft_Enable() => Prefs.SetInt("Tutorial_Craft", 1);

    public static void EquipAlly_Enable() => Prefs.SetInt("Tutorial_EquipAlly", 1);
}
