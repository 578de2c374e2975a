/*
 * Measures the game from outside, in child processes started through dotnet. Run plays a named
 * trial and reads its figures from standard output, while Launch times the real program by
 * watching its log. Both begin with a fresh end-game save from NewSave and go through Start, which
 * sets the display, cache and sound. Saves and cache live in one scratch folder, which Dispose
 * deletes, so a Bench must outlive its runs.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using PellamDesktop;

namespace PellamDev;

/// <summary>Starts the benchmark's processes, on a display of its own if there is none, and with an art cache of its own.</summary>
internal sealed class Bench : IDisposable
{
    public const string TrialCommand = "bench-trial";

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("pellam-bench-");
    readonly XServer? screen = OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        ? new XServer(TimedWindow.Size.WindowWidth, TimedWindow.Size.WindowHeight * 11 / 10)
        : null;

    /// <summary>The figures of one of the <see cref="Trials"/>, run under the game's own runtime settings.</summary>
    public JsonObject Run(string trial)
    {
        Console.WriteLine($"Running {trial}");
        using var process = Start(
            "exec", "--runtimeconfig", Built("PellamKeep.runtimeconfig.json"), Built("PellamKeep.Dev.dll"), TrialCommand, trial, NewSave());
        // Read to the end before waiting: a child that fills the pipe would block, and neither
        // side would go on. The output has to be a single JSON object, or parsing fails.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? JsonNode.Parse(output)!.AsObject() : throw new InvalidOperationException($"The {trial} trial failed.");
    }

    /// <summary>Seconds from starting the real program until its splash is on the screen.</summary>
    public double Launch()
    {
        var folder = NewSave();
        var log = Path.Combine(folder, Log.FileName);
        // Starts after the save is made, so that this work is not timed.
        var clock = Stopwatch.StartNew();
        using var game = Start(Built("PellamKeep.dll"), "--data-dir", folder);
        // The folder is new, so the note can only come from this run. The wait below doubles as
        // the pause between looks at the log, about 5 milliseconds, and notices a game that ends
        // early.
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(MainWindow.FirstFrameNote))
        {
            if (game.WaitForExit(milliseconds: 5))
            {
                throw new InvalidOperationException("The game ended before its first frame.");
            }
        }

        // Taken before the game is stopped, to keep its shutdown out of the figure.
        var seconds = clock.Elapsed.TotalSeconds;
        Repository.Terminate(game);
        return Math.Round(seconds, 2);
    }

    public void Dispose()
    {
        screen?.Dispose();
        scratch.Delete(recursive: true);
    }

    static string Built(string file) => Path.Combine(AppContext.BaseDirectory, file);

    string NewSave()
    {
        var host = new HeadlessRun(dataFolder: scratch.CreateSubdirectory(Path.GetRandomFileName()).FullName);
        Saves.EndGame(host);
        host.Quit();
        return host.DataFolder;
    }

    Process Start(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        // Shared by the runs of one Bench, so a later run can find what an earlier one cached.
        start.Environment["XDG_CACHE_HOME"] = scratch.FullName;
        // OpenAL Soft's null driver plays to no device, so a machine without sound will do.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        if (screen != null)
        {
            start.Environment["DISPLAY"] = screen.Display;
        }

        return Process.Start(start)!;
    }
}
