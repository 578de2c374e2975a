namespace PellamEngine;

/// <summary>
/// A window on longer content, moved by dragging and by the wheel, with momentum and springy ends.
/// Switching the component off holds the content still.
/// </summary>
public sealed class ScrollView(Node content, bool vertical) : Component, IDragListener
{
    const float WheelPixels = 220;
    const float Friction = 5;
    const float Spring = 14;
    const float StretchResistance = 0.4f;
    const float RestingSpeed = 8;

    float velocity;
    float draggedThisFrame;
    bool dragging;

    /// <summary>Pinned to the view's top, or to its left for a horizontal view.</summary>
    public Node Content => content;

    public bool Vertical => vertical;

    /// <summary>Pixels of content that have passed the view's top or left edge.</summary>
    public float Offset
    {
        get => vertical ? content.LocalPosition.Y : -content.LocalPosition.X;
        set
        {
            velocity = 0;
            Move(value);
        }
    }

    public float MaxOffset => Math.Max(0, vertical ? content.Height - Node.Height : content.Width - Node.Width);

    /// <summary>Brings a node of the content as near to the middle as the ends allow.</summary>
    public void ScrollTo(Node item)
    {
        Layout.Refresh(Node);
        var fromMiddle = Node.ToLocal(item.WorldRect.Centre) - Node.Rect.Centre;
        Offset = Math.Clamp(Offset - Along(fromMiddle), 0, MaxOffset);
    }

    bool IDragListener.WantsDrag(Vector2 travelled) => MaxOffset > 0 && Math.Abs(travelled.Y) > Math.Abs(travelled.X) == vertical;

    void IDragListener.OnDragStart() => (dragging, velocity) = (true, 0);

    void IDragListener.OnDrag(Vector2 delta)
    {
        draggedThisFrame = Along(delta * Camera.PixelsPerUnit);
        Move(Offset + draggedThisFrame * (Offset < 0 || Offset > MaxOffset ? StretchResistance : 1));
    }

    void IDragListener.OnDragEnd() => dragging = false;

    bool IDragListener.OnWheel(float notches)
    {
        // The speed from which friction brings the content to rest one wheel step further on, or at its end.
        var goal = Math.Clamp(Offset + velocity / Friction - notches * WheelPixels, 0, MaxOffset);
        velocity = (goal - Offset) * Friction;
        return MaxOffset > 0;
    }

    protected internal override void OnCreate() => Node.CatchesClicks = Node.ClipsChildren = true;

    protected internal override void OnDisable() => (dragging, velocity) = (false, 0);

    protected internal override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (dragging)
        {
            velocity = float.Lerp(velocity, seconds > 0 ? draggedThisFrame / seconds : 0, 0.4f);
            draggedThisFrame = 0;
            return;
        }

        var overshoot = Offset - Math.Clamp(Offset, 0, MaxOffset);
        if (overshoot != 0)
        {
            Offset -= Math.Abs(overshoot) < 1 ? overshoot : overshoot * (1 - MathF.Exp(-Spring * seconds));
        }
        else if (velocity != 0)
        {
            var slowed = Math.Abs(velocity) < RestingSpeed ? 0 : velocity * MathF.Exp(-Friction * seconds);
            Move(Math.Clamp(Offset + (velocity - slowed) / Friction, 0, MaxOffset));
            velocity = slowed;
        }
    }

    float Along(Vector2 movement) => vertical ? movement.Y : -movement.X;

    void Move(float offset) =>
        content.LocalPosition = vertical ? content.LocalPosition with { Y = offset } : content.LocalPosition with { X = -offset };
}
