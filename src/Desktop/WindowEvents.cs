/*
 * Turns SDL's window, mouse and key events into calls on Input and into the Minimised and Focused
 * flags. The constructor registers Watch, which SDL calls as events arrive and which sorts them by
 * type. Typed text takes another path, from MonoGame's TextInput through Type. Dispose ends the
 * watch only.
 */
namespace PellamDesktop;

/// <summary>
/// Passes the window's events to the engine. It listens to the events themselves, because MonoGame only shows the
/// mouse's state once a frame, and would miss a click that is shorter than that.
/// </summary>
internal sealed class WindowEvents : IDisposable
{
    const int EscapeCode = 27;

    readonly nint window;
    /// <summary>
    /// Held so that the delegate outlives its registration, and so that Dispose can remove the same
    /// one.
    /// </summary>
    readonly Sdl.EventWatch watch;

    public WindowEvents(Microsoft.Xna.Framework.GameWindow gameWindow)
    {
        window = gameWindow.Handle;
        gameWindow.TextInput += (_, typed) => Type(typed.Character);
        Sdl.AddEventWatch(watch = Watch, 0);
    }

    public bool Minimised { get; private set; }

    public bool Focused { get; private set; } = true;

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    static void Type(char character)
    {
        // Of the control characters only backspace and return pass; Escape arrives as a key
        // instead.
        if (!char.IsControl(character) || character is '\b' or '\r')
        {
            Input.SendCharacter(character);
        }
    }

    /// <summary>
    /// SDL names a letter key by its lower-case character, so 'a' matches with Shift held too.
    /// </summary>
    static Key? KeyOf(int code) => code switch
    {
        EscapeCode => Key.Escape,
        'a' => Key.A,
        'v' => Key.V,
        _ => null,
    };

    int Watch(nint userData, in Sdl.Event happened)
    {
        switch (happened.Type)
        {
            case Sdl.EventType.MouseMotion:
                MoveTo(happened);
                break;
            case Sdl.EventType.MouseDown when happened.Button == Sdl.LeftButton:
                // Moves first, so that the press lands where the click happened and not at the
                // last known position.
                MoveTo(happened);
                Input.SendPress();
                break;
            case Sdl.EventType.MouseUp when happened.Button == Sdl.LeftButton:
                MoveTo(happened);
                Input.SendRelease();
                break;
            case Sdl.EventType.MouseWheel:
                Input.SendWheel(happened.WheelNotches);
                break;
            case Sdl.EventType.KeyDown when happened.KeyRepeat == 0 && KeyOf(happened.KeyCode) is { } key:
                Input.SendKey(key);
                break;
            case Sdl.EventType.Window:
                Note(happened.Change);
                break;
        }

        // SDL ignores what a watch returns.
        return 0;
    }

    void MoveTo(in Sdl.Event pointer)
    {
        // Asked each time, as the window may have been resized; the pointer is in these same
        // window units, not in pixels.
        Sdl.GetSize(window, out var width, out var height);
        Input.SendMove(new Letterbox(width, height).ToWorld(pointer.X, pointer.Y));
    }

    void Note(Sdl.WindowChange change)
    {
        if (change is Sdl.WindowChange.Minimised or Sdl.WindowChange.Maximised or Sdl.WindowChange.Restored)
        {
            Minimised = change == Sdl.WindowChange.Minimised;
        }
        else if (change is Sdl.WindowChange.FocusGained or Sdl.WindowChange.FocusLost)
        {
            Focused = change == Sdl.WindowChange.FocusGained;
        }
    }
}
