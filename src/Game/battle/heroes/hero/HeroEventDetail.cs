namespace PellamGame;

/// <summary>Binds a named event of a figure's animation to an action, and can show an object a moment after it.</summary>
public class HeroEventDetail : Component
{
    public Rig? skeletonAnimation;
    public string eventName = "";
    public Action? eventAction;
    public Node? eventObj;
    public bool eventShow;

    /// <summary>Seconds of the animation between the event and showing the object.</summary>
    public float delayTime;

    DelayedCall? pendingShow;

    protected override void OnStart()
    {
        skeletonAnimation ??= Node.Require<Rig>();
        skeletonAnimation.EventReached += OnEventReached;
    }

    void OnEventReached(string name)
    {
        if (name != eventName)
        {
            return;
        }

        eventAction?.Invoke();
        if (eventShow && eventObj != null)
        {
            pendingShow?.Cancel();
            pendingShow = After(delayTime / skeletonAnimation!.TimeScale, () => eventObj.SetActive(true));
        }
    }
}
