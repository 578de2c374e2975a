/*
 * Opens popups through PopupManager, picked by type argument, and passes any data on to the
 * controller found on the opened popup. Popups that take no data here are just opened. The two
 * shop entries share one popup and differ in the tab they show and in the stored counter that
 * Tally raises first.
 */
namespace PellamGame;

// The ways into the registry's popups. Each call makes a new one.
public sealed partial class MainController
{
    public void ShowPopupMoney()
    {
        Tally("NumbOpenShop");
        Log.Info("ShowPopupMoney");
        // RootLayout gives this method to the shop button of the gem shortage alert, so it has to
        // land on the gem tab.
        PopupManager.Open<PopupSystemExchangeGem>().Require<ShopExchangeUI>().ShowShop(ShopExchangeUI.GemTab);
    }

    public void ShowPopupExchangeGem()
    {
        Tally("ShowPopupExchange");
        // The coin shortage alert's shop button leads here, hence the coin tab of the popup that
        // ShowPopupMoney also opens.
        PopupManager.Open<PopupSystemExchangeGem>().Require<ShopExchangeUI>().ShowShop(ShopExchangeUI.CoinTab);
    }

    public void ShowPopupClaimListItem(List<LevelBonusItemModel> list, CurrencySource currencySource) =>
        PopupManager.Open<PopupSystemClaimListItem>().Require<PopupClaimListItemUI>().SetListBonusItem(list, currencySource);

    public void ShowPopupRaidLevel(LevelModel level, LevelSaveModel levelModel, Component? cell = null) =>
        PopupManager.Open<PopupSystemPlay>().Require<RaidLevelController>().SetLevelData(level, levelModel);

    /// <summary>A box opens in the same way in the tutorial.</summary>
    public void ShowPopupLootBoxInfo(TreaSureModel box, int numbOpen, bool istutorial) =>
        PopupManager.Open<PopupSystemOpenTreasuare>().Require<PopupOpenTreasuare>().SetLootBoxData(box, numbOpen);

    /// <summary>
    /// The caller passes no count: it is read from BonusPackManager's current pack at each call.
    /// </summary>
    public void ShowPopupBonusSpecialPack() => PopupManager.Open<PopupSystemPackSpecial>().Require<PopupBonusPackUI>()
        .SetBonusPack(BonusPackManager.GetInstance().bonusPack.numbOpen);

    public void ShowPopupBonusStartPack() => PopupManager.Open<PopupSystemStarterPack>();

    public void showPopupAlliesPack() => PopupManager.Open<PopupSystemAlliesPack>();

    public void ShowPopupLuckySpin() => PopupManager.Open<PopupSystemLuckySpin>();

    public void ShowPopupLuckySpinGold() => PopupManager.Open<PopupSystemLuckySpinGold>();

    public void ShowPopupSubscribe() => PopupManager.Open<PopupSystemSubscription>();

    public void ShowPopupDetailSubscribe() => PopupManager.Open<PopupSystemDetailSub>();

    public void showPopupStarBattlePass() => PopupManager.Open<PopupSystemStarBattlePass>();

    public void ShowPopupProfile() => PopupManager.Open<PopupSystemProfile>();
}
