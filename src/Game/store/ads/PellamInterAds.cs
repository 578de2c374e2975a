/*
 * Wraps the shared service for interstitials: constructing it subscribes to revenue data and loads
 * the first advertisement, and showing does nothing unless one is ready.
 */
namespace PellamGame;

/// <summary>The advertisement between battles. The root controller decides when one is due.</summary>
public sealed class PellamInterAds
{
    readonly IAdService service = AdsManager.Service;

    public PellamInterAds()
    {
        service.ImpressionDataReady += ImpressionDataReadyEvent;
        LoadAds();
    }

    public void LoadAds() => service.LoadInterstitial();

    public bool AdsReady() => service.IsInterstitialReady;

    public void ShowAds()
    {
        if (AdsReady())
        {
            service.ShowInterstitial();
        }
    }

    /// <summary>
    /// The shared service would otherwise go on holding this object and reporting through it.
    /// </summary>
    public void DestroyAds() => service.ImpressionDataReady -= ImpressionDataReadyEvent;

    public void ImpressionDataReadyEvent(AdImpression? impression) => AdsManager.ReportRevenue(impression);
}
