namespace PellamEngine;

/// <summary>The running application and the machine under it.</summary>
public static class App
{
    static RunOptions options = null!;

    /// <summary>Raised last of all at quit, for closing files.</summary>
    public static event Action? Ended;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder => options.DataFolder;

    public static bool DeveloperMode => options.DeveloperMode;

    public static DeviceFacts Device => options.Device;

    public static bool IsOnline { get; set; } = true;

    public static int TargetFrameRate { get; set; } = 60;

    public static bool QuitRequested { get; private set; }

    /// <summary>The text last copied by the game.</summary>
    public static string Clipboard { get; private set; } = "";

    /// <summary>Asks the host to close the window after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web or mail address. Anything else is refused, since the system would run it.</summary>
    public static void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
        {
            options.OpenAddress?.Invoke(address);
        }
        else
        {
            Log.Warning($"Not a web address: \"{address}\"");
        }
    }

    public static void CopyToClipboard(string text)
    {
        Clipboard = text;
        options.SetClipboard?.Invoke(text);
    }

    internal static void Begin(RunOptions runOptions) => options = runOptions;

    internal static void End() => Log.Guard(Ended);
}
