using System.Diagnostics;
using PellamDesktop;

namespace PellamDev;

/// <summary>A journey whose frames are shown in the game's own window, with its sound, and timed.</summary>
internal sealed class TimedWindow : IDisposable
{
    public static readonly Letterbox Size = new(540, 960);

    readonly MainWindow window = MainWindow.OpenDriven(Size);
    readonly FramePacer pacer = new();
    readonly HeadlessRun host;

    public TimedWindow(string dataFolder)
    {
        host = new HeadlessRun(dataFolder: dataFolder)
        {
            Speakers = window.Speakers,
            SceneSettled = MainWindow.SceneSettled,
            Frame = RunFrame,
        };
        host.Restart();
        Game = Journey.On(host);
    }

    public static long PeakMemoryMb => Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

    public Journey Game { get; }

    public DrawList List => window.List;

    /// <summary>Frames come at a player's rate, which gives work on other threads the time that it has in play.</summary>
    public bool Paced { get; set; }

    /// <summary>Only one frame in so many is shown.</summary>
    public int ShowEvery { get; set; } = 1;

    public Timings Updates { get; private set; } = new();

    public Timings DrawLists { get; private set; } = new();

    public Timings Frames { get; private set; } = new();

    public void StartTiming() => (Updates, DrawLists, Frames) = (new(), new(), new());

    /// <summary>Shows the last frame's triangles again, with no game behind them.</summary>
    public TimeSpan BareFrame()
    {
        var start = Stopwatch.GetTimestamp();
        window.Present();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Dispose()
    {
        host.Dispose();
        window.Dispose();
    }

    void RunFrame(float seconds)
    {
        var start = Stopwatch.GetTimestamp();
        Microsoft.Xna.Framework.FrameworkDispatcher.Update();
        host.Run.Step(seconds);
        var updated = Stopwatch.GetTimestamp();
        Updates.Add(Stopwatch.GetElapsedTime(start, updated));
        if (Time.Frame % ShowEvery == 0)
        {
            window.Record(host.Run);
            DrawLists.Add(Stopwatch.GetElapsedTime(updated));
            window.Present();
            Frames.Add(Stopwatch.GetElapsedTime(start));
        }

        pacer.Wait(Paced ? App.TargetFrameRate : 0);
    }
}
