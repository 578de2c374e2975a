/*
 * Sells the hero on show by one of two routes. A pack priced in coins or gems is paid from the
 * player's balance and its entries are claimed at once, while a pack with neither price goes
 * through the inherited Buy, and Grant hands over its contents. SetHeroPack has to supply the pack
 * first, since the button and Grant both read it. Both routes end by having the screen reloaded.
 */
namespace PellamGame;

/// <summary>Offers the hero on show, for coins, gems or money, and lets the player try them.</summary>
public sealed class HeroPackUI : PackSeller
{
    const float ClaimListDelay = 2.4f;

    public InAppModel? bonusModel;
    public Node btnBuy = null!;
    public Label lblPrice = null!;
    public Label langBuy = null!;
    public Node coin = null!;
    public Node gem = null!;

    /// <summary>Gives the id of the hero on show.</summary>
    public Func<int> shownHero = null!;

    /// <summary>Has the hero panel and the hero list show the new hero.</summary>
    public Action? reloadScreen;

    protected override InAppModel? Pack => bonusModel;

    static GameItemManager Rewards => GameItemManager.GetInstance();

    /// <summary>Without a pack the hero can only be tried.</summary>
    public void SetHeroPack(InAppModel? inAppModel)
    {
        bonusModel = inAppModel;
        btnBuy.SetActive(inAppModel != null);
        if (inAppModel is { } pack)
        {
            // Coins win when both prices are set, here, in the icons and in BuyHeroPack, so the
            // figure shown is in the currency that is charged. A pack with 50000 coins and no gems
            // shows the coin icon, and one with neither shows its own price text and no icon.
            var price = pack.priceCoin > 0 ? pack.priceCoin : pack.priceGem;
            coin.SetActive(pack.priceCoin > 0);
            gem.SetActive(pack is { priceCoin: <= 0, priceGem: > 0 });
            lblPrice.Text = price > 0 ? MPHelper.FormatGameMoney(price) : pack.PriceText;
        }
    }

    public void BuyHeroPack()
    {
        if (bonusModel is not { } pack)
        {
            return;
        }

        // Ownership is tested before payment, because PayCoins and PayGems deduct the price as
        // part of answering true.
        if (pack is { priceCoin: <= 0, priceGem: <= 0 })
        {
            Buy();
        }
        else if (!IsHeroOwned(pack) && (pack.priceCoin > 0 ? PayCoins((int)pack.priceCoin) : PayGems((int)pack.priceGem)))
        {
            pack.listBonusItems.ForEach(entry => Rewards.ClaimBonusItem(entry, show: false));
            StoreScreens.SaveBalances();
            reloadScreen?.Invoke();
        }
    }

    public void TrialAction()
    {
        GameDataManager.GetInstance().trialTestHero = shownHero();
        MainController.GetInstance().goToScecen(SceneNames.Trial);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        langBuy.SayInCapitals("buy");
    }

    protected override void Grant(Tariff tariff)
    {
        // Kept in a local because the claim list opens after a delay, by which time bonusModel may
        // hold another hero's pack.
        var pack = bonusModel!;
        PurchaseRecords.MarkPayingPlayer();
        PackGrant.AddCurrencies(tariff, PackGrant.Reported.CoinsAndGems, Node);
        GrantEntries(pack);
        TimedPackGrant.MarkBought(pack);
        PackGrant.Finish(pack);
        TimedPackGrant.MarkSaleOffBought(pack);
        if (pack.listBonusItems.Count > 0)
        {
            After(ClaimListDelay, () => ShowPopupClaim(pack));
        }
        else
        {
            Node.GetInParent<PopupController>()?.ClosePopup();
        }

        Log.Guard(reloadScreen);
    }

    static BonusItems? HeroOf(InAppModel pack) => pack.listBonusItems.Find(entry => entry.bonusItemTypes == BonusItemType.MainHero);

    static bool IsHeroOwned(InAppModel pack) =>
        HeroOf(pack) is { } hero && PlayerManager.GetInstance().GetMainHeroWithID(hero.itemID) != null;

    /// <summary>A new hero arrives wearing whatever in the pack suits them.</summary>
    static void GrantEntries(InAppModel pack)
    {
        // The hero is unlocked first so that the other entries can be claimed for them, and saved
        // last so that what those claims changed is stored too. Without a hero in the pack,
        // recruit is null and the entries are claimed for nobody in particular.
        var hero = HeroOf(pack);
        var recruit = hero == null ? null : Rewards.UnlockMainHero(hero.itemID);
        foreach (var entry in pack.listBonusItems.Where(entry => entry != hero))
        {
            Rewards.ClaimBonusItem(entry, show: false, recruit);
        }

        if (recruit != null)
        {
            PlayerManager.GetInstance().SaveMainHeroes(recruit);
        }
    }

    static bool PayCoins(int price)
    {
        // A balance equal to the price is enough: 50000 coins buy a pack of 50000. On false
        // nothing has been taken.
        if (Player.money < price)
        {
            MainController.GetInstance().ShowAlertNoCoins();
            return false;
        }

        Player.DecreaseMoney(price, CurrencyDestination.BlackMarket);
        FireBaseReportManager.GetInstance().SpendGold(CurrencySpendSource.BuyHero, price, 0);
        return true;
    }

    static bool PayGems(int price)
    {
        if (Player.diamond < price)
        {
            MainController.GetInstance().ShowAlertNoGem();
            return false;
        }

        Player.DecreaseDiamond(price, CurrencyDestination.BlackMarket);
        FireBaseReportManager.GetInstance().SpendCash(CurrencySpendSource.BuyHero, price);
        return true;
    }

    void ShowPopupClaim(InAppModel bought)
    {
        PackLayout.ShowClaimList(bought);
        reloadScreen?.Invoke();
        RewardScreens.ReloadItems();
    }
}
