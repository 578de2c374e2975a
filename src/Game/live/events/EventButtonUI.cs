namespace PellamGame;

/// <summary>The home screen's way into the daily events. It runs the day's check, and counts the prizes that wait.</summary>
public sealed class EventButtonUI : Component
{
    public Label lblNotifi = null!;
    public Node iconLock = null!;

    int shownCount;

    protected override void OnStart()
    {
        DailyEventManager.GetInstance().CheckDailyEvent();
        iconLock.SetActive(!HomeController.EventsAreOpen);
    }

    protected override void OnUpdate()
    {
        // Prizes of locked events cannot be reached, so they are not counted.
        var count = HomeController.EventsAreOpen ? DailyEventManager.GetInstance().totalNotifi : 0;
        if (count != shownCount)
        {
            lblNotifi.ShowCount(shownCount = count);
        }
    }
}
