using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PellamDesktop;

/// <summary>The game's window: it steps the engine in real time and draws what the engine lists.</summary>
public sealed class MainWindow : Game
{
    internal const string FirstFrameNote = "The first frame is on the screen.";

    // Of the screen's free height; the rest is for the title bar.
    const float HeightShare = 0.92f;

    const int MinimisedFrameRate = 10;

    /// <summary>Enough for most pictures in the cache on disk, and short enough to keep the frame.</summary>
    static readonly TimeSpan PicturePatience = TimeSpan.FromMilliseconds(5);

    readonly FramePacer pacer = new();
    readonly GraphicsDeviceManager graphics;

    GameRun run = null!;
    GpuPainter painter = null!;
    WindowEvents events = null!;

    /// <summary>The data folder's claim, renewed as the frames go; none in a window that a tool drives.</summary>
    DataFolder.Claimed? claim;
    bool paused;
    bool focused = true;
    bool shown;

    MainWindow(Letterbox fitted, bool followsScreen)
    {
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = fitted.Width,
            PreferredBackBufferHeight = fitted.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = followsScreen,
        };
        Window.Title = "Pellam Keep";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>The window's part in a change of scene, which the player does not see.</summary>
    internal static Action SceneSettled => Allocator.ReturnUnused;

    internal DrawList List { get; } = new();

    internal Speakers Speakers { get; } = new();

    Letterbox Box
    {
        get
        {
            Sdl.GetSizeInPixels(Window.Handle, out var width, out var height);
            return new Letterbox(width, height);
        }
    }

    /// <summary>Runs the engine in a window until the player quits. The data folder is left as it was unless the window opens.</summary>
    /// <exception cref="LaunchException">There is no display or no OpenGL, or the data folder cannot be used.</exception>
    /// <remarks>
    /// The folder is claimed before the window is made: a window closed at once, before the graphics driver's threads have
    /// settled, can hang the process in the driver on a loaded machine, and the refusal would then never be shown.
    /// </remarks>
    public static void Open(string dataFolder, bool developerMode, Action boot)
    {
        var icon = new WindowIcon();
        using var claim = DataFolder.Claim(dataFolder);
        using var window = CreateOrWithdraw(claim);
        window.claim = claim;
        using var run = window.run = new GameRun(new RunOptions(dataFolder)
        {
            DeveloperMode = developerMode,
            Device = Machine.Describe(),
            AudioDevice = window.Speakers,
            SceneSettled = SceneSettled,
            OpenAddress = address => Sdl.OpenAddress(address),
            SetClipboard = text => Sdl.SetClipboard(text),
        });
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        using var events = window.events = new WindowEvents(window.Window);

        boot();
        icon.ShowOn(window.Window.Handle);
        window.Run();
    }

    /// <summary>A window of a set size that never waits for the screen, for a tool that runs the frames itself.</summary>
    internal static MainWindow OpenDriven(Letterbox size)
    {
        var window = Create(size);
        Sdl.SetSize(window.Window.Handle, size.WindowWidth, size.WindowHeight);
        window.Window.Position = Point.Zero;
        Sdl.Show(window.Window.Handle);
        return window.Box == size ? window : throw new LaunchException("The window cannot have the size asked for.");
    }

    /// <summary>Fills <see cref="List"/> with a run's present frame.</summary>
    internal void Record(GameRun from)
    {
        var box = Box;
        painter.Prepare(box);
        from.Draw(List, box.Scale);
    }

    /// <summary>Puts <see cref="List"/> on the screen.</summary>
    internal void Present()
    {
        painter.Draw(List, Box);
        base.EndDraw();

        // Only now, so that the first picture is whole and waits for nothing else.
        if (!shown)
        {
            shown = true;
            Log.Info(FirstFrameNote);
            List.Patience = PicturePatience;
            WarmUp.Start();
            Speakers.Open();
        }
    }

    protected override void Update(GameTime gameTime)
    {
        claim?.Keep();
        if (focused != events.Focused)
        {
            run.SetFocused(focused = events.Focused);
        }

        if (paused != events.Minimised)
        {
            run.SetPaused(paused = events.Minimised);
        }

        if (App.QuitRequested)
        {
            Exit();
        }
        else if (paused)
        {
            SuppressDraw();
            pacer.Wait(MinimisedFrameRate);
        }
        else
        {
            run.Step(pacer.TakeElapsed());
        }
    }

    protected override void Draw(GameTime gameTime) => Record(run);

    protected override void EndDraw()
    {
        Present();
        pacer.Wait(App.TargetFrameRate);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            painter?.Dispose();
        }

        base.Dispose(disposing);
    }

    static MainWindow CreateOrWithdraw(DataFolder.Claimed claim)
    {
        try
        {
            return Create();
        }
        catch (LaunchException)
        {
            claim.Withdraw();
            throw;
        }
    }

    static MainWindow Create(Letterbox? size = null)
    {
        Allocator.Tune();
        RequireDisplay();
        try
        {
            Sdl.GetUsableBounds(display: 0, out var screen);
            var fitted = size ?? new Letterbox(screen.Width, (int)(screen.Height * HeightShare));
            var window = new MainWindow(fitted, followsScreen: size == null);
            ((IGraphicsDeviceManager)window.graphics).CreateDevice();
            window.painter = new GpuPainter(window.GraphicsDevice);
            var smallest = Letterbox.Smallest(fitted);
            Sdl.SetMinimumSize(window.Window.Handle, smallest.Width, smallest.Height);

            // The limit stretches the window that is still at the library's first size; it is given its own again.
            Sdl.SetSize(window.Window.Handle, fitted.Width, fitted.Height);
            return window;
        }
        catch (Exception)
        {
            // MonoGame fails in many ways without OpenGL, and none of its messages would help a player.
            throw LaunchException.NoOpenGl();
        }
    }

    static void RequireDisplay()
    {
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        int started;
        using (RuntimeFolderStandIn.WhereMissing())
        {
            started = Sdl.Start(Sdl.VideoSystem);
        }

        // With no display the library falls back on drivers that show nothing.
        if (started != 0 || Marshal.PtrToStringUTF8(Sdl.VideoDriver()) is "offscreen" or "dummy" or "evdev")
        {
            throw new LaunchException("There is no display to open a window on.");
        }
    }

    static void QuitCleanly(PosixSignalContext signal)
    {
        // A second signal ends a game that no longer answers.
        signal.Cancel = !App.QuitRequested;
        App.Quit();
    }
}
