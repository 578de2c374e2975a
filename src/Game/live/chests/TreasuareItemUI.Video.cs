/*
 * Runs the free opening of a chest. CheckOpenFreeAds works out the wait from the stored time and
 * starts a countdown, whose end shows the video button. A press asks for a video, OnRewardedVideo
 * decides whether the reward belongs to this cell, and ClaimAds opens the chest and stores the new
 * time. Saving then reloads the cell, which begins the next wait.
 */
namespace PellamGame;

// The free opening that a video earns, and the wait for the next.
public sealed partial class TreasuareItemUI
{
    const float ClaimDelay = 0.5f;
    const int SecondsPerDay = 86400, SecondsPerMinute = 60;

    public Node btnFreeAds = null!;
    public Node counterTimeObj = null!;
    public Label lblTime = null!;

    /// <summary>Seconds until the next video.</summary>
    public int numbSecond;

    // Every cell hears of every video, so each keeps track of whether the one that plays is its own.
    bool askedForVideo;
    bool videoIsMine;

    public void CheckOpenFreeAds()
    {
        // Each reload comes through here, and two countdowns at once would both lower numbSecond.
        StopAllRoutines();
        var now = Clock.Now;
        if (string.IsNullOrEmpty(_lootBoxDBModel.lastOpenFreeTime))
        {
            // A chest with no stored time starts with an hour already waited, so a wait of 3600
            // seconds or less is over at once.
            _lootBoxDBModel.lastOpenFreeTime = StoredTime.Write(now.AddHours(-1));
            Boxes.SaveLootBoxDbModel(_lootBoxDBModel);
        }

        var waited = now - (StoredTime.Read(_lootBoxDBModel.lastOpenFreeTime) ?? now);
        // With a wait of 3600 and 600.4 seconds gone, 3000 are left. The clamp turns a stored time
        // in the future into a full wait.
        numbSecond = treasureModel.freeAdsTime - (int)Math.Clamp(waited.TotalSeconds, 0, treasureModel.freeAdsTime);
        StartRoutine(CounterTimeOpenAds());
    }

    public void OpenTreasureByAds()
    {
        if (AdsManager.Service.IsRewardedVideoAvailable)
        {
            askedForVideo = true;
            AdsManager.Service.ShowRewardedVideo(null);
        }
    }

    public void ClaimAds()
    {
        OpenTreasuare(1);
        _lootBoxDBModel.lastOpenFreeTime = StoredTime.Write(Clock.Now);
        SaveCounters();
    }

    IEnumerator CounterTimeOpenAds()
    {
        while (numbSecond > 0)
        {
            ShowVideoReady(false);
            // The lambda needs its own copy, because the field goes on changing.
            var left = numbSecond;
            lblTime.Compose(() => MPHelper.ForMatTimeCounterPVPSeason(left));
            var step = numbSecond > SecondsPerDay ? SecondsPerMinute : 1;
            yield return Wait.Seconds(step);
            numbSecond -= step;
        }

        ShowVideoReady(true);
    }

    void ShowVideoReady(bool ready)
    {
        btnFreeAds.SetActive(ready);
        counterTimeObj.SetActive(!ready);
    }

    void OnRewardedVideo(RewardedVideoEvent happened)
    {
        switch (happened)
        {
            // The request passes to the video that opens. A cell that did not ask ends up with
            // false and ignores the reward.
            case RewardedVideoEvent.Opened:
                (videoIsMine, askedForVideo) = (askedForVideo, false);
                break;
            case RewardedVideoEvent.ShowFailed:
                (videoIsMine, askedForVideo) = (false, false);
                break;
            case RewardedVideoEvent.Rewarded when videoIsMine:
                // Cleared before the claim, so that a repeated reward event pays nothing.
                videoIsMine = false;
                btnFreeAds.SetActive(false);
                After(ClaimDelay, ClaimAds);
                FireBaseReportManager.GetInstance()
                    .AdsViewed(AdsSource.Treasuare, GameConstant.StageIndex(Player.zoneID, Player.stageID));
                break;
        }
    }
}
