namespace PellamGame;

/// <summary>One prize of a zone's prize track.</summary>
public sealed class StagePrizeCellUI : Component
{
    const int SubscriberLevel = 2;

    public Label lblLevel = null!;
    public ItemBonusPackUI itemBonus = null!;
    public Node vipOnlyObj = null!;

    StagePrizeModel? shown;

    public void SetStageData(StagePrizeModel prize)
    {
        shown = prize;
        lblLevel.Text = Campaign.StageName(prize.zoneID, prize.stageID);
        itemBonus.SetBonusItem(prize.listBonusItem[0]);
        ShowLock(prize);
        vipOnlyObj.SetActive(prize.vipPrize);
    }

    // The track loads again only with another zone, and a subscription can be bought or end while it is on screen.
    protected override void OnUpdate()
    {
        if (shown is { vipPrize: true })
        {
            ShowLock(shown);
        }
    }

    void ShowLock(StagePrizeModel prize) => itemBonus.ShowLockObj(prize.vipPrize && Campaign.Player.vipLevel < SubscriberLevel);
}
