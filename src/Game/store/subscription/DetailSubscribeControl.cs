namespace PellamGame;

/// <summary>A subscriber's popup: gems to claim once a calendar day, or the time until the next.</summary>
public sealed class DetailSubscribeControl : Component
{
    public const int DailyGems = 100;

    const string LastClaimKey = "VipLastClaim";

    public Button btnClaim = null!;

    /// <summary>The tick, shown once today's gems have been claimed.</summary>
    public Node checkBoxClaim = null!;

    /// <summary>Shown while there is nothing to claim and nothing was claimed today, as on the day of subscribing.</summary>
    public Node waitObj = null!;

    /// <summary>The countdown; its parent is its frame.</summary>
    public Label lblTime = null!;

    public Label lblDetail = null!;

    Routine? _counterResetTime;
    double totalTime;
    bool canClaim;

    static PlayerDataModel Player => PlayerManager.GetInstance()._playerdata;

    public void ClaimGem()
    {
        if (!canClaim)
        {
            return;
        }

        ShowClaim(false, claimedToday: true);
        Player.IncreaseDiamond(DailyGems, CurrencyDestination.Others);
        StoreScreens.SaveBalances();
        FireBaseReportManager.GetInstance().EarnCash(CurrencySource.SubScription, DailyGems);
        StoreScreens.FlyCurrency(0, DailyGems, 0, 0, btnClaim);
        Prefs.SetString(LastClaimKey, StoredTime.Write(Clock.Now));
        ClearWaitingGift();
        this.Controller().ClosePopup();
    }

    public void TermOfUseAction() => StoreScreens.OpenTermsOfUse();

    protected override void OnStart()
    {
        if (ListIAPManager.GetInstance().GetInAppModelWithPackID(PackIds.Subscription) is { } pack)
        {
            lblDetail.Say("sub_detail", pack.PriceText);
        }
    }

    protected override void OnEnable()
    {
        var today = Clock.Now.Date;
        ShowClaim(false);
        if (Player.vipLevel < IAPMoneyController.SubscriberLevel)
        {
            return;
        }

        var isWaiting = Prefs.GetInt(DailyKeys.VipGift) == 1;
        var startedOn = StoredTime.Read(Player.lastTimePlay)?.Date;
        var claimedToday = StoredTime.Read(Prefs.GetString(LastClaimKey))?.Date == today;
        if (claimedToday || (!isWaiting && startedOn == today))
        {
            // A start after a claim made past midnight marks the gift as waiting again.
            ClearWaitingGift();
            ShowClaim(false, claimedToday);
            totalTime = (today.AddDays(1) - Clock.Now).TotalSeconds;
            _counterResetTime?.Stop();
            _counterResetTime = StartRoutine(CounterTimeReset());
        }
        else if (isWaiting || startedOn != null)
        {
            OpenClaim();
        }
    }

    static void ClearWaitingGift()
    {
        SceneObject.OrNull(HomeController.instance)?.ShowNotifiVipUser(false);
        Prefs.SetInt(DailyKeys.VipGift, 0);
    }

    IEnumerator CounterTimeReset()
    {
        lblTime.Node.Parent!.SetActive(true);
        while (totalTime > 0)
        {
            lblTime.Text = MPHelper.ForMatTimeCounter((int)totalTime--);
            yield return Wait.Seconds(1);
        }

        OpenClaim();
    }

    void OpenClaim()
    {
        ShowClaim(true);
        Prefs.SetInt(DailyKeys.VipGift, 1);
    }

    void ShowClaim(bool open, bool claimedToday = false)
    {
        btnClaim.Interactable = canClaim = open;
        checkBoxClaim.SetActive(!open && claimedToday);
        waitObj.SetActive(!open && !claimedToday);
        lblTime.Node.Parent!.SetActive(false);
    }
}
