using System.Globalization;

namespace PellamGame;

/// <summary>The text forms of stored times and days, which never depend on the device's language.</summary>
public static class StoredTime
{
    public const string DayFormat = "MM/dd/yyyy";
    public const string TimeFormat = "MM/dd/yyyy HH:mm:ss";

    public static string Now => Format(Clock.Now);

    public static string Format(DateTime time) => time.ToString(TimeFormat, CultureInfo.InvariantCulture);

    public static string FormatDay(DateTime day) => day.ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads a time, or a bare day as its midnight; null when the text is neither.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParseExact(text, [TimeFormat, DayFormat], CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : null;
}
