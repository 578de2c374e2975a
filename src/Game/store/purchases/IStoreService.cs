namespace PellamGame;

public enum ProductKind { Consumable, Subscription }

public enum PurchaseFailureReason { UserCancelled, ExistingPurchasePending, Unknown }

/// <summary>The store's answer about a delivery: a pending one is delivered again at every start until it is confirmed.</summary>
public enum PurchaseProcessingResult { Complete, Pending }

/// <summary>A product to register; it has the same id in every store. The title and price are the catalogue's.</summary>
public sealed record ProductDefinition(string Id, ProductKind Kind, string Title, decimal PriceUsd);

public sealed record ProductMetadata(string LocalizedPriceString, decimal LocalizedPrice, string IsoCurrencyCode);

public sealed record StoreProduct(ProductDefinition Definition, ProductMetadata Metadata, bool AvailableToPurchase);

public sealed record SubscriptionInfo(bool IsSubscribed, bool IsExpired, bool IsCancelled);

/// <summary>One payment. See <see cref="Receipt"/> for the receipt's form.</summary>
public sealed record Purchase(string ProductId, string ReceiptText);

/// <summary>The shop that takes the player's money.</summary>
public interface IStoreService
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Whether the store can be asked to restore earlier transactions.</summary>
    bool CanRestore { get; }

    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);

    void InitiatePurchase(StoreProduct product);

    void ConfirmPendingPurchase(Purchase purchase);

    /// <summary>Null for a product that the player holds no receipt for.</summary>
    SubscriptionInfo? GetSubscription(StoreProduct product);

    void RestoreTransactions(Action<bool> answered);
}

/// <summary>Hears from the store, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreService store);

    void OnInitializeFailed(string reason);

    PurchaseProcessingResult ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
