namespace PellamGame;

public enum AdUnit { RewardedVideo, Interstitial }

public enum RewardedVideoEvent { AvailabilityChanged, Opened, Started, Clicked, Ended, Rewarded, Closed, ShowFailed }

/// <summary>What the service reports of one advertisement shown; the revenue is in US dollars.</summary>
public sealed record AdImpression(string Network, string Unit, string Country, string InstanceName, double Revenue);

/// <summary>The advertising service. Its events come on the main thread, to every subscriber whoever asked for the video.</summary>
public interface IAdService
{
    event Action<RewardedVideoEvent>? RewardedVideo;

    event Action<AdImpression?>? ImpressionSuccess;

    event Action<AdImpression?>? ImpressionDataReady;

    string Name { get; }

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    void Initialize(string applicationKey, string userId, params AdUnit[] units);

    void SetPaused(bool paused);

    void ShowRewardedVideo(string? placement);

    void LoadInterstitial();

    void ShowInterstitial();
}
