namespace PellamEngine;

/// <summary>The game's log: a size-bounded file in the data folder.</summary>
public static class Log
{
    public const string FileName = "game.log";

    const long MaxFileBytes = 512 * 1024;

    static string? path;
    static string? lastLine;

    /// <summary>A callback or routine threw. The frame has gone on without it.</summary>
    public static event Action<Exception>? Crashed;

    public static event Action<string>? ErrorLogged;

    public static void Info(string message) => Write("info", message);

    public static void Warning(string message) => Write("warning", message);

    public static void Error(string message)
    {
        Write("error", message);
        ErrorLogged?.Invoke(message);
    }

    public static void Crash(Exception exception)
    {
        Write("exception", exception.ToString());
        Crashed?.Invoke(exception);
    }

    /// <summary>Calls game code so that its exception is logged and goes no further. False when it threw.</summary>
    public static bool Guard(Action? action) => action == null || Guard(action, static call => call());

    /// <inheritdoc cref="Guard(Action)"/>
    public static bool Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
            return true;
        }
        catch (Exception exception)
        {
            Crash(exception);
            return false;
        }
    }

    internal static void Open(string folder) => path = Path.Combine(folder, FileName);

    static void Write(string level, string message)
    {
        // A fault that repeats every frame is written once.
        if (path == null || message == lastLine)
        {
            return;
        }

        lastLine = message;
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxFileBytes })
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            using var file = new StreamWriter(PrivateFiles.Open(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
            file.Write($"{Clock.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game through its log; failed saves are reported by their writers.
        }
    }
}
