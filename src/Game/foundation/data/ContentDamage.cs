namespace PellamGame;

/// <summary>
/// Tells the player about a damaged language or level file, which the game can do without. Each file is told of once a
/// run, in one alert with any others found at the same time.
/// </summary>
/// <remarks>
/// The alert waits for a later moment: a language file is found damaged while a text is being looked up, and the alert's
/// own texts would be looked up again inside that. Before the root controller exists, it waits for the root to start.
/// </remarks>
public static class ContentDamage
{
    public const string LanguageKey = "language_damaged";
    public const string LevelKey = "level_damaged";

    static readonly HashSet<string> Told = [];
    static readonly List<(string MessageKey, DataDamage Damage)> Waiting = [];

    /// <summary>The words that tell of a damaged file, for an alert whose text is the key <paramref name="messageKey"/>.</summary>
    public static string Describe(string messageKey, DataDamage damage) =>
        // With the English texts themselves damaged there are no words but the error's own.
        Translation.Has(messageKey) && Translation.Has(damage.ReasonKey)
            ? Translation.Format(messageKey, damage.File, Translation.Get(damage.ReasonKey))
            : damage.Message;

    public static void Report(string messageKey, DataDamage damage)
    {
        if (Told.Add(damage.File))
        {
            Waiting.Add((messageKey, damage));
            MainController.instance?.After(0, ShowWaiting);
        }
    }

    /// <summary>Shows what has been found and not yet told.</summary>
    public static void ShowWaiting()
    {
        if (Waiting.Count > 0)
        {
            var messages = Waiting.Select(waiting => Describe(waiting.MessageKey, waiting.Damage));
            MainController.GetInstance().ShowAlert("", string.Join("\n\n", messages));
            Waiting.Clear();
        }
    }
}
