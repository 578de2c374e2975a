using System.Diagnostics;

namespace PellamDev;

/// <summary>The checkout that the tools run in.</summary>
public static class Repository
{
    public static string Root { get; } = Path.GetDirectoryName(Resources.Root)!;

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>Runs a program in the root folder, on this console, and returns its exit code.</summary>
    public static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { WorkingDirectory = Root })!;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks a process to end, as logging out does, and waits for that.</summary>
    public static void Terminate(Process target)
    {
        Run("sh", "-c", $"kill {target.Id}");
        target.WaitForExit(TimeSpan.FromMinutes(1));
    }
}
