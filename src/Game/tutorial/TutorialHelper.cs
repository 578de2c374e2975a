namespace PellamGame;

/// <summary>The tutorials' flags in the settings store.</summary>
public static class TutorialHelper
{
    // TODO(tutorial): the other flags.
    public static bool Finish_Status() => Prefs.GetInt("TutorialFinish") == 1;

    public static void UpdateHero_Enable() => Prefs.SetInt("Tutorial_UpdateHero", 1);

    public static bool UpdateHero_Status() => Prefs.GetInt("Tutorial_UpdateHero") == 1;

    public static void UpdateHero_Finish() => Prefs.SetInt("Tutorial_UpdateHero", 0);

    public static bool EquipItem_Status() => Prefs.GetInt("Tutorial_EquipItem") == 1;

    public static void EquipItem_Finish() => Prefs.SetInt("Tutorial_EquipItem", 0);

    public static void Craft_Enable() => Prefs.SetInt("Tutorial_Craft", 1);

    public static bool Craft_Status() => Prefs.GetInt("Tutorial_Craft") == 1;

    public static void Craft_Finish() => Prefs.SetInt("Tutorial_Craft", 0);

    public static bool Crafting_Status() => Prefs.GetInt("Tutorial_Crafting") == 1;

    public static void Crafting_Finish() => Prefs.SetInt("Tutorial_Crafting", 0);

    public static void EquipItem_Enable() => Prefs.SetInt("Tutorial_EquipItem", 1);

    public static void EquipAlly_Finish()
    {
        Prefs.SetInt("Tutorial_EquipAlly", 0);
        Prefs.SetInt("TutorialFinish", 1);
    }

    public static void EquipAlly_Enable() => Prefs.SetInt("Tutorial_EquipAlly", 1);
}
