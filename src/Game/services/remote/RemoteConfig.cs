/*
 * Answers lookups of tuning values from the activated set first and from the defaults otherwise.
 * Defaults are kept as doubles, so booleans and numbers share one table, and a key found in
 * neither place reads as 0 or false.
 */
namespace PellamGame;

/// <summary>The remote configuration in force: the values last activated, over the defaults.</summary>
public static class RemoteConfig
{
    static readonly Dictionary<string, double> Defaults = [];

    static IRemoteService? service;
    static RemoteValues? activated;

    public static IRemoteService Service
    {
        // Created on first use, so a service assigned before that is used instead of the local
        // one.
        get => service ??= new LocalRemoteService(App.DataFolder);
        set => service = value;
    }

    /// <summary>Replaces the defaults, each a number or a boolean.</summary>
    public static void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        Defaults.Clear();
        foreach (var (key, value) in defaults)
        {
            // True becomes 1, false becomes 0 and 120 becomes 120.0; GetBool later takes any
            // default above zero as true.
            Defaults[key] = Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public static void Activate(RemoteValues? values) => activated = values;

    public static double GetDouble(string key) => activated?.GetDouble(key, Default(key)) ?? Default(key);

    /// <summary>
    /// The cast drops the fraction, so 2.9 reads as 2.
    /// </summary>
    public static long GetLong(string key) => (long)GetDouble(key);

    public static bool GetBool(string key) => activated?.GetBool(key, Default(key) > 0) ?? Default(key) > 0;

    static double Default(string key) => Defaults.GetValueOrDefault(key);
}
