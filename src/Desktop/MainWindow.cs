using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PellamDesktop;

/// <summary>The game's window: it steps the engine in real time and draws what the engine lists.</summary>
public sealed class MainWindow : Game
{
    // Of the screen's free height; the rest is for the title bar.
    const float HeightShare = 0.92f;

    const int SmallestHeight = 480;
    const int MinimisedFrameRate = 10;

    readonly DrawList list = new();
    readonly FramePacer pacer = new();
    readonly Speakers speakers = new();
    readonly GraphicsDeviceManager graphics;

    GameRun run = null!;
    GpuPainter painter = null!;
    WindowEvents events = null!;
    bool paused;
    bool focused = true;

    MainWindow()
    {
        Sdl.GetUsableBounds(display: 0, out var screen);
        var fitted = new Letterbox(screen.Width, (int)(screen.Height * HeightShare));
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = fitted.Width,
            PreferredBackBufferHeight = fitted.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        Window.Title = "Pellam Keep";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>Runs the engine in a window until the player quits. The data folder is not touched unless the window opens.</summary>
    /// <exception cref="LaunchException">There is no display or no OpenGL, or the data folder cannot be used.</exception>
    public static void Open(string dataFolder, bool developerMode, Action boot)
    {
        var icon = new WindowIcon();
        using var window = Create();
        using var claim = DataFolder.Claim(dataFolder);
        using var run = window.run = new GameRun(new RunOptions(dataFolder)
        {
            DeveloperMode = developerMode,
            Device = Machine.Describe(),
            AudioDevice = window.speakers,
            OpenAddress = address => Sdl.OpenAddress(address),
            SetClipboard = text => Sdl.SetClipboard(text),
        });
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        using var events = window.events = new WindowEvents(window.Window);
        using var painter = window.painter = new GpuPainter(window.GraphicsDevice);

        boot();
        icon.ShowOn(window.Window.Handle);
        window.Run();
    }

    protected override void Update(GameTime gameTime)
    {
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

    protected override void Draw(GameTime gameTime)
    {
        Sdl.GetSizeInPixels(Window.Handle, out var width, out var height);
        var box = new Letterbox(width, height);
        run.Draw(list, box.Scale);
        painter.Draw(list, box);
    }

    protected override void EndDraw()
    {
        base.EndDraw();

        // Only now, so that the first picture does not wait for the sound card.
        speakers.Open();
        pacer.Wait(App.TargetFrameRate);
    }

    static MainWindow Create()
    {
        RequireDisplay();
        try
        {
            var window = new MainWindow();
            ((IGraphicsDeviceManager)window.graphics).CreateDevice();
            var smallest = new Letterbox(SmallestHeight, SmallestHeight);
            Sdl.SetMinimumSize(window.Window.Handle, smallest.Width, smallest.Height);
            return window;
        }
        catch (Exception)
        {
            // MonoGame fails in many ways without OpenGL, and none of its messages would help a player.
            throw new LaunchException("OpenGL is not available. Install or update the graphics driver.");
        }
    }

    static void RequireDisplay()
    {
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // With no display the library falls back on drivers that show nothing.
        if (Sdl.Start(Sdl.VideoSystem) != 0 || Marshal.PtrToStringUTF8(Sdl.VideoDriver()) is "offscreen" or "dummy" or "evdev")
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
