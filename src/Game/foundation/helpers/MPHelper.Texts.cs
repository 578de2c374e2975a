using System.Globalization;

namespace PellamGame;

public static partial class MPHelper
{
    const double Thousand = 1e3, Million = 1e6, Billion = 1e9, Trillion = 1e12;
    const int SignificantDigits = 3;
    const int MostDecimals = 15;

    /// <summary>Numbers are written the same way in every language and on every machine.</summary>
    static CultureInfo Culture => CultureInfo.InvariantCulture;

    /// <summary>999, 1.5K, 2.25M, 3B, 1.50e+12.</summary>
    public static string FormatNumber(double num) => num switch
    {
        >= -Thousand and < Thousand => Shortened(num, ""),
        >= -Million and < Million => Shortened(num / Thousand, "K"),
        >= -Billion and < Billion => Shortened(num / Million, "M"),
        >= -Trillion and < Trillion => Shortened(num / Billion, "B"),
        _ => Sci(num, SignificantDigits),
    };

    public static string FormatGameMoney(double num) => FormatNumber(num);

    public static string FormatMoney(double money) => FormatNumber(money);

    /// <summary>Like <see cref="FormatNumber"/>, but numbers below a thousand show three significant digits.</summary>
    public static string FormatRandomNumber(double num) => num >= Thousand ? FormatNumber(num) : Sci(num, SignificantDigits);

    public static string FormatNumberWithoutLabel(double num) => num.ToString("#,0.###", Culture);

    /// <summary>Engineering notation: the exponent is a multiple of three, and left out when it is 0.</summary>
    public static string Sci(double x, int significant_digits)
    {
        if (!double.IsFinite(x) || x == 0)
        {
            return x.ToString(Culture);
        }
        int magnitude = (int)Math.Floor(Math.Log10(Math.Abs(x)));
        int exponent = 3 * (int)Math.Floor(magnitude / 3.0);
        int decimals = Math.Clamp(significant_digits - (magnitude - exponent + 1), 0, MostDecimals);
        string mantissa = Math.Round(x / Math.Pow(10, exponent), decimals).ToString($"F{decimals}", Culture);
        return exponent == 0 ? mantissa : $"{mantissa}e{exponent.ToString("+0;-0", Culture)}";
    }

    /// <summary>05, 01:05, 25:01:05.</summary>
    public static string ForMatTimeCounter(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        if (time.TotalMinutes < 1)
        {
            return seconds.ToString("00", Culture);
        }
        return time.TotalHours < 1 ? $"{time.Minutes:D2}:{time.Seconds:D2}" : $"{(int)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";
    }

    /// <summary>Like <see cref="ForMatTimeCounter"/>, but a day or more reads "01day 01h 01m".</summary>
    public static string ForMatTimeCounterPVPSeason(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return time.Days < 1 ? ForMatTimeCounter(seconds) : Translation.Format("season_time", time.Days, time.Hours, time.Minutes);
    }

    public static string FormatMinutes(int seconds) => Translation.Format("minutes_n", seconds / 60);

    static string Shortened(double value, string suffix) => value.ToString("0.##", Culture) + suffix;
}
