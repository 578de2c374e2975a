namespace PellamGame;

/// <summary>
/// Grants a subscription that was paid for in an earlier run and never granted. The start has made that player a
/// subscriber, so they are shown the daily gift and never again the offer that would otherwise grant it.
/// </summary>
public sealed class OwedSubscription : PackSeller
{
    protected override InAppModel? Pack => ListIAPManager.GetInstance().GetInAppModelWithPackID(PackIds.Subscription);

    protected override void Grant(Tariff tariff)
    {
        PurchaseRecords.Count();
        PackGrant.AddCurrencies(tariff, PackGrant.Reported.Coins, null);
        PackGrant.Finish(Pack!);
    }
}
