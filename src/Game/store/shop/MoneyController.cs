/*
 * Shows the gem packs on sale and grants those bought through its cells. OnStart subscribes to the
 * purchase controller and pairs cells with listItemID by position. Fill stores each product ID in
 * its cell; BuyITem buys with that ID, and OnIapSuccess finds the cell again by it.
 */
namespace PellamGame;

/// <summary>The gem packs. It fills its cells and sells for them.</summary>
public sealed class MoneyController : Component
{
    const string Highlight = "<color=#FFA0F2>";

    public Node lblX2Gem = null!;
    public ItemIAPController[] listITemIap = [];

    /// <summary>The pack of each cell.</summary>
    public int[] listItemID = [4, 9, 8, PackIds.RemoveAds, 5, 6, 3, 2, 1];

    IAPMoneyController? controller;

    /// <summary>
    /// Does nothing before OnStart has set the controller.
    /// </summary>
    public void BuyITem(int index) => controller?.BuyConsumable(listITemIap[index].ProductID, this);

    protected override void OnStart()
    {
        controller = IAPMoneyController.Instance;
        controller.OnIapSuccess += OnIapSuccess;
        // Zip stops at the shorter list. A pack without a tariff is skipped, so its cell stays as
        // it was built.
        foreach (var (index, (cell, id)) in listITemIap.Zip(listItemID).Index())
        {
            if (controller.GetTarrifWithID(id) is { } tariff)
            {
                Fill(cell, tariff, isFirst: index == 0);
            }
        }
    }

    // Another copy of this section, or the remove-ads button, may take the first purchase while this one is shown.
    protected override void OnLateUpdate() => lblX2Gem.SetActive(PurchaseRecords.IsFirstPurchase);

    protected override void OnDestroy() => controller?.OnIapSuccess -= OnIapSuccess;

    static InAppModel PackOf(Tariff tariff) => ListIAPManager.GetInstance().GetInAppModelWithProductID(tariff._productID)!;

    static void Fill(ItemIAPController cell, Tariff tariff, bool isFirst)
    {
        var bonus = PackOf(tariff).gemBonusPack;
        var removesAds = tariff._id == PackIds.RemoveAds;
        // The remove-ads cell stays hidden but still gets its product ID, so OnIapSuccess
        // recognises that purchase too.
        cell.SetActive(!removesAds);
        cell.ProductID = tariff._productID;
        cell.lblAmount.Compose(() => Translation.Format("gem_amount", $"{Highlight}+{MPHelper.FormatGameMoney(tariff._diamond)}</color>")
            + (bonus < 1 ? "" : "\n" + Translation.Format("bonus_gain", $"{Highlight}+{bonus}</color>")));
        cell.lblMoney.Text = tariff.PriceText;
        cell.lblSale.Key = removesAds ? "sub_gift6" : "Best_sale";
        // The label's parent is the whole tag. With the default order it shows on pack 4, at index
        // 0, and is set for remove-ads.
        cell.lblSale.Node.Parent!.SetActive(removesAds || isFirst);
    }

    bool OnIapSuccess(Tariff tariff)
    {
        if (Array.Find(listITemIap, cell => cell.ProductID == tariff._productID) is not { } bought)
        {
            return false;
        }

        PackGrant.GemPack(tariff, PackOf(tariff), PackGrant.Reported.CoinsAndGems, bought.IsActiveAndEnabled ? bought : null);
        return true;
    }
}
