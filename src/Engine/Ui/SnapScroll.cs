namespace PellamEngine;

/// <summary>A horizontal strip of cards, <paramref name="pitch"/> pixels apart, that always comes to rest with one in the middle.</summary>
public sealed class SnapScroll(Node content, float pitch) : Component, IDragListener
{
    const float SnapSeconds = 0.25f;

    // A drag of this share of a card is taken as the wish to see the next one.
    const float FlickShare = 0.12f;

    Tween? glide;
    float dragStart;
    int goal;

    public Action? MovementStarted { get; set; }

    /// <summary>Another card has become the nearest to the middle.</summary>
    public Action<int>? ItemChanged { get; set; }

    /// <summary>The card to rest on has been chosen.</summary>
    public Action<int>? ItemFound { get; set; }

    public Action<int>? Snapped { get; set; }

    /// <summary>Holds the cards, the first at its origin; the view moves it.</summary>
    public Node Content => content;

    /// <summary>The card nearest to the middle.</summary>
    public int Current { get; private set; }

    int Last => Math.Max(content.Children.Count - 1, 0);

    /// <summary>The place of the middle, counted in cards.</summary>
    float Place
    {
        get => -content.LocalPosition.X / pitch;
        set
        {
            content.LocalPosition = content.LocalPosition with { X = -value * pitch };
            var nearest = Math.Clamp((int)MathF.Round(value), 0, Last);
            if (nearest != Current)
            {
                Current = nearest;
                ItemChanged?.Invoke(nearest);
            }
        }
    }

    /// <summary><paramref name="max"/> for the card in the middle, falling to <paramref name="min"/> one card away.</summary>
    public float ChildScale(int index, float min, float max) => float.Lerp(max, min, Math.Min(Math.Abs(index - Place), 1));

    public void GoTo(int index, float seconds = SnapSeconds)
    {
        MovementStarted?.Invoke();
        SnapTo(index, seconds);
    }

    /// <summary>Goes this many cards on from the one that the strip rests on or is heading for.</summary>
    public void Step(int cards) => GoTo(goal + cards);

    bool IDragListener.WantsDrag(Vector2 travelled) => Math.Abs(travelled.X) > Math.Abs(travelled.Y);

    void IDragListener.OnDragStart()
    {
        glide?.Kill();
        dragStart = Place;
        MovementStarted?.Invoke();
    }

    void IDragListener.OnDrag(Vector2 delta) => Place = Math.Clamp(Place - delta.X * Camera.PixelsPerUnit / pitch, -0.4f, Last + 0.4f);

    void IDragListener.OnDragEnd()
    {
        var moved = Place - dragStart;
        var flicked = Current == (int)MathF.Round(dragStart) && Math.Abs(moved) > FlickShare;
        SnapTo(Current + (flicked ? Math.Sign(moved) : 0), SnapSeconds);
    }

    bool IDragListener.OnWheel(float notches)
    {
        Step(-Math.Sign(notches));
        return true;
    }

    protected internal override void OnCreate() => Node.CatchesClicks = true;

    protected internal override void OnLateUpdate()
    {
        for (var i = 0; i < content.Children.Count; i++)
        {
            var card = content.Children[i];
            if (card.LocalPosition.X != i * pitch)
            {
                card.LocalPosition = card.LocalPosition with { X = i * pitch };
            }
        }
    }

    void SnapTo(int index, float seconds)
    {
        glide?.Kill();
        goal = Math.Clamp(index, 0, Last);
        ItemFound?.Invoke(goal);
        glide = this.TweenValue(Place, goal, seconds, place => Place = place).Eased(Ease.OutCubic).InRealTime()
            .Then(() => Snapped?.Invoke(goal));
    }
}
