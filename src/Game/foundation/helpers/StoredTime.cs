using System.Globalization;

namespace PellamGame;

/// <summary>Times as the database and the settings store keep them, whatever the machine's culture.</summary>
public static class StoredTime
{
    public static string Write(DateTime time) => time.ToString(GameConstant.dateTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>None for a text that is empty or no time.</summary>
    public static DateTime? Read(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
}
