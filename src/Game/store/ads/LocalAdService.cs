/*
 * Plays both kinds of advertisement with one card at a time. The card field is the shared state:
 * while it is set, neither kind is available, and the callback that the card makes at its end
 * clears it. Events are raised directly from these methods, so subscribers run before the call
 * returns.
 */
namespace PellamGame;

/// <summary>Shows a short card of the game's own in place of an advertisement.</summary>
public sealed class LocalAdService : IAdService
{
    AdCard? card;
    bool interstitialLoaded;

    public event Action<RewardedVideoEvent>? RewardedVideo;

    public event Action<AdImpression?>? ImpressionSuccess;

    public event Action<AdImpression?>? ImpressionDataReady;

    public string Name => "local";

    public bool IsRewardedVideoAvailable => card == null;

    public bool IsInterstitialReady => interstitialLoaded && card == null;

    public void Initialize(string applicationKey, string userId, params AdUnit[] units) => Raise(RewardedVideoEvent.AvailabilityChanged);

    /// <summary>
    /// Does nothing when no card is showing.
    /// </summary>
    public void SetPaused(bool paused) => card?.paused = paused;

    public void LoadInterstitial() => interstitialLoaded = true;

    public void ShowInterstitial()
    {
        // Readiness is left to the caller to check, as PellamInterAds.ShowAds does.
        card = AdLayout.Card(rewarded: false, _ => card = null);
        ImpressionDataReady?.Invoke(Impression(AdUnit.Interstitial, null));
    }

    public void ShowRewardedVideo(string? placement)
    {
        // A request during a running card is answered with a failure and leaves that card alone.
        if (!IsRewardedVideoAvailable)
        {
            Raise(RewardedVideoEvent.ShowFailed);
            return;
        }

        card = AdLayout.Card(rewarded: true, EndVideo);
        Raise(RewardedVideoEvent.Opened);
        Raise(RewardedVideoEvent.Started);
        ImpressionSuccess?.Invoke(Impression(AdUnit.RewardedVideo, placement));
    }

    AdImpression Impression(AdUnit unit, string? placement) => new(Name, unit.ToString(), Country: "", placement ?? "", Revenue: 0);

    void EndVideo(bool watched)
    {
        // Cleared before the events, so that a handler which asks for availability finds the
        // service free again.
        card = null;
        // A full view raises Ended, Rewarded and Closed in that order; an early close raises only
        // Closed, so no reward is paid.
        if (watched)
        {
            Raise(RewardedVideoEvent.Ended);
            Raise(RewardedVideoEvent.Rewarded);
        }

        Raise(RewardedVideoEvent.Closed);
    }

    void Raise(RewardedVideoEvent happened) => RewardedVideo?.Invoke(happened);
}
