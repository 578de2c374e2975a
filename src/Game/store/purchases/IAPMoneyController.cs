/*
 * Connects the catalogue's packs to the store. On creation it registers a product for each pack,
 * and the store answers through OnInitialized, which makes buying possible and replaces the
 * catalogue's prices with the store's own. BuyProductID only starts a purchase and notes who
 * asked; the outcome arrives later in ProcessPurchase or OnPurchaseFailed. A payment is then
 * queued and offered to the OnIapSuccess listeners until one of them grants it. Before the store
 * has answered, buying and restoring do nothing but log.
 */
namespace PellamGame;

/// <summary>
/// Sells the catalogue's packs through the store. It grants nothing itself: the screen that shows a pack does
/// (see <see cref="PackSeller"/>).
/// </summary>
public sealed partial class IAPMoneyController : Component, IStoreListener
{
    /// <summary>
    /// The vipLevel a subscription gives, set both when the pack is granted and when the store
    /// reports a running subscription at start.
    /// </summary>
    public const int SubscriberLevel = 2;

    static IAPMoneyController? _instance;
    static IStoreService? service;

    /// <summary>
    /// Kept in catalogue order, because InitializePurchasing pairs these with the cells by index.
    /// CheckIapPrice later writes the store's prices into these same objects.
    /// </summary>
    public readonly List<Tariff> AllPackageIAP =
        [.. ListIAPManager.GetInstance().listInAppIAP.listInAppModel.Select(pack => new Tariff(pack))];

    /// <summary>Optional cells that show the catalogue in its own order.</summary>
    public ItemIAPController[] listITemIap = [];

    public string productPrefix = "";

    // Set once the store has answered.
    IStoreService? store;

    public delegate void IapLoading(bool loading);

    public delegate void IapFail(string message);

    public event IapLoading? OnIapLoading;

    public event IapFail? OnIapFail;

    public static IAPMoneyController Instance => Persistent.Ensure(ref _instance);

    /// <summary>The store to use; it must be set before the controller is first asked for.</summary>
    public static IStoreService Service
    {
        get => service ??= new LocalStoreService(App.DataFolder);
        set => service = value;
    }

    // The splash opens the save some time after the store has answered, and again after a restore.
    static bool IsProfileLoaded => PlayerManager._instance is { _playerdata: not null, ds._connection.IsSuspended: false };

    /// <summary>
    /// Puts the prefix before the id, so with the prefix "a." the id "gold" finds the tariff
    /// "a.gold". BuyProductID adds no prefix and needs the id just as the store lists it. An
    /// unknown id gives null.
    /// </summary>
    public Tariff? GetProducId(string productId) => AllPackageIAP.Find(tariff => tariff._productID == productPrefix + productId);

    public Tariff? GetTarrifWithID(int id) => AllPackageIAP.Find(tariff => tariff._id == id);

    /// <param name="productId">The store's id of the product.</param>
    /// <param name="buyer">The listener that is offered the delivery before all others.</param>
    public void BuyConsumable(string productId, object? buyer = null) => BuyProductID(productId, buyer);

    /// <summary>
    /// The cell itself is passed as the buyer, so its own listener is asked first to grant the
    /// pack.
    /// </summary>
    public void BuyITem(int index) => BuyProductID(listITemIap[index].ProductID, listITemIap[index]);

    public void BuyProductID(string productId, object? buyer = null)
    {
        if (store == null)
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            return;
        }

        try
        {
            OnIapLoading?.Invoke(true);
            if (store.Products.FirstOrDefault(known => known.Definition.Id == productId) is not { AvailableToPurchase: true } product)
            {
                Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
                return;
            }

            // Must be set before InitiatePurchase, since ProcessPurchase copies it into the
            // delivery. A product that was refused above leaves the former buyer in place.
            lastBuyer = buyer;
            // The overlay stays until ProcessPurchase, OnPurchaseFailed or the catch below takes
            // it away.
            StoreScreens.ShowLoading(true);
            Log.Info($"Purchasing product asychronously: '{productId}'");
            store.InitiatePurchase(product);
        }
        catch (Exception error)
        {
            // No answer will come, and the overlay would keep every click from the game.
            StoreScreens.ShowLoading(false);
            Log.Error("BuyProductID: FAIL. Exception during purchase. " + error);
        }
    }

    public void RestorePurchases()
    {
        if (store == null)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
        }
        else if (store.CanRestore)
        {
            Log.Info("RestorePurchases started ...");
            // The callback only logs the answer; nothing is granted here.
            store.RestoreTransactions(answer =>
                Log.Info($"RestorePurchases continuing: {answer}. If no further messages, no purchases available to restore."));
        }
        else
        {
            Log.Info("RestorePurchases FAIL. Not supported on this platform. Current = " + Environment.OSVersion.Platform);
        }
    }

    public void CheckIapPrice(StoreProduct product)
    {
        var (id, price) = (product.Definition.Id, product.Metadata);
        // A product without a cell is passed over, as the cells are optional.
        Array.Find(listITemIap, cell => cell.ProductID == id)?.lblMoney.Text = $"{price.LocalizedPriceString} {price.IsoCurrencyCode}";
        foreach (var tariff in AllPackageIAP.Where(tariff => tariff._productID == id))
        {
            // Record later writes realPrice to the transaction log, so the log holds the store's
            // formatted price.
            tariff.realPrice = PellamClientUtil.formatMoney(price.LocalizedPrice, price.IsoCurrencyCode);
            (tariff.storePrice, tariff.isoCurrencyCode, tariff.productMetadata) = (price.LocalizedPrice, price.IsoCurrencyCode, price);
        }
    }

    public void OnInitialized(IStoreService store)
    {
        this.store = store;
        foreach (var product in store.Products)
        {
            CheckIapPrice(product);
        }

        // One product must meet all the conditions: a subscription that has run out or been
        // cancelled doesn't count.
        if (store.Products.Where(product => product is { AvailableToPurchase: true, Definition.Kind: ProductKind.Subscription })
            .Any(product => store.GetSubscription(product) is { IsSubscribed: true, IsExpired: false, IsCancelled: false }))
        {
            StartRoutine(MarkSubscriber());
        }
    }

    public void OnInitializeFailed(string reason) => Log.Info("OnInitializeFailed InitializationFailureReason:" + reason);

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Definition.Id}', PurchaseFailureReason: {reason}");
        OnIapLoading?.Invoke(false);
        // Listeners get this same text whatever the reason; the reason itself goes to the log.
        OnIapFail?.Invoke("Giao dịch bị huỷ.");
        // Taken away before the alert below, which the overlay would otherwise keep from being
        // clicked.
        StoreScreens.ShowLoading(false);

        // The player who cancelled in the store's own dialog knows; any other failure would otherwise pass unseen.
        if (reason != PurchaseFailureReason.UserCancelled)
        {
            MainController.GetInstance().ShowAlert("", Translation.Get("purchase_failed"));
        }
    }

    protected override void OnCreate()
    {
        // Only the controller that succeeds in claiming _instance sets up the store.
        if (Persistent.Claim(ref _instance, this))
        {
            InitializePurchasing();
        }
    }

    static IEnumerator MarkSubscriber()
    {
        // The store can answer before the save is open, and vipLevel can't be written without
        // _playerdata.
        yield return Wait.Until(() => IsProfileLoaded);
        PlayerManager.GetInstance()._playerdata.vipLevel = SubscriberLevel;
        PlayerManager.GetInstance().SavePlayerData();
    }

    /// <summary>
    /// Every pack but the subscription is a consumable to the store, even one that is sold once;
    /// the game itself keeps track of those in OneTimePacks. The price is rounded to two places, so
    /// 1.999 becomes 2.00.
    /// </summary>
    static ProductDefinition DefinitionOf(Tariff tariff) => new(
        tariff._productID,
        tariff._id == PackIds.Subscription ? ProductKind.Subscription : ProductKind.Consumable,
        tariff._name,
        Math.Round((decimal)tariff._money, 2));

    void InitializePurchasing()
    {
        foreach (var (index, cell) in listITemIap.Index())
        {
            // Cells beyond the end of the catalogue are hidden and given no product: with 12 cells
            // and 10 packs, cells 10 and 11 go.
            cell.SetActive(index < AllPackageIAP.Count);
            if (index < AllPackageIAP.Count)
            {
                cell.ProductID = AllPackageIAP[index]._productID;
                cell.lblAmount.Say("gem_gain", MPHelper.FormatGameMoney(AllPackageIAP[index]._diamond));
            }
        }

        // Comes last because the store's answer leads to CheckIapPrice, which finds the cells by
        // the ProductID set above.
        Service.Initialize(this, AllPackageIAP.ConvertAll(DefinitionOf));
    }
}
