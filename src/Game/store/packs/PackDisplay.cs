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

    protected override InAppModel? Pack => bonusModel;

    protected abstract float ClaimListDelay { get; }

    public void BuyPackBonus() => Buy();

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
