using System.Globalization;

namespace PellamEngine;

/// <summary>One run of the engine, from launch to quit. The host steps it, and draws it when it has a window.</summary>
public sealed class GameRun : IDisposable
{
    bool ended;

    public GameRun(RunOptions options)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        App.Begin(options);
        Log.Open(options.DataFolder);
        Prefs.Open(options.DataFolder);
        Clock.Source = options.Clock;
        Rng.Seed(options.Seed);
        Audio.Device = options.AudioDevice;
        Scenes.Begin(options.SceneSettled);
    }

    /// <summary>Runs one frame that lasts <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        LifeCycle.RunStarts();

        Input.NextFrame();
        PointerRouter.Dispatch();

        LifeCycle.RunStarts();
        LifeCycle.Run(Callback.Update);
        DelayedCall.RunDue();
        RoutineRunner.Resume(RoutinePhase.Update);
        LifeCycle.RunStarts();

        StepPhysics();
        Tween.AdvanceAll();
        LifeCycle.Run(Callback.Animate);
        LifeCycle.RunStarts();
        LifeCycle.Run(Callback.LateUpdate);
        Camera.Advance();
        Visibility.Update();

        RoutineRunner.Resume(RoutinePhase.EndOfFrame);
        LifeCycle.RunDestructions();
        Scenes.FinishLoad();
        LifeCycle.RunStarts();
        Layout.RefreshAll();
        Audio.Advance(Time.UnscaledDelta);

        WorkQueue.Run();
        Prefs.Save();
    }

    /// <summary>Fills a list with the present frame, for a window with <paramref name="pixelScale"/> pixels to a canvas pixel.</summary>
    public void Draw(DrawList list, float pixelScale) => SceneDrawing.Draw(list, pixelScale);

    /// <summary>The window was minimised or restored.</summary>
    public void SetPaused(bool paused)
    {
        LifeCycle.Broadcast(component => component.OnApplicationPause(paused));
        Audio.Suspend(paused);
        WorkQueue.Drain();
        Prefs.Save();
    }

    public void SetFocused(bool focused) => LifeCycle.Broadcast(component => component.OnApplicationFocus(focused));

    /// <summary>Quits cleanly: tells the components, takes the scenes down and stores what is still queued.</summary>
    public void Dispose()
    {
        if (ended)
        {
            return;
        }

        ended = true;
        LifeCycle.Broadcast(component => component.OnApplicationQuit());
        WorkQueue.Drain();
        Scenes.End();
        Audio.End();
        WorkQueue.Drain();
        Prefs.Save();
        App.End();
    }

    static void StepPhysics()
    {
        while (Time.TakePhysicsStep())
        {
            LifeCycle.Run(Callback.PhysicsStep);
            RoutineRunner.Resume(RoutinePhase.PhysicsStep);
        }

        if (Time.Delta > 0)
        {
            Physics.Step();
        }
    }
}
