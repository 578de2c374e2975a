/*
 * Shows and pays out a gift of coins, gems and stamina whose amounts wait in Prefs. OnStart copies
 * the stored amounts into fields and labels, and ClaimCoinsAction pays from those fields, then
 * clears the store. X2CoinAction starts a rewarded video, whose callback doubles the coins and
 * schedules the same claim. The isClaim flag keeps the button and the scheduled claim from both
 * paying.
 */
namespace PellamGame.UI;

/// <summary>Hands over the gift that a push message has left in the settings store. A video doubles its coins.</summary>
public sealed class NotificationMoneyControl : Component
{
    public const string CoinsKey = "CoinBonusFromPushMsg";
    public const string GemsKey = "GemsBonusFromPushMsg";
    public const string StaminaKey = "StaminasBonusFromPushMsg";

    const string VideoCountKey = "x2CoinsPush";

    static readonly string[] GiftKeys = [CoinsKey, GemsKey, StaminaKey];

    public Label lblCoins = null!, lblGems = null!, lblStaminas = null!;
    public Node itemCoins = null!, itemGems = null!, itemStaminas = null!;
    public Button btnX2 = null!;

    int curCoinsBonus, curGemsBonus, curStaminasBonus;
    bool isClaim;
    PellamRewardedAds? ads;

    /// <summary>
    /// One positive amount is enough; zero and negative amounts count as no gift.
    /// </summary>
    public static bool IsGiftWaiting => GiftKeys.Any(key => Prefs.GetInt(key) > 0);

    public void X2CoinAction()
    {
        // The ads object exists only from OnStart on, so the comparison with true also covers
        // null. Without a ready video the press does nothing and the button stays usable.
        if (ads?.AdsReady() == true)
        {
            btnX2.Interactable = false;
            ads.UserChoseToWatchAd();
        }
    }

    public void ClaimCoinsAction()
    {
        if (isClaim)
        {
            return;
        }

        // Set before anything is paid. If the player presses the claim button during the second
        // after a video, that press pays the doubled coins and the scheduled call returns above.
        isClaim = true;
        var player = GameDataManager.GetInstance().playerData._playerdata;
        player.IncreaseDiamond(curGemsBonus, CurrencyDestination.SellItem);
        player.IncreaseMoney(curCoinsBonus, CurrencyDestination.SellItem);

        // The gift stops at the limit, but takes nothing from a player who has bought beyond it.
        player.stamina += Math.Min(curStaminasBonus, Math.Max(GameConstant.maxStamina - player.stamina, 0));
        PlayerController.Refresh();
        PlayerManager.GetInstance().SavePlayerData();
        MainController.GetInstance().ShowPopupAddMoney(curCoinsBonus, curGemsBonus, curStaminasBonus, 0, null, null);
        // Clearing the keys makes IsGiftWaiting false, so the same gift is not offered when the
        // panel is next built.
        Array.ForEach(GiftKeys, key => Prefs.SetInt(key, 0));
        SetActive(false);
    }

    protected override void OnEnable() => isClaim = false;

    protected override void OnStart()
    {
        curCoinsBonus = ShowAmount(CoinsKey, itemCoins, lblCoins);
        curGemsBonus = ShowAmount(GemsKey, itemGems, lblGems);
        curStaminasBonus = ShowAmount(StaminaKey, itemStaminas, lblStaminas);
        btnX2.Interactable = MPHelper.checkInternetAvail();
        btnX2.SetActive(curCoinsBonus > 0);
        ads = new PellamRewardedAds(RewardedVideoAdRewardedEvent);
    }

    protected override void OnDestroy() => ads?.DestroyAds();

    static int ShowAmount(string key, Node item, Label label)
    {
        // A negative stored amount becomes zero, which hides the item and keeps the claim from
        // taking anything away.
        var amount = Math.Max(Prefs.GetInt(key), 0);
        item.SetActive(amount > 0);
        label.Text = MPHelper.FormatGameMoney(amount);
        return amount;
    }

    void RewardedVideoAdRewardedEvent()
    {
        // A video that ends after the panel has gone changes nothing here: no doubling, no claim
        // and no count.
        if (Node.ActiveInScene)
        {
            // Only the field is doubled, so 500 coins become 1000 while Prefs keeps 500 until the
            // claim. Gems and stamina stay as they are.
            curCoinsBonus = Amounts.Add(curCoinsBonus, curCoinsBonus);
            lblCoins.Text = MPHelper.FormatGameMoney(curCoinsBonus);
            After(1, ClaimCoinsAction);
            Prefs.SetInt(VideoCountKey, Prefs.GetInt(VideoCountKey) + 1);
        }
    }
}
