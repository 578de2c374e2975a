namespace PellamGame;

// A payment is granted exactly once. It is offered to the listeners one at a time until one grants it, and waits, across
// restarts too, while none does. Its goods and its log row are stored in one transaction, and only then is the store told:
// if the game ends in between, the store delivers it again and the log row shows that it has been granted.
public sealed partial class IAPMoneyController
{
    const float OfferEverySeconds = 0.25f;

    readonly List<Delivery> deliveries = [];

    object? lastBuyer;
    float nextOffer;

    /// <summary>Returns true when it has granted the pack, and false for a pack that is not its own.</summary>
    public delegate bool IapSuccess(Tariff tariff);

    public event IapSuccess? OnIapSuccess;

    /// <summary>Raised once a payment's goods are granted and recorded, so that every offer on show can tell if it is sold out.</summary>
    public event Action? OnPackGranted;

    public PurchaseProcessingResult ProcessPurchase(Purchase purchase)
    {
        StoreScreens.ShowLoading(false);
        Log.Info("ProcessPurchase IAP :" + purchase.ProductId);
        if (Receipt.Read(purchase.ReceiptText) is not { } receipt || deliveries.Exists(known => known.Receipt == receipt))
        {
            return PurchaseProcessingResult.Pending;
        }

        if (GetProducId(receipt.ProductId) is { } tariff)
        {
            var delivery = new Delivery(purchase, receipt, tariff, lastBuyer);
            deliveries.Add(delivery);
            Offer(delivery);
        }
        else
        {
            Log.Error("error iap");
        }

        return PurchaseProcessingResult.Pending;
    }

    protected override void OnUpdate()
    {
        if (deliveries.Count == 0 || Time.Real < nextOffer || !IsProfileLoaded)
        {
            return;
        }

        nextOffer = Time.Real + OfferEverySeconds;
        for (var i = deliveries.Count - 1; i >= 0; i--)
        {
            if (deliveries[i].GrantedInFrame is not { } frame)
            {
                Offer(deliveries[i]);
            }
            else if (frame < Time.Frame && !SaveHold.IsOn && !PlayerManager.GetInstance().ds._connection.IsFailing)
            {
                Prefs.Save();
                store?.ConfirmPendingPurchase(deliveries[i].Purchase);
                deliveries.RemoveAt(i);
            }
        }
    }

    static bool Grants(IapSuccess listener, Delivery delivery)
    {
        try
        {
            return listener(delivery.Tariff);
        }
        catch (Exception error)
        {
            // Asking it again would repeat whatever it did before it failed.
            delivery.FailedListeners.Add(listener);
            Log.Error("error iap: " + error);
            return false;
        }
    }

    static void Record(Delivery delivery)
    {
        var (player, tariff) = (PlayerManager.GetInstance(), delivery.Tariff);
        player._playerdata.removeAds = 1;
        player.SavePlayerData();
        IAPStoreManager.GetInstance().NewIAPTransaction(delivery.Receipt.TransactionId, tariff._id, tariff.realPrice);
        Analytics.LogEvent("in_app_purchase", ("package", tariff._id), ("amount", 1));
        StoreScreens.ReclassifyPlayer();
    }

    void Offer(Delivery delivery)
    {
        if (!IsProfileLoaded)
        {
            return;
        }

        var log = IAPStoreManager.GetInstance();
        log.GetListIAPStoreDBModel();
        if (log.CheckTranslationID(delivery.Receipt.TransactionId))
        {
            delivery.GrantedInFrame = Time.Frame;
        }
        else if (OfferToListeners(delivery, buyerOnly: true) || OfferToListeners(delivery, buyerOnly: false))
        {
            delivery.GrantedInFrame = Time.Frame;
            Record(delivery);
            Log.Guard(OnPackGranted);
        }
    }

    bool OfferToListeners(Delivery delivery, bool buyerOnly)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(OnIapSuccess))
        {
            if (ReferenceEquals(listener.Target, delivery.Buyer) == buyerOnly
                && !delivery.FailedListeners.Contains(listener) && Grants(listener, delivery))
            {
                return true;
            }
        }

        return false;
    }

    sealed record Delivery(Purchase Purchase, Receipt Receipt, Tariff Tariff, object? Buyer)
    {
        public HashSet<IapSuccess> FailedListeners { get; } = [];

        public int? GrantedInFrame { get; set; }
    }
}
