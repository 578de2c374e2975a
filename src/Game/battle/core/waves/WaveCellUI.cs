/*
 * Fills one cell's image over a limited time, adding up time every frame but redrawing only on
 * every seventh.
 */
namespace PellamGame;

/// <summary>One cell of the countdown strip.</summary>
public sealed class WaveCellUI : Component
{
    const float ShortestCount = 5;
    const float LongestCount = 20;
    const int FramesPerRefresh = 7;

    public Image imgFill = null!;

    bool upgradeProgress;
    int framesSinceRefresh;
    float curTimeValue;
    float counterTime;

    public void StartLevel(float levelTime)
    {
        curTimeValue = 0;
        // A delay of 2 seconds counts as 5 and one of 60 as 20, so the cell can fill later or
        // sooner than the wave comes. The divisor is never zero.
        counterTime = Math.Clamp(levelTime, ShortestCount, LongestCount);
        Show(0, counting: true);
    }

    public void EndCounter() => Show(1, counting: false);

    public void ResetCounter() => Show(0, counting: false);

    protected override void OnUpdate()
    {
        if (!upgradeProgress)
        {
            return;
        }
        curTimeValue += Time.Delta;
        if (++framesSinceRefresh == FramesPerRefresh)
        {
            framesSinceRefresh = 0;
            // The first refresh past counterTime still draws, then stops the count.
            Show(curTimeValue / counterTime, counting: curTimeValue <= counterTime);
        }
    }

    void Show(float fill, bool counting)
    {
        imgFill.Fill = fill;
        upgradeProgress = counting;
    }
}
