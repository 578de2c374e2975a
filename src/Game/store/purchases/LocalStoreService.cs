/*
 * Plays the part of a shop on the player's own device: InitiatePurchase opens a question, Answer
 * closes it, and Charge records a confirmed purchase on disk before Deliver hands it to the
 * listener. A purchase stays in the account's pending list until the listener answers Complete or
 * calls ConfirmPendingPurchase, and Initialize delivers whatever is still there. Initialize must
 * come first, because it sets the listener and the products.
 */
using System.Text;
using System.Text.Json;

namespace PellamGame;

/// <summary>A store that charges nothing. It asks the player to confirm, and keeps what it owes in a file.</summary>
public sealed class LocalStoreService(string folder) : IStoreService
{
    public const string FileName = "store.json";

    const string Currency = "USD";

    readonly string path = Path.Combine(folder, FileName);

    Account account = new();
    IStoreListener listener = null!;
    /// <summary>
    /// Not null while a question is open, which is how a second purchase is refused.
    /// </summary>
    Node? dialog;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    /// <summary>There is nothing to restore from: the file is all that this store knows.</summary>
    public bool CanRestore => false;

    /// <summary>Paid for, and not yet confirmed by the game.</summary>
    public IReadOnlyList<Purchase> Pending => account.pending;

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        this.listener = listener;
        try
        {
            account = ReadAccount();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            listener.OnInitializeFailed(error.Message);
            return;
        }

        Products = [.. products.Select(Listed)];
        listener.OnInitialized(this);
        // Delivered after OnInitialized, so that the listener has been given the store by then.
        // ToList copies the list because Deliver can remove entries from it through
        // ConfirmPendingPurchase.
        account.pending.ToList().ForEach(Deliver);
    }

    public void InitiatePurchase(StoreProduct product)
    {
        if (dialog != null)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending);
            return;
        }

        dialog = StoreDialogLayout.Show(product, confirmed => Answer(product, confirmed));
    }

    public void ConfirmPendingPurchase(Purchase purchase)
    {
        // Should this write fail, the next start delivers the purchase again and the purchase log recognises it.
        account.pending.Remove(purchase);
        TryWrite();
    }

    public SubscriptionInfo? GetSubscription(StoreProduct product) =>
        account.subscriptionEnds.TryGetValue(product.Definition.Id, out var end)
            ? new SubscriptionInfo(IsSubscribed: Clock.UtcNow < end, IsExpired: Clock.UtcNow >= end, IsCancelled: false)
            : null;

    public void RestoreTransactions(Action<bool> answered) => answered(CanRestore);

    static StoreProduct Listed(ProductDefinition product) =>
        new(product, new ProductMetadata(Tariff.Dollars((double)product.PriceUsd), product.PriceUsd, Currency), AvailableToPurchase: true);

    void Answer(StoreProduct product, bool confirmed)
    {
        // A repeated answer finds the dialog already cleared and is ignored, so it charges
        // nothing.
        if (dialog == null)
        {
            return;
        }

        dialog.Destroy();
        // Cleared before the listener is called, so that it can start another purchase from its
        // callback.
        dialog = null;
        if (confirmed)
        {
            Charge(product);
        }
        else
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
        }
    }

    void Charge(StoreProduct product)
    {
        // The time keeps transaction ids apart from those in the purchase log even when this file has been lost.
        var id = product.Definition.Id;
        var purchase = new Purchase(id, new Receipt($"local.{Clock.UtcNow.Ticks}.{account.transactions + 1}", id).Write());
        var before = account;
        // A new account with copied collections leaves the old one untouched, so a failed write is
        // undone by putting the old one back.
        account = new Account
        {
            transactions = before.transactions + 1,
            pending = [.. before.pending, purchase],
            subscriptionEnds = new(before.subscriptionEnds),
        };
        if (product.Definition.Kind == ProductKind.Subscription)
        {
            // Runs from now and replaces any earlier end. AddMonths keeps to the length of the
            // month, so 31 January gives the last day of February.
            account.subscriptionEnds[id] = Clock.UtcNow.AddMonths(1);
        }

        // Written before delivery: should the game end in between, the purchase is in the file and
        // the next start delivers it.
        if (TryWrite())
        {
            Deliver(purchase);
            return;
        }

        account = before;
        listener.OnPurchaseFailed(product, PurchaseFailureReason.Unknown);
    }

    void Deliver(Purchase purchase)
    {
        if (listener.ProcessPurchase(purchase) == PurchaseProcessingResult.Complete)
        {
            ConfirmPendingPurchase(purchase);
        }
    }

    Account ReadAccount()
    {
        try
        {
            return File.Exists(path) ? Json.Read<Account>(File.ReadAllText(path)) : new Account();
        }
        catch (JsonException)
        {
            // The store goes on with an empty account, so pending purchases and subscriptions in
            // the damaged file are not carried over.
            Log.Error($"{path} is damaged and has been kept as {AtomicFile.MoveAside(path)}");
            return new Account();
        }
    }

    /// <summary>
    /// Charge needs the result to undo its change; ConfirmPendingPurchase ignores it.
    /// </summary>
    bool TryWrite()
    {
        try
        {
            AtomicFile.WriteToDisk(path, Encoding.UTF8.GetBytes(Json.Write(account)));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    sealed class Account
    {
        public int transactions;
        public List<Purchase> pending = [];
        public Dictionary<string, DateTime> subscriptionEnds = [];
    }
}
