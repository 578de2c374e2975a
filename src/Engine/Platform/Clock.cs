namespace PellamEngine;

/// <summary>The device's calendar clock. For frame time see <see cref="Time"/>.</summary>
public static class Clock
{
    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    internal static TimeProvider Source { get; set; } = TimeProvider.System;
}
