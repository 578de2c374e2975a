/*
 * Shows the offered coins and pays them through Claim, which both buttons end in. The plain button
 * gets there at once; the other starts a video, whose reward callback claims double after a short
 * delay. SetOfflineCoinData must run first, since the payment is worked out from its two values.
 */
namespace PellamGame;

/// <summary>Pays the offline coins once: as they are, or doubled for a video.</summary>
public sealed class OfflineCoinsClaim : Component
{
    public const string DoubledClaimsKey = "x2CoinsOffline";
    const float RewardDelay = 0.5f;

    public Label lblCoins = null!;
    public Label lblTimes = null!;
    public Label lblCurCoins = null!;
    public Button btnX2 = null!;

    /// <summary>Coins per minute.</summary>
    public int coinsBonus;
    public int bonusMinutes;
    public bool isClaim;

    PellamRewardedAds? video;

    public void SetOfflineCoinData(int _coinsBonus, int _bonusMinutes)
    {
        (coinsBonus, bonusMinutes) = (_coinsBonus, _bonusMinutes);
        lblCoins.Text = MPHelper.FormatGameMoney(coinsBonus * bonusMinutes);
        lblTimes.Text = MPHelper.ForMatTimeCounter(bonusMinutes * 60);
        lblCurCoins.Say("offline_per_minute", coinsBonus);
    }

    public void ClaimCoinsAction() => Claim(doubled: false);

    public void X2CoinAction() => video?.UserChoseToWatchAd();

    public void ClaimOfflineCoins() => Claim(doubled: true);

    /// <summary>
    /// The plain claim can still be pressed during this delay; whichever claim comes first sets
    /// isClaim, and the other does nothing.
    /// </summary>
    public void RewardedVideoManagerVideoRewarded() => After(RewardDelay, ClaimOfflineCoins);

    protected override void OnEnable()
    {
        btnX2.Interactable = MPHelper.checkInternetAvail();
        video = new PellamRewardedAds(RewardedVideoManagerVideoRewarded);
    }

    protected override void OnDisable() => video?.DestroyAds();

    void Claim(bool doubled)
    {
        if (isClaim)
        {
            return;
        }

        isClaim = true;
        // A rate of 10 over 360 minutes pays 3600, or 7200 doubled.
        new CurrencyPrize(Coins: coinsBonus * bonusMinutes * (doubled ? 2 : 1)).Pay(lblCoins);
        // Clearing the stored minutes keeps the home screen from offering the same time again at
        // its next start.
        Prefs.SetInt(DailyKeys.OfflineMinutes, 0);
        if (doubled)
        {
            Prefs.SetInt(DoubledClaimsKey, Prefs.GetInt(DoubledClaimsKey) + 1);
        }
        SingletonClass<OfflineCoinManager>.Instance?.SetActive(false);
        this.Controller().ClosePopup();
    }
}
