namespace PellamGame;

/// <summary>What every result screen that pays has: the cells, their reveal, and the video that doubles the coins.</summary>
public abstract class BattleResultScreen : Component, IBattleResult
{
    protected const float MusicVolume = 0.4f;
    const int FirstVipLevel = 2;
    const float VideoRewardDelay = 0.5f;

    public ItemEndGameRewardUI itemCoins = null!, itemGems = null!, itemEXP = null!;
    public Label lblTimePlay = null!, lblRank = null!;
    public Node iconVip = null!;
    public Button btnX2Coins = null!;

    protected int coinBonus;

    PellamRewardedAds? myAds;

    protected static GamePlayController Battle => GamePlayController.instance;

    protected static GameDataManager Hub => GameDataManager.GetInstance();

    protected static PlayerDataModel Player => Hub.playerData._playerdata;

    protected static PlayerManager Store => PlayerManager.GetInstance();

    protected static FireBaseReportManager Reports => FireBaseReportManager.GetInstance();

    protected static bool IsVip => Player.vipLevel >= FirstVipLevel;

    /// <summary>Where the advertising service files this screen's video.</summary>
    protected abstract string VideoPlacement { get; }

    public abstract void ShowResult();

    public void UpgradeHEro() => Battle.ShowPopupUpgrade();

    public void X2GoldAction() => myAds?.UserChoseToWatchAd(VideoPlacement);

    /// <summary>Drops stars into their sockets, one after the other.</summary>
    protected static IEnumerator LandStars(IEnumerable<Animator> stars)
    {
        yield return Wait.Seconds(0.6f);
        foreach (var star in stars)
        {
            star.Play(PopupWinController.StarState);
            SoundManager.GetInstance().PlaySound("star_explore");
            yield return Wait.Seconds(0.5f);
        }
        yield return Wait.Seconds(0.6f);
    }

    /// <summary>Fades transparent cells in, one after the other.</summary>
    protected static IEnumerator ShowRewardAnim(IEnumerable<Node> cells)
    {
        foreach (var cell in cells)
        {
            cell.TweenAlpha(1, 0.4f);
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <summary>Pays the battle's coins once more, and counts the video under a settings key.</summary>
    protected virtual void PayCoinsAgain(string counterKey)
    {
        Prefs.SetInt(counterKey, Prefs.GetInt(counterKey) + 1);
        Player.IncreaseMoney(coinBonus, CurrencyDestination.UpgradingHero);
        itemCoins.ShowAmount(2L * coinBonus);
        Store.SavePlayerData();
        PlayerController.Refresh();
    }

    protected abstract void ClaimX2Coins();

    protected override void OnStart()
    {
        Battle.ResetSpeed();
        myAds = new PellamRewardedAds(RewardedVideoManagerVideoRewarded);
    }

    protected override void OnDestroy() => myAds?.DestroyAds();

    void RewardedVideoManagerVideoRewarded()
    {
        if (Node.ActiveInScene)
        {
            // The reward is due once, however often the button is pressed before it is paid.
            btnX2Coins.Interactable = false;
            After(VideoRewardDelay, ClaimX2Coins);
        }
    }
}
