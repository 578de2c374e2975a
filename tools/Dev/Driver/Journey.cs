using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace PellamDev;

/// <summary>
/// The real game, headless, played as a player plays it: through the pointer and the keys. A control that is hidden,
/// covered or disabled cannot be clicked, and an exception in any callback or routine ends the journey.
/// </summary>
public sealed partial class Journey : IDisposable
{
    /// <summary>Names the folder for pictures; without it <see cref="Shot"/> only checks the screen.</summary>
    public const string ShotsVariable = "PELLAM_SHOTS";

    const float UsualPatience = 12;

    Journey(HeadlessRun host) => Host = host;

    public HeadlessRun Host { get; }

    /// <summary>Launches the game on a new data folder, after <paramref name="save"/> has prepared that folder.</summary>
    public static Journey Start(Action<HeadlessRun>? save = null, int seed = 1, bool developerMode = false)
    {
        var host = new HeadlessRun(seed, developerMode);
        try
        {
            if (save != null)
            {
                save(host);
                host.Restart();
            }
        }
        catch
        {
            host.DisposeAfterFailure();
            throw;
        }

        return On(host);
    }

    /// <summary>Launches the game on a data folder that another process has prepared.</summary>
    public static Journey Resume(string dataFolder) => On(new HeadlessRun(dataFolder: dataFolder));

    /// <summary>Launches the game on a host that has been set up for it. A launch that fails ends the host and its folder.</summary>
    public static Journey On(HeadlessRun host)
    {
        try
        {
            return new Journey(host).Boot();
        }
        catch
        {
            host.DisposeAfterFailure();
            throw;
        }
    }

    /// <summary>Closes the window, lets <paramref name="away"/> pass, and launches the game again.</summary>
    public Journey Restart(TimeSpan away = default)
    {
        Host.Restart(away);
        return Boot();
    }

    public Journey Step(int frames = 1)
    {
        Host.Step(frames);
        return this;
    }

    /// <summary>Lets real seconds pass.</summary>
    public Journey Wait(float seconds)
    {
        Host.Wait(seconds);
        return this;
    }

    /// <summary>Steps until the condition holds, and fails when it has not within <paramref name="seconds"/>.</summary>
    public Journey WaitUntil(Func<bool> condition, float seconds = UsualPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Poll(condition, seconds, 1, what) ? this : throw Failure($"Waited {seconds} s in vain for {what}.{Waits.WhyEnded}");

    /// <summary>
    /// Steps in frames of <paramref name="frameSeconds"/> until the condition holds, for a state that comes after minutes
    /// of the game's time, such as a retry after its back-off: in sixtieths, a busy machine took longer for those frames
    /// than a test may run.
    /// </summary>
    public Journey WaitUntil(Func<bool> condition, float seconds, float frameSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Poll(condition, seconds, 1, what, frameSeconds)
            ? this
            : throw Failure($"Waited {seconds} s in vain for {what}.{Waits.WhyEnded}");

    /// <summary>Steps until a node or text is shown (see <see cref="FindAll"/>).</summary>
    public Journey WaitFor(string what, float seconds = UsualPatience) =>
        Poll(() => Sees(what), seconds, SearchEveryFrames, $"\"{what}\"")
            ? this
            : throw Failure($"Waited {seconds} s in vain for \"{what}\".{Waits.WhyEnded}");

    public Journey WaitUntilGone(string what, float seconds = UsualPatience) =>
        Poll(() => !Sees(what), seconds, SearchEveryFrames, $"\"{what}\" to go")
            ? this
            : throw Failure($"\"{what}\" is still there after {seconds} s.{Waits.WhyEnded}");

    public Journey WaitForScene(string scene, float seconds = UsualPatience) =>
        WaitUntil(() => Scenes.Current == scene, seconds, $"the scene \"{scene}\"");

    /// <summary>The first active component of a type.</summary>
    public T Get<T>() where T : class => Scenes.Find<T>() ?? throw Failure($"No {typeof(T).Name} is active.");

    /// <summary>
    /// Lets animations settle, saves a picture when pictures are wanted, and fails on what no finished screen shows
    /// (see <see cref="ScreenCheck"/>), with <paramref name="spacing"/> also on texts that run together.
    /// </summary>
    public Journey Shot(string name, float settleSeconds = 0.4f, bool spacing = false)
    {
        Wait(settleSeconds);
        if (Environment.GetEnvironmentVariable(ShotsVariable) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            Screenshot.Save(Path.Combine(folder, name + ".png"));
        }

        var problems = ScreenCheck.Problems(Host, spacing);
        return problems.Count == 0 ? this : throw new JourneyException($"Screen \"{name}\":\n  {string.Join("\n  ", problems)}");
    }

    public void Dispose() => Host.Dispose();

    Journey Boot()
    {
        GameStart.Boot();
        return Step();
    }

    /// <summary>
    /// Whether the condition came. The game's time bounds the wait, and so does as much real time: what the state waits
    /// for may be work on other threads, which a busy machine holds back while the frames of a headless game go by in a
    /// moment. Either way it ends by <see cref="Waits.EndBy"/>, inside the time that the test is given.
    /// </summary>
    bool Poll(Func<bool> condition, float seconds, int everyFrames, string what, float frameSeconds = HeadlessRun.FrameSeconds)
    {
        using var _ = Waits.For(what);
        var real = Stopwatch.StartNew();
        for (var waited = 0f; !condition(); waited += everyFrames * frameSeconds)
        {
            if ((waited >= seconds && real.Elapsed.TotalSeconds >= seconds) || Waits.RunOut)
            {
                return false;
            }

            Host.Step(everyFrames, frameSeconds);
        }

        return true;
    }

    JourneyException Failure(string message) => new(
        $"{message}\nScene: {Scenes.Current}. Clickable: {string.Join(", ", ClickableControls().Select(control => control.Node.Name).Distinct())}."
        + $"\nLast logged error: {Host.LoggedErrors.LastOrDefault() ?? "none"}");
}

public sealed class JourneyException(string message) : Exception(message);
