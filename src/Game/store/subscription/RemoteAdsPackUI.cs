namespace PellamGame;

/// <summary>The button that sells an end to the advertisements between battles.</summary>
public sealed class RemoteAdsPackUI : PackSeller
{
    const int LastTutorialStep = 8;

    public Label lblMoney = null!;

    protected override InAppModel? Pack => ListIAPManager.GetInstance().GetInAppModelWithPackID(PackIds.RemoveAds);

    protected override bool ListensWhileHidden => true;

    public void BuyITem() => Buy();

    protected override void OnEnable()
    {
        base.OnEnable();
        lblMoney.Text = Pack?.PriceText ?? "";
    }

    // Any purchase ends the advertisements, and many are made on the page that this button is on.
    protected override void OnUpdate() => SetActive(Player.removeAds != 1 && Player.Tutorial > LastTutorialStep);

    protected override void Grant(Tariff tariff) => PackGrant.GemPack(tariff, Pack!, PackGrant.Reported.Nothing, null);
}
