/*
 * Counts the reward and failure callbacks of one rewarded video object, with totals carried from
 * phase to phase.
 */
namespace Tests.Game.Purchases;

public sealed class AdTests : RuleTest
{
    [Fact]
    public void A_video_pays_only_when_watched_to_its_end_by_a_screen_that_still_listens()
    {
        var (rewards, failures) = (0, 0);
        var video = new PellamRewardedAds(() => rewards++, () => failures++);
        video.UserChoseToWatchAd("stage_win");
        Run.Wait(1);
        Scenes.Find<AdCard>()!.Close();
        Run.Wait(AdCard.Seconds);
        Assert.Equal((0, 0), (rewards, failures));

        // The ad must run to its end even while game time is stopped.
        Time.Scale = 0;
        video.UserChoseToWatchAd("stage_win");
        // Of two overlapping requests one pays and the other fails.
        video.UserChoseToWatchAd("stage_win");
        Run.Wait(AdCard.Seconds + 1);
        Assert.Equal((1, 1), (rewards, failures));

        video.UserChoseToWatchAd("stage_win");
        video.DestroyAds();
        Run.Wait(AdCard.Seconds + 1);
        Assert.Equal(1, rewards);
    }
}
