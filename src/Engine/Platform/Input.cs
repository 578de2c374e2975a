namespace PellamEngine;

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    A,
    V,
}

/// <summary>The pointer and the keys as this frame sees them, whatever control lies under the pointer.</summary>
public static class Input
{
    static readonly Queue<Event> Queued = new();
    static int keysDown;

    enum Kind { Move, Press, Release, Wheel, Key, Character }

    /// <summary>In world units, which the interface shares.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>The button went down in this frame.</summary>
    public static bool Pressed { get; private set; }

    public static bool Held { get; private set; }

    /// <summary>
    /// When the last press came, in <see cref="Time.Real"/> seconds of the frame in which it reached the game: a press
    /// taken frames later, as presses queued while a long frame ran are, keeps the moment it came.
    /// </summary>
    public static float PressedAt { get; private set; } = float.NegativeInfinity;

    /// <summary>The button came up in this frame.</summary>
    public static bool Released { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Characters typed in this frame, with '\b' for a deletion and '\r' for the return key.</summary>
    public static string Typed { get; private set; } = "";

    public static bool KeyDown(Key key) => (keysDown & (1 << (int)key)) != 0;

    public static void SendMove(Vector2 world) => Queued.Enqueue(new Event(Kind.Move, world));

    public static void SendPress() => Queued.Enqueue(new Event(Kind.Press));

    public static void SendRelease() => Queued.Enqueue(new Event(Kind.Release));

    public static void SendWheel(float notches) => Queued.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public static void SendKey(Key key) => Queued.Enqueue(new Event(Kind.Key, Code: (int)key));

    public static void SendCharacter(char character) => Queued.Enqueue(new Event(Kind.Character, Code: character));

    /// <summary>Takes events up to the first press or release, so that a very quick click still spans two frames.</summary>
    internal static void NextFrame()
    {
        Pressed = Released = false;
        Wheel = 0;
        keysDown = 0;
        Typed = "";
        while (!Pressed && !Released && Queued.TryDequeue(out var next))
        {
            Apply(next);
        }
    }

    static void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Position = next.Vector;
                break;
            case Kind.Press:
                Pressed = !Held;
                PressedAt = next.At;
                Held = true;
                break;
            case Kind.Release:
                Released = Held;
                Held = false;
                break;
            case Kind.Wheel:
                Wheel += next.Vector.Y;
                break;
            case Kind.Key:
                keysDown |= 1 << next.Code;
                break;
            case Kind.Character:
                Typed += (char)next.Code;
                break;
        }
    }

    readonly record struct Event(Kind Kind, Vector2 Vector = default, int Code = 0)
    {
        public float At { get; } = Time.Real;
    }
}
