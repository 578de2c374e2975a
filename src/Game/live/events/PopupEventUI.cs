namespace PellamGame;

/// <summary>The popup of today's events. It offers the subscription, which doubles their prizes.</summary>
public sealed class PopupEventUI : Component
{
    public Node btnBeComeVip = null!;
    public EventTabUI[] tabs = [];

    public void BeComeVipAction() => MainController.GetInstance().ShowPopupSubscribe();

    /// <summary>Unfolds the tabs where a prize waits, or else the first.</summary>
    protected override void OnStart()
    {
        var offered = tabs.Where(tab => tab.Node.ActiveSelf).ToList();
        var waiting = offered.FindAll(tab => tab.numbNotifi > 0);
        foreach (var tab in waiting.Count > 0 ? waiting : offered.Take(1))
        {
            tab.ShowOrHideTab();
        }
    }

    // The subscription is bought in a popup over this one.
    protected override void OnUpdate() => btnBeComeVip.SetActive(GameDataManager.GetInstance().playerData._playerdata.vipLevel < 2);
}
