using Microsoft.Extensions.Time.Testing;

namespace PellamDev;

/// <summary>
/// The engine without a window, on a temporary data folder, a stepped clock and a seeded random source.
/// An exception in any callback or routine is thrown from the step in which it happened.
/// </summary>
public sealed class HeadlessRun : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>A Monday morning.</summary>
    public static readonly DateTimeOffset FirstLaunch = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    static readonly RunStatics Statics = new(typeof(GameRun).Assembly, typeof(GameStart).Assembly);

    readonly List<Exception> crashes = [];
    readonly int seed;
    int launches;

    /// <param name="dataFolder">A folder to use, and to delete at the end, in place of a new one.</param>
    public HeadlessRun(int seed = 1, bool developerMode = false, string? dataFolder = null)
    {
        this.seed = seed;
        DeveloperMode = developerMode;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("pellam-keep-").FullName;
        try
        {
            Launch();
        }
        catch
        {
            DisposeAfterFailure();
            throw;
        }
    }

    public string DataFolder { get; }

    public bool DeveloperMode { get; set; }

    /// <summary>The language that the device reports from the next launch on.</summary>
    public string DeviceLanguage { get; set; } = "English";

    public FakeTimeProvider Calendar { get; } = new(FirstLaunch);

    public GameRun Run { get; private set; } = null!;

    /// <summary>Lines that the game wrote to its error log since the first launch.</summary>
    public List<string> LoggedErrors { get; } = [];

    /// <summary>Web addresses that the game asked the system to open.</summary>
    public List<string> OpenedAddresses { get; } = [];

    public SoundRecord Sounds { get; } = new();

    /// <summary>Runs each frame in place of <see cref="GameRun.Step"/>, for a tool that also draws or times it.</summary>
    public Action<float>? Frame { get; set; }

    /// <summary>From the next launch on, plays the sounds in place of <see cref="Sounds"/>.</summary>
    public IAudioDevice? Speakers { get; set; }

    /// <summary>From the next launch on, what the host does once a new scene has settled.</summary>
    public Action? SceneSettled { get; set; }

    public static void ResetStatics() => Statics.Reset();

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            // Frames pass much faster than the network, which would make every request look slow.
            Http.WaitForPending(TimeSpan.FromMilliseconds(50));
            Calendar.Advance(TimeSpan.FromSeconds(frameSeconds));
            if (Frame != null)
            {
                Frame(frameSeconds);
            }
            else
            {
                Run.Step(frameSeconds);
            }

            ThrowCrashes();
        }
    }

    /// <summary>Steps through this many seconds of real time.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Quits, lets <paramref name="away"/> pass, and starts the engine again on the same data folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        MoveCalendar(away);
        Launch();
    }

    /// <summary>Moves the device clock, forwards or back, without running frames.</summary>
    public void MoveCalendar(TimeSpan by) => Calendar.AdjustTime(Calendar.GetUtcNow() + by);

    /// <summary>Ends the run as closing the window does; the data folder stays.</summary>
    public void Quit()
    {
        Run.Dispose();
        ThrowCrashes();
    }

    /// <summary>Ends the run and removes the data folder, even when ending it throws; then throws what it threw.</summary>
    public void Dispose()
    {
        try
        {
            Run?.Dispose();
        }
        finally
        {
            DeleteFolder();
        }

        ThrowCrashes();
    }

    /// <summary>Ends the run and removes its folder after a failure, whose exception is the one to report.</summary>
    public void DisposeAfterFailure()
    {
        try
        {
            Dispose();
        }
        catch (Exception)
        {
            // The first failure is the one that tells what went wrong; what ending the run threw follows from it.
            crashes.Clear();
        }
    }

    void DeleteFolder()
    {
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    void Launch()
    {
        ResetStatics();
        Log.Crashed += crashes.Add;
        Log.ErrorLogged += LoggedErrors.Add;
        Audio.Played += Sounds.Note;
        Run = new GameRun(new RunOptions(DataFolder)
        {
            Clock = Calendar,
            Seed = seed + launches++,
            DeveloperMode = DeveloperMode,
            Device = new DeviceFacts("headless-device", "Headless", MemoryMb: 8192, Language: DeviceLanguage),
            AudioDevice = Speakers ?? Sounds,
            SceneSettled = SceneSettled,
            OpenAddress = OpenedAddresses.Add,
        });
    }

    void ThrowCrashes()
    {
        if (crashes.Count == 0)
        {
            return;
        }

        var first = crashes[0];
        crashes.Clear();
        throw new InvalidOperationException($"A callback threw in frame {Time.Frame} of scene \"{Scenes.Current}\".", first);
    }
}
