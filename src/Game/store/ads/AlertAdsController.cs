/*
 * Animates a loading text while its flag is set. An error stops the animation, replaces the text
 * and closes the popup after a short wait.
 */
namespace PellamGame;

/// <summary>The alert that a video is loading, or could not be loaded.</summary>
public sealed class AlertAdsController : Component
{
    const int FramesPerDot = 10;
    const int MostDots = 3;
    const float ErrorSeconds = 1;

    public Label lblContent = null!;

    int frames;
    int temdCounter;
    bool showLoadingText;

    public void ShowPopupAlertAds() => showLoadingText = true;

    public void ShowErrorLoadingAds()
    {
        // Must be cleared, or the next dot step would overwrite the error text.
        showLoadingText = false;
        lblContent.Key = "ad_cannot_load";
        if (IsActiveAndEnabled)
        {
            StartRoutine(Hide());
        }
    }

    protected override void OnUpdate()
    {
        if (showLoadingText && ++frames % FramesPerDot == 0)
        {
            // Each tenth frame shows one, two, three dots, then one again.
            lblContent.Text = Translation.Get("ad_loading") + new string('.', temdCounter++ % MostDots + 1);
        }
    }

    IEnumerator Hide()
    {
        yield return Wait.Seconds(ErrorSeconds);
        this.Controller().ClosePopup();
    }
}
