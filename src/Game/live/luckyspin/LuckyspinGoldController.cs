namespace PellamGame;

/// <summary>Sells spins of the golden wheel: each payment is one spin.</summary>
public sealed class LuckyspinGoldController : PackSeller
{
    public int packID;
    public Label lblPrice = null!;
    public LuckySpinWheel _spinWheel = null!;

    InAppModel? bonusModel;

    /// <summary>None while the wheel turns: nothing is sold then, and a payment that arrives waits to be delivered.</summary>
    protected override InAppModel? Pack => _spinWheel.isWheel ? null : bonusModel;

    public void SetBonusPackData(InAppModel? pack)
    {
        bonusModel = pack;
        if (pack != null)
        {
            lblPrice.Text = pack.PriceText;
        }
    }

    public void BuyluckyspinGold() => Buy();

    protected override void OnCreate() => SetBonusPackData(ListIAPManager.GetInstance().GetInAppModelWithPackID(packID));

    protected override void Grant(Tariff tariff)
    {
        PurchaseRecords.Count();
        _spinWheel.SpinGoldLuckyspin();
    }
}
