namespace PellamGame;

/// <summary>The popup that holds the login gifts, a tab for each. It opens on one whose gift waits.</summary>
public sealed class GiftPopup : Component
{
    public Toggle sevenDayTab = null!;
    public Toggle thirtyDayTab = null!;

    protected override void OnStart()
    {
        GamePopupController.instance?.SetCurPopup(Node);
        thirtyDayTab.SetActive(App.DeveloperMode);
        sevenDayTab.SetActive(LoginGifts.Player.gift7day < LoginGifts.SevenDays.Length);
        if (LoginGifts.SevenDayWaits && !LoginGifts.CalendarWaits)
        {
            sevenDayTab.IsOn = true;
        }
    }
}
