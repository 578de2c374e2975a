using System.Diagnostics;

namespace Tests.Desktop;

/// <summary>The real program, started as a player starts it.</summary>
internal sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;

    /// <param name="soundDriver">"null" is a device that plays to nowhere; a name that no driver has means no device.</param>
    public GameProcess(VirtualScreen? screen, string[] arguments, string soundDriver = "null")
    {
        var build = Path.GetRelativePath(Repository.PathOf("tests"), AppContext.BaseDirectory);
        var program = Path.Combine(Repository.PathOf("src/Desktop"), build, "PellamKeep.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = screen?.Display ?? "";
        start.Environment["SDL_VIDEODRIVER"] = screen == null ? "x11,offscreen" : "x11";
        start.Environment["ALSOFT_DRIVERS"] = soundDriver;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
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

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
