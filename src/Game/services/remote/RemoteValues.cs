using System.Globalization;

namespace PellamGame;

/// <summary>Named values as a service delivers them. One that is absent or of the wrong kind reads as the fall-back.</summary>
public class RemoteValues(IReadOnlyDictionary<string, string> values)
{
    public string GetString(string key, string fallback) => values.GetValueOrDefault(key, fallback);

    public double GetDouble(string key, double fallback) =>
        double.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out double value) && double.IsFinite(value)
            ? value
            : fallback;

    public int GetInt(string key, int fallback) =>
        bool.TryParse(values.GetValueOrDefault(key), out bool flag) ? Convert.ToInt32(flag) : (int)GetDouble(key, fallback);

    public bool GetBool(string key, bool fallback) => GetInt(key, Convert.ToInt32(fallback)) > 0;
}
