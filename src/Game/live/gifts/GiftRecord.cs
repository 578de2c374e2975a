using System.Globalization;

namespace PellamGame;

/// <summary>
/// Whether the day's login gifts still wait, as the save holds it. The screens read the flags in the settings store, but
/// its file is written apart from the save, after it, and either may fail or be cut off alone. So every change of a flag
/// is stored in the save's key-value table too, in the commit that stores what the claim gave (or the new day that
/// raised it), and the settings are brought in line with the save at every start.
/// </summary>
public static class GiftRecord
{
    const string KeyPrefix = "gift.";

    static readonly string[] Flags = [DailyKeys.LoginGift, DailyKeys.SevenDayGift];

    static DataService Save => PlayerManager.GetInstance().ds;

    /// <summary>Raises or lowers a flag of <see cref="DailyKeys"/> in the settings and in the save alike.</summary>
    public static void Set(string flag, bool waits)
    {
        var value = waits ? 1 : 0;
        Prefs.SetInt(flag, value);
        Save.SetNumber(KeyPrefix + flag, value);
    }

    /// <summary>
    /// Puts the save's flags in the settings. A save from before the flags were kept in it, or one whose row cannot be
    /// read, takes them from the settings instead.
    /// </summary>
    public static void MatchSave()
    {
        foreach (var flag in Flags)
        {
            var stored = Save._connection.Query<GamePropertyDB>("select * from GamePropertyDB where pKey = ?", KeyPrefix + flag)
                .FirstOrDefault()?.pValue;
            if (int.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value is 0 or 1)
            {
                Prefs.SetInt(flag, value);
            }
            else
            {
                Set(flag, Prefs.GetInt(flag) == 1);
            }
        }
    }
}
