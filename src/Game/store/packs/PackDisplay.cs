using System.Globalization;

namespace PellamGame;

/// <summary>What the pack card and the pack window share: the pack's contents, and their grant.</summary>
public abstract class PackDisplay : PackSeller
{
    public InAppModel? bonusModel;
    public Image? imgPack;
    public ItemBonusPackUI? itemBonusCoins;
    public ItemBonusPackUI? itemBonusGem;
    public List<ItemBonusPackUI> listItemBonus = [];

    /// <summary>The button that buys the pack on show; a pack that is sold once greys it once it is bought.</summary>
    public Button? btnBuy;

    [NotCopied]
    IAPMoneyController? purchases;

    protected override InAppModel? Pack => bonusModel;

    protected abstract float ClaimListDelay { get; }

    public void BuyPackBonus() => Buy();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (purchases == null)
        {
            purchases = IAPMoneyController.Instance;
            purchases.OnPackGranted += ShowWhetherSold;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopWatchingSales();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopWatchingSales();
    }

    /// <summary>Shows on the buy button either the pack's price or that it has been bought.</summary>
    protected abstract void ShowOnButton(InAppModel pack, bool sold);

    /// <summary>
    /// A pack that is sold once reads "Bought" on a grey button once it has been bought, here or on any other screen; any
    /// other pack keeps its price. Called after each fill and each purchase.
    /// </summary>
    protected void ShowWhetherSold()
    {
        if (btnBuy == null || bonusModel == null)
        {
            return;
        }

        var sold = OneTimePacks.IsSoldOut(bonusModel);
        btnBuy.Interactable = !sold;
        ShowOnButton(bonusModel, sold);
    }

    void StopWatchingSales()
    {
        purchases?.OnPackGranted -= ShowWhetherSold;
        purchases = null;
    }

    protected static string SaleText(InAppModel pack) => pack.salePecent.ToString("0.##", CultureInfo.InvariantCulture) + "%";

    protected void ShowContents(InAppModel pack)
    {
        bonusModel = pack;
        imgPack?.Showing(pack);
        itemBonusCoins?.SetActive(pack.coins > 0);
        itemBonusCoins?.SetBonusCoins(pack.coins);
        itemBonusGem?.SetActive(pack.gem > 0);
        itemBonusGem?.SetBonusGem(pack.gem);
        if (listItemBonus.Count > 0)
        {
            PopupClaimIAPUI.FillCells(listItemBonus, pack);
        }
    }

    protected void GrantContents(Tariff tariff, InAppModel pack, PackGrant.Reported reported, Node? from)
    {
        PurchaseRecords.Count();
        PackGrant.AddCurrencies(tariff, reported, from);
        pack.listBonusItems.ForEach(entry => GameItemManager.GetInstance().ClaimBonusItem(entry, show: false));
        if (pack.listBonusItems.Count > 0)
        {
            After(ClaimListDelay, () => ShowPopupClaim(pack));
        }
        else
        {
            Node.GetInParent<PopupController>()?.ClosePopup();
        }

        TimedPackGrant.MarkBought(pack);
        if (pack.packID == PackIds.Subscription)
        {
            Player.vipLevel = IAPMoneyController.SubscriberLevel;
            Prefs.SetInt(DailyKeys.VipGift, 0);
        }

        PackGrant.Finish(pack);
    }

    /// <summary>Lists the pack that was bought; by now another may be on show.</summary>
    protected virtual void ShowPopupClaim(InAppModel bought) => PackLayout.ShowClaimList(bought);
}
