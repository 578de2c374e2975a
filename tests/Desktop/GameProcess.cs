using System.Diagnostics;
using System.Text;

namespace Tests.Desktop;

/// <summary>The real program, started as a player starts it.</summary>
internal sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;

    /// <summary>What the game has written on the terminal so far; pulsed at every line and at the end.</summary>
    readonly StringBuilder written = new();

    bool writingEnded;

    /// <param name="soundDriver">"null" is a device that plays to nowhere; a name that no driver has means no device.</param>
    /// <param name="environment">Variables set for the game after those above, or taken away where null.</param>
    public GameProcess(VirtualScreen? screen, string[] arguments, string soundDriver = "null", IReadOnlyDictionary<string, string?>? environment = null)
    {
        var build = Path.GetRelativePath(Repository.PathOf("tests"), AppContext.BaseDirectory);
        var program = Path.Combine(Repository.PathOf("src/Desktop"), build, "PellamKeep.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = screen?.Display ?? "";
        start.Environment["SDL_VIDEODRIVER"] = screen == null ? "x11,offscreen" : "x11";
        start.Environment["ALSOFT_DRIVERS"] = soundDriver;
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        process = Process.Start(start)!;
        errors = Task.Run(ReadErrors);
    }

    /// <summary>Waits until the game has said on the terminal what holds <paramref name="text"/>; fails if it ends first.</summary>
    public void WaitForTerminal(string text)
    {
        lock (written)
        {
            while (!written.ToString().Contains(text, StringComparison.Ordinal))
            {
                Assert.False(writingEnded, $"The game ended without saying \"{text}\". {written}");
                Monitor.Wait(written);
            }
        }
    }

    /// <summary>Waits until the condition holds, however long the machine takes; fails only if the game ends first.</summary>
    public void WaitWhileRunning(Func<bool> condition, string what)
    {
        while (!condition())
        {
            Assert.False(process.HasExited, $"The game ended before {what}. {(process.HasExited ? errors.Result : "")}");
            Thread.Sleep(50);
        }
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.False(process.HasExited, $"The game ended before {what}. {(process.HasExited ? errors.Result : "")}");
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting until {what}.");
        }
    }

    public (int Code, string Errors) Ending()
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        return (process.ExitCode, errors.Result);
    }

    public int Quit()
    {
        Repository.Terminate(process);
        return Ending().Code;
    }

    string ReadErrors()
    {
        for (var line = process.StandardError.ReadLine(); line != null; line = process.StandardError.ReadLine())
        {
            lock (written)
            {
                written.AppendLine(line);
                Monitor.PulseAll(written);
            }
        }

        lock (written)
        {
            writingEnded = true;
            Monitor.PulseAll(written);
            return written.ToString();
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
