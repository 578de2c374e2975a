using System.Diagnostics;

namespace PellamDesktop;

/// <summary>Keeps frames from coming faster than a target rate. A late frame is never made up for with quick ones.</summary>
internal sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan due;
    TimeSpan lastFrame;

    public void Wait(int framesPerSecond)
    {
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
        {
            Thread.Sleep(early);
        }
        else
        {
            due -= early;
        }

        due += TimeSpan.FromSeconds(framesPerSecond > 0 ? 1.0 / framesPerSecond : 0);
    }

    /// <summary>The seconds since the last call.</summary>
    public float TakeElapsed()
    {
        var elapsed = clock.Elapsed - lastFrame;
        lastFrame += elapsed;
        return (float)elapsed.TotalSeconds;
    }
}
