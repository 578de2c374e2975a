namespace PellamGame;

public enum ReportKind { Event, UserProperty, Attribution }

/// <summary>One thing reported. Each parameter's value is a text, a long or a double.</summary>
public record Report(ReportKind Kind, string Name, IReadOnlyList<(string Name, object Value)> Parameters);

/// <summary>Where analytics and install-attribution reports go.</summary>
public interface IAnalyticsService
{
    void Send(Report report);

    /// <summary>Hands over the device's messaging token, by which an uninstall is noticed.</summary>
    void SetUninstallToken(string token);
}
