/*
 * Handles the three offers shown when the day's fights are used up. The gem reset and the video
 * both end in OfferFight, which saves the player, hides the popup and opens the start popup. The
 * subscription only opens its own popup and closes this one. Prices and counts are read again each
 * time the popup is enabled.
 */
namespace PellamGame.UI;

/// <summary>The ways past the day's limit of fights: a reset for gems, one fight for a video, or the subscription.</summary>
public sealed class PopupBossHunterMaxDailyUI : Component
{
    const float VideoRewardDelay = 0.5f;

    public Label lblAdsNotes = null!, lblResetPrice = null!;
    public Button btnAds = null!;

    PellamRewardedAds myAds = null!;

    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    static RemoteSettingSaveGame Remote => RemoteSettingSaveGame.GetInstance();

    /// <summary>
    /// Held at zero, so a limit lowered below the videos already watched does not show a negative
    /// count.
    /// </summary>
    static int VideosLeft => Math.Max(Remote.numbAdsBossHunter - Player.numbAdsBossHunter, 0);

    public void ResetDailyPlay()
    {
        if (Player.diamond < Remote.gemResetBossHunter)
        {
            MainController.GetInstance().ShowAlertNoGem();
            return;
        }

        // The reset clears the count of videos as well as fights, so it also gives back the day's
        // video offers.
        Player.DecreaseDiamond(Remote.gemResetBossHunter, CurrencyDestination.BossHunter);
        (Player.bossHunterDaily, Player.numbAdsBossHunter) = (0, 0);
        PlayerController.Refresh();
        OfferFight();
    }

    public void ShowAdsPlay()
    {
        if (VideosLeft > 0)
        {
            myAds.UserChoseToWatchAd("boss_ticket");
        }
    }

    public void BeComeVip()
    {
        MainController.GetInstance().ShowPopupSubscribe();
        this.Controller().ClosePopup();
    }

    protected override void OnCreate() => myAds = new PellamRewardedAds(OnVideoRewarded);

    protected override void OnEnable()
    {
        lblResetPrice.Text = $"{Remote.gemResetBossHunter}";
        lblAdsNotes.Say("boss_ads_left", VideosLeft);
        btnAds.Interactable = VideosLeft > 0;
    }

    /// <summary>
    /// The ads object is made in OnCreate, and the null check covers a popup destroyed before that
    /// ran.
    /// </summary>
    protected override void OnDestroy() => myAds?.DestroyAds();

    void OnVideoRewarded()
    {
        if (Node.ActiveInScene)
        {
            // Blocks another click during the delay, before the watched video has been counted.
            btnAds.Interactable = false;
            After(VideoRewardDelay, AdsFinised);
        }
    }

    void AdsFinised()
    {
        // The video leaves bossHunterDaily as it is; the extra fight comes from OfferFight going
        // past the limit check.
        Player.numbAdsBossHunter++;
        FireBaseReportManager.GetInstance().AdsViewed(AdsSource.Boss_Ticket, 0);
        OfferFight();
    }

    // It goes at once, so that a second click cannot pay again.
    void OfferFight()
    {
        PlayerManager.GetInstance().SavePlayerData();
        this.Controller().HidePopup();
        // PlayBossHunter is called rather than PlayHunterBossAction, which would find the count
        // still at the limit after a video and open this popup again.
        SingletonClass<BossSceneControl>.Instance?.PlayBossHunter();
    }
}
