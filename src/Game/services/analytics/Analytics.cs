namespace PellamGame;

/// <summary>Sends reports. One that cannot be sent is dropped: reporting never gets in the game's way.</summary>
public static class Analytics
{
    static IAnalyticsService? service;

    public static IAnalyticsService Service
    {
        get => service ??= new LocalAnalyticsLog(Path.Combine(App.DataFolder, LocalAnalyticsLog.FileName));
        set => service = value;
    }

    public static void LogEvent(string name, params (string Name, object Value)[] parameters) => Send(ReportKind.Event, name, parameters);

    public static void SetUserProperty(string name, string value) => Send(ReportKind.UserProperty, name, [("value", value)]);

    public static void LogAttribution(string name, params (string Name, object Value)[] parameters) =>
        Send(ReportKind.Attribution, name, parameters);

    public static void SetUninstallToken(string token) => Quietly(() => Service.SetUninstallToken(token));

    static void Send(ReportKind kind, string name, (string Name, object Value)[] parameters) =>
        Quietly(() => Service.Send(new Report(kind, name, Array.ConvertAll(parameters, pair => (pair.Name, Widened(pair.Value))))));

    static object Widened(object value) => value switch
    {
        int number => (long)number,
        float number => (double)number,
        Enum member => member.ToString(),
        _ => value,
    };

    static void Quietly(Action report)
    {
        try
        {
            report();
        }
        catch (Exception)
        {
            // Whatever went wrong, the caller is in the middle of something that matters more.
        }
    }
}
