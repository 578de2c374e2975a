/*
 * Keeps an on-off flag for each of several lessons as 1 or 0 in the preferences. A lesson's Enable
 * arms it, Status asks and Finish disarms it, with Store and IsSet doing the work. Nothing here
 * checks the order of those calls. Finishing the ally lesson also raises a separate flag that
 * stays up.
 */
namespace PellamGame;

/// <summary>The flags in the settings store that arm single lessons until their screen opens.</summary>
public static class TutorialHelper
{
    /// <summary>
    /// These strings are the stored keys, so a renamed one no longer finds a flag saved under its
    /// old name.
    /// </summary>
    const string UpdateHero = "Tutorial_UpdateHero";
    const string Craft = "Tutorial_Craft";
    const string Crafting = "Tutorial_Crafting";
    const string EquipItem = "Tutorial_EquipItem";
    const string EquipAlly = "Tutorial_EquipAlly";
    const string EquipHero = "Tutorial_EquipHero";
    const string Finish = "TutorialFinish";

    public static void UpdateHero_Enable() => Store(UpdateHero, true);

    public static bool UpdateHero_Status() => IsSet(UpdateHero);

    public static void UpdateHero_Finish() => Store(UpdateHero, false);

    public static void Craft_Enable() => Store(Craft, true);

    public static bool Craft_Status() => IsSet(Craft);

    public static void Craft_Finish() => Store(Craft, false);

    public static void Crafting_Enable() => Store(Crafting, true);

    public static bool Crafting_Status() => IsSet(Crafting);

    public static void Crafting_Finish() => Store(Crafting, false);

    public static void EquipItem_Enable() => Store(EquipItem, true);

    public static bool EquipItem_Status() => IsSet(EquipItem);

    public static void EquipItem_Finish() => Store(EquipItem, false);

    public static void EquipAlly_Enable() => Store(EquipAlly, true);

    public static bool EquipAlly_Status() => IsSet(EquipAlly);

    /// <summary>
    /// Clears its own flag without saving, since Store right after it saves both changes at once.
    /// No method here lowers the Finish flag again.
    /// </summary>
    public static void EquipAlly_Finish()
    {
        Prefs.SetInt(EquipAlly, 0);
        Store(Finish, true);
    }

    /// <summary>An ally has stood on the castle; the daily gift waits for that.</summary>
    public static bool Finish_Status() => IsSet(Finish);

    public static void EquipHero_Enable() => Store(EquipHero, true);

    public static bool EquipHero_Status() => IsSet(EquipHero);

    public static void EquipHero_Finish() => Store(EquipHero, false);

    /// <summary>
    /// Any value but 1 reads as off.
    /// </summary>
    static bool IsSet(string key) => Prefs.GetInt(key) == 1;

    static void Store(string key, bool on)
    {
        Prefs.SetInt(key, on ? 1 : 0);
        Prefs.Save();
    }
}
