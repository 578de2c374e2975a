/*
 * Buys through the shop's controller, presses Confirm and compares three traces: the grants a
 * Seller counts, the rows of the purchase log and the store's pending list. Restart in mid-test
 * plays a game that ends between payment, grant and the store's being told.
 */
namespace Tests.Game.Purchases;

/// <summary>Every payment is granted exactly once, whatever listens and whenever the game ends.</summary>
public sealed class DeliveryTests : RuleTest
{
    const string Product = "pellamkeep.pack4";

    static IAPMoneyController Shop => IAPMoneyController.Instance;

    static IReadOnlyList<Purchase> Pending => ((LocalStoreService)IAPMoneyController.Service).Pending;

    static int LogRows => Db.Table<IAPStoreDBModel>().Count;

    [Fact]
    public void The_screen_that_started_a_purchase_is_the_only_one_to_grant_it()
    {
        var (earlier, buyer) = (NewSeller(), NewSeller());
        buyer.Buy();
        Confirm();
        Run.Wait(1);
        // The earlier screen listens too, so its zero shows that the payment goes to the buyer and
        // not to whoever came first.
        Assert.Equal((0, 1, 1), (earlier.Granted, buyer.Granted, LogRows));
        Assert.Empty(Pending);
    }

    [Fact]
    public void A_payment_that_no_screen_grants_waits_through_a_restart()
    {
        // An inactive seller doesn't take the payment, so nothing is granted or logged before the
        // restart.
        NewSeller().SetActive(false);
        Shop.BuyConsumable(Product);
        Confirm();
        Run.Wait(1);
        Assert.Equal((0, 0), (Player.removeAds, LogRows));

        Restart();
        var seller = NewSeller();
        Run.Wait(2);
        Assert.Equal((1, 1, 1), (seller.Granted, Player.removeAds, LogRows));
        Assert.Empty(Pending);
    }

    [Fact]
    public void A_grant_that_the_store_was_never_told_of_is_not_repeated()
    {
        NewSeller().Buy();
        Confirm();
        // No time has passed since Confirm, so the grant is logged while the store still holds the
        // payment.
        Assert.Single(Pending);

        Restart();
        var seller = NewSeller();
        Run.Wait(1);
        // The one row dates from before the restart; the new seller gets nothing, yet the pending
        // entry is cleared.
        Assert.Equal((0, 1), (seller.Granted, LogRows));
        Assert.Empty(Pending);
    }

    [Fact]
    public void A_failing_listener_is_asked_once_and_leaves_the_payment_to_another()
    {
        var asked = 0;
        // The counter rises while the message is built, so it counts calls even though each one
        // throws.
        Shop.OnIapSuccess += _ => throw new InvalidOperationException($"{++asked}");
        Shop.BuyConsumable(Product);
        Confirm();
        Run.Wait(1);
        Assert.Single(Pending);

        var seller = NewSeller();
        Run.Wait(1);
        Assert.Equal((1, 1, 1), (asked, seller.Granted, LogRows));
    }

    /// <summary>
    /// The receipts break one layer further in each time: no JSON, no object, a payload without its
    /// inner json, and a product that isn't known.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1]")]
    [InlineData("""{ "TransactionID": "1", "Payload": "{}" }""")]
    [InlineData("""{ "TransactionID": "1", "Payload": "{\"json\": \"{\\\"productId\\\": \\\"unknown\\\"}\"}" }""")]
    public void A_receipt_that_cannot_be_used_stays_pending(string receipt)
    {
        var seller = NewSeller();
        Assert.Equal(PurchaseProcessingResult.Pending, Shop.ProcessPurchase(new Purchase(Product, receipt)));
        Run.Wait(1);
        Assert.Equal((0, 0), (seller.Granted, LogRows));
    }

    [Theory]
    [InlineData(20, 2)]
    [InlineData(40, 1)]
    public void A_running_subscription_makes_the_player_a_subscriber_at_the_start(int daysLater, int level)
    {
        Player.vipLevel = 1;
        // Level 1 is saved first, so the restarted game has it to raise or keep: 20 days on it
        // becomes 2, 40 days on it stays 1.
        Store.SavePlayerData();
        Shop.BuyConsumable("pellamkeep.pack100");
        Confirm();
        Restart(TimeSpan.FromDays(daysLater));
        // Read only for its side effect, so that the controller exists in the restarted game.
        _ = Shop;
        Run.Step(2);
        Assert.Equal(level, Player.vipLevel);
    }

    static Seller NewSeller() => new Node().Under(Scenes.Root).Add<Seller>();

    static void Confirm() => Scenes.FindAll<Button>().Single(button => button.Node.Name == "Confirm").Click();

    sealed class Seller : PackSeller
    {
        public int Granted { get; private set; }

        protected override InAppModel? Pack => ListIAPManager.GetInstance().GetInAppModelWithProductID(Product);

        protected override void Grant(Tariff tariff) => Granted++;
    }
}
