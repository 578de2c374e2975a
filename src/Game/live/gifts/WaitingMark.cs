namespace PellamGame;

/// <summary>Keeps a badge shown for as long as something waits to be claimed.</summary>
public sealed class WaitingMark(Node badge, Func<bool> waits) : Component
{
    /// <summary>A child for the control that leads to what waits.</summary>
    public static Node For(Func<bool> waits)
    {
        var badge = Widgets.Badge();
        return Overlay(badge).Add(new WaitingMark(badge, waits));
    }

    protected override void OnLateUpdate() => badge.SetActive(waits());
}
