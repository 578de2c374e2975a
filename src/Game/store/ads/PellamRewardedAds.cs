/*
 * Turns the shared service's video events into two callbacks, one for a reward and one for a
 * failed showing. The subscription lasts from construction to DestroyAds, so the owner must call
 * that when it is done.
 */
namespace PellamGame;

/// <summary>A screen's rewarded video. Until <see cref="DestroyAds"/> it hears of every video, also of other screens'.</summary>
public sealed class PellamRewardedAds
{
    readonly IAdService service = AdsManager.Service;
    readonly Action? rewardAction;
    readonly Action? failedAction;

    public PellamRewardedAds(Action? rewardAction, Action? failedAction = null)
    {
        (this.rewardAction, this.failedAction) = (rewardAction, failedAction);
        service.RewardedVideo += OnRewardedVideo;
        service.ImpressionSuccess += AdsManager.ReportRevenue;
    }

    /// <summary>
    /// Asks without checking, so a busy local service answers with ShowFailed and the failure
    /// callback runs. The overload without a placement stays silent instead.
    /// </summary>
    public void UserChoseToWatchAd(string placement) => service.ShowRewardedVideo(placement);

    public void UserChoseToWatchAd()
    {
        if (AdsReady())
        {
            service.ShowRewardedVideo(null);
        }
    }

    public bool AdsReady() => service.IsRewardedVideoAvailable;

    public void DestroyAds()
    {
        // If this were left subscribed, another screen's video would also pay this screen's
        // reward.
        service.RewardedVideo -= OnRewardedVideo;
        service.ImpressionSuccess -= AdsManager.ReportRevenue;
    }

    void OnRewardedVideo(RewardedVideoEvent happened)
    {
        if (happened == RewardedVideoEvent.Rewarded)
        {
            rewardAction?.Invoke();
        }
        else if (happened == RewardedVideoEvent.ShowFailed)
        {
            failedAction?.Invoke();
        }
    }
}
