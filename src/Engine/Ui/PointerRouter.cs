namespace PellamEngine;

/// <summary>A component that hears the pointer when its node, or a node below it with no listener of its own, is hit.</summary>
public interface IPointerListener
{
    void OnPointerDown() { }

    /// <summary>The press that began here has ended, wherever the pointer is now.</summary>
    void OnPointerUp() { }

    /// <summary>Pressed and released on the same control, without a drag between.</summary>
    void OnClick() { }
}

/// <summary>A component that takes over a press once it moves, and the wheel. Distances are world units.</summary>
public interface IDragListener
{
    bool WantsDrag(Vector2 travelled);

    void OnDragStart();

    void OnDrag(Vector2 delta) { }

    void OnDragEnd() { }

    /// <summary>False passes the turn on to a list further out.</summary>
    bool OnWheel(float notches);
}

/// <summary>Finds what lies under the pointer and tells it about presses, clicks, drags and the wheel.</summary>
public static class PointerRouter
{
    const float DragThreshold = 18 / Camera.PixelsPerUnit;

    static Node? pressedHit;
    static Node? pressed;
    static IDragListener? dragged;
    static Vector2 pressedAt;
    static Vector2 scaleWhenPressed;
    static Vector2 lastPosition;

    public static bool IsOverInterface => InterfaceAt(Input.Position) != null;

    /// <summary>The topmost interface node that catches clicks at a world point.</summary>
    public static Node? InterfaceAt(Vector2 world)
    {
        for (var i = Canvas.All.Count - 1; i >= 0; i--)
        {
            if (Hit(Canvas.All[i].Node, world) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The node whose listeners would hear a press at a world point.</summary>
    public static Node? ListenerAt(Vector2 world)
    {
        var node = InterfaceAt(world) ?? Physics.PressableAt(world);
        while (node != null && node.Get<IPointerListener>() == null)
        {
            node = node.Parent;
        }

        return node;
    }

    internal static void Dispatch()
    {
        var at = Input.Position;
        if (Input.Pressed)
        {
            (pressedHit, pressed, pressedAt) = (InterfaceAt(at), ListenerAt(at), at);
            scaleWhenPressed = pressed?.LocalScale ?? Vector2.One;
            Tell(pressed, static listener => listener.OnPointerDown());
        }
        else if (Input.Held || Input.Released)
        {
            Log.Guard(at, Drag);
        }

        if (Input.Released)
        {
            Release(at);
        }

        if (Input.Wheel != 0)
        {
            Log.Guard(at, static point => FindDragListener(InterfaceAt(point), static listener => listener.OnWheel(Input.Wheel)));
        }

        lastPosition = at;
    }

    static void Drag(Vector2 at)
    {
        if (dragged == null && Vector2.Distance(at, pressedAt) > DragThreshold)
        {
            dragged = FindDragListener(pressedHit, static listener => listener.WantsDrag(Input.Position - pressedAt));
            if (dragged != null)
            {
                Tell(pressed, static listener => listener.OnPointerUp());
                pressed = null;
                dragged.OnDragStart();
            }
        }

        // A list that was switched off or destroyed in mid-drag stays where it is.
        if (dragged is Component { IsActiveAndEnabled: true })
        {
            dragged.OnDrag(at - lastPosition);
        }
    }

    static void Release(Vector2 at)
    {
        var (released, endedDrag) = (pressed, dragged);
        var clicked = released != null && IsStillOver(released, at);
        (pressedHit, pressed, dragged) = (null, null, null);
        Log.Guard(endedDrag, static listener => listener?.OnDragEnd());
        Tell(released, static listener => listener.OnPointerUp());
        if (clicked)
        {
            Tell(released, static listener => listener.OnClick());
        }
    }

    // A control shrinks while it is held; judged at that size, a click near its edge would be lost.
    static bool IsStillOver(Node control, Vector2 at)
    {
        var scale = control.LocalScale;
        control.LocalScale = scaleWhenPressed;
        var over = ListenerAt(at) == control;
        control.LocalScale = scale;
        return over;
    }

    static IDragListener? FindDragListener(Node? node, Func<IDragListener, bool> accepts)
    {
        for (; node != null; node = node.Parent)
        {
            if (node.Get<IDragListener>() is { } listener and Component { IsActiveAndEnabled: true } && accepts(listener))
            {
                return listener;
            }
        }

        return null;
    }

    static void Tell(Node? node, Action<IPointerListener> call)
    {
        if (node == null)
        {
            return;
        }

        foreach (var component in node.Components.ToArray())
        {
            if (component is IPointerListener listener && component.IsActiveAndEnabled)
            {
                Log.Guard(listener, call);
            }
        }
    }

    static Node? Hit(Node node, Vector2 world)
    {
        if (node.IgnoresPointer || (node.ClipsChildren && !node.Contains(world)))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.ActiveSelf && child.Get<Canvas>() == null && Hit(child, world) is { } hit)
            {
                return hit;
            }
        }

        return node.CatchesClicks && node.Contains(world) ? node : null;
    }
}
