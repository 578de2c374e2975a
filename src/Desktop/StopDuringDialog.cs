using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace PellamDesktop;

/// <summary>
/// Ends a refused launch, and its dialog with it, when the game is told to stop while the dialog waits for the player. On
/// Linux the desktop library draws the dialog in a process of its own, which would stay on the screen as an orphan.
/// </summary>
internal sealed class StopDuringDialog : IDisposable
{
    readonly PosixSignalRegistration[] registrations;

    StopDuringDialog(int exitCode) => registrations =
        [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            EndChildren();
            Environment.Exit(exitCode);
        }))];

    /// <summary>From now until disposed, a stop ends the process with <paramref name="exitCode"/>.</summary>
    public static StopDuringDialog Watch(int exitCode) => new(exitCode);

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    static void EndChildren()
    {
        foreach (var child in Children())
        {
            try
            {
                using var process = Process.GetProcessById(child);
                process.Kill();
            }
            catch (Exception gone) when (gone is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
            {
                // It ended by itself meanwhile.
            }
        }
    }

    /// <summary>The processes whose parent is this one, from the system's process table.</summary>
    static List<int> Children()
    {
        List<int> children = [];
        if (!OperatingSystem.IsLinux())
        {
            return children;
        }

        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(folder), NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            {
                continue;
            }

            try
            {
                // The name in brackets may hold spaces; after it come the state and the parent's id.
                var status = File.ReadAllText(Path.Combine(folder, "stat"));
                var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
                if (int.Parse(fields[1], CultureInfo.InvariantCulture) == Environment.ProcessId)
                {
                    children.Add(id);
                }
            }
            catch (IOException)
            {
                // The process ended while the table was read.
            }
        }

        return children;
    }
}
