namespace PellamGame;

/// <summary>One prize of a zone's prize track.</summary>
public sealed class StagePrizeCellUI : Component
{
    const int SubscriberLevel = 2;

    public Label lblLevel = null!;
    public ItemBonusPackUI itemBonus = null!;
    public Node vipOnlyObj = null!;

    public void SetStageData(StagePrizeModel prize)
    {
        lblLevel.Text = Campaign.StageName(prize.zoneID, prize.stageID);
        itemBonus.SetBonusItem(prize.listBonusItem[0]);
        itemBonus.ShowLockObj(prize.vipPrize && Campaign.Player.vipLevel < SubscriberLevel);
        vipOnlyObj.SetActive(prize.vipPrize);
    }
}
