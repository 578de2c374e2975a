using System.Globalization;

namespace PellamEngine;

/// <summary>Texts by key in the current language, falling back to English and then to the key itself.</summary>
public static class Translation
{
    public const string Fallback = "English";

    static readonly Dictionary<string, IReadOnlyDictionary<string, string>> Tables = [];
    static string language = Fallback;

    public static event Action? Changed;

    /// <summary>A key was asked for that no table holds.</summary>
    public static event Action<string>? KeyMissed;

    /// <summary>Loads a language's table by name when it is first needed; null for a language it does not know.</summary>
    public static Func<string, IReadOnlyDictionary<string, string>?>? Loader { get; set; }

    /// <summary>Rises whenever texts may have changed, so a label can tell that its own is stale.</summary>
    public static int Revision { get; private set; }

    public static string Language
    {
        get => language;
        set
        {
            if (language != value)
            {
                language = value;
                RaiseChanged();
            }
        }
    }

    public static void SetTable(string name, IReadOnlyDictionary<string, string> table)
    {
        Tables[name] = table;
        RaiseChanged();
    }

    public static bool Has(string key) => Lookup(key) != null;

    public static string Get(string key)
    {
        if (Lookup(key) is { } text)
        {
            return text;
        }

        KeyMissed?.Invoke(key);
        return key;
    }

    public static string Format(string key, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), arguments);

    static string? Lookup(string key) => Lookup(language, key) ?? Lookup(Fallback, key);

    static string? Lookup(string name, string key)
    {
        if (!Tables.TryGetValue(name, out var table) && Loader != null)
        {
            Tables[name] = table = Loader(name) ?? new Dictionary<string, string>();
        }

        return table?.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;
    }

    static void RaiseChanged()
    {
        Revision++;
        Changed?.Invoke();
    }
}
