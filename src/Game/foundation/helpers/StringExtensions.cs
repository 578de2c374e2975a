using System.Globalization;

namespace Zentrova.Base.Extensions;

/// <summary>Reads paths and dates out of stored texts.</summary>
public static class StringExtensions
{
    /// <summary>Turns the path of an asset file into the name that it is loaded by.</summary>
    public static string RemoveRedundantResourceLink(this string str) =>
        str.Replace("Assets/Resources/", "").Replace(".png", "").Replace(".prefab", "");

    public static DateTime ToDate(this string str, string format) => DateTime.ParseExact(str, format, CultureInfo.InvariantCulture);
}
