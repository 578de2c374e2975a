namespace PellamGame;

/// <summary>Keeps reports on this machine, one JSON line each. A full file becomes the ".old" one, replacing the last.</summary>
public class LocalAnalyticsLog(string path, long fullBytes = 256 * 1024) : IAnalyticsService
{
    public const string FileName = "analytics.log";

    public void Send(Report report)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length >= fullBytes)
        {
            file.MoveTo(path + ".old", overwrite: true);
        }
        var line = new
        {
            time = StoredTime.Write(Clock.Now),
            kind = report.Kind.ToString(),
            name = report.Name,
            parameters = report.Parameters.ToDictionary(),
        };
        File.AppendAllLines(path, [Json.Write(line)]);
    }

    /// <summary>Notes that a token arrived; the token itself stays out of the log.</summary>
    public void SetUninstallToken(string token) => Send(new Report(ReportKind.Attribution, "uninstall_token", []));
}
