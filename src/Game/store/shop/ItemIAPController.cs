namespace PellamGame;

/// <summary>One gem pack's cell. With a <see cref="packID"/> it sells that pack by itself; without, its section fills it.</summary>
public sealed class ItemIAPController : PackSeller
{
    public Label lblMoney = null!;
    public Label lblAmount = null!;
    public Label? lblAmountBonus;
    public Label lblSale = null!;
    public string ProductID = "";
    public int packID;

    InAppModel? _iapModel;

    protected override InAppModel? Pack => _iapModel;

    protected override bool ListensWhileHidden => true;

    public void BuyIAP() => Buy();

    protected override void OnStart()
    {
        _iapModel = ListIAPManager.GetInstance().GetInAppModelWithPackID(packID);
        if (_iapModel is not { } pack)
        {
            return;
        }

        // Each language words the amount so that it reads right for any number.
        lblAmount.Compose(() => Translation.Format("gem_amount", pack.gem));
        lblAmountBonus?.Compose(() => pack.gemBonusPack >= 1 ? Translation.Format("gem_gain", pack.gemBonusPack) : "");
        lblMoney.Text = pack.PriceText;
    }

    protected override void Grant(Tariff tariff)
    {
        PurchaseRecords.MarkPayingPlayer();
        var (coins, gems) = (_iapModel!.coinBonusPack + tariff._gameMoney, _iapModel.gemBonusPack + tariff._diamond);
        PackGrant.AddCurrencies(coins, gems, tariff._stamina, PackGrant.Reported.CoinsAndGems, lblAmount);
    }
}
