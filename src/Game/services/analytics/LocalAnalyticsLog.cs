namespace PellamGame;

/// <summary>Keeps reports on this machine, one JSON line each.</summary>
public class LocalAnalyticsLog(string path, long fullBytes = JsonLineLog.UsualFullBytes) : IAnalyticsService
{
    public const string FileName = "analytics.log";

    readonly JsonLineLog log = new(path, fullBytes);

    public void Send(Report report) => log.Append(new
    {
        time = StoredTime.Write(Clock.Now),
        kind = report.Kind.ToString(),
        name = report.Name,
        parameters = report.Parameters.ToDictionary(),
    });

    /// <summary>Notes that a token arrived; the token itself stays out of the log.</summary>
    public void SetUninstallToken(string token) => Send(new Report(ReportKind.Attribution, "uninstall_token", []));
}
