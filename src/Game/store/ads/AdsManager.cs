/*
 * Holds the one advertising service that the game shares, and starts it when this component
 * starts. The wrappers for interstitial and rewarded videos take the service from here and send
 * their revenue reports back through ReportRevenue.
 */
namespace PellamGame;

/// <summary>Starts the advertising service and tells it when the game is paused.</summary>
public sealed class AdsManager : Component
{
    static AdsManager? _instance;
    static IAdService? service;

    public static AdsManager Instance => Persistent.Ensure(ref _instance);

    public static IAdService Service
    {
        // The local service is made on first use unless another was set before. Set a replacement
        // early, because wrappers keep the service they were constructed with.
        get => service ??= new LocalAdService();
        set => service = value;
    }

    public void Initialize() => Service.Initialize(ServiceSettings.Current.adKey, App.Device.Id, AdUnit.RewardedVideo, AdUnit.Interstitial);

    public void Pause(bool paused) => Service.SetPaused(paused);

    internal static void ReportRevenue(AdImpression? impression)
    {
        if (impression != null)
        {
            Analytics.LogEvent("ad_impression_rocket",
                ("ad_platform", Service.Name), ("ad_source", impression.Network), ("ad_unit_name", impression.Unit),
                ("ad_country", impression.Country), ("ad_format", impression.InstanceName), ("currency", "USD"),
                ("value", impression.Revenue));
        }
    }

    protected override void OnStart() => Initialize();
}
