namespace Zentrova.Varo.UI;

/// <summary>The banners that announce the stage and each wave.</summary>
public sealed class PanelWaveStep : Component
{
    /// <summary>The text key that stands for the number of a battle outside the campaign's zones.</summary>
    public const string IntroName = "intro_battle";

    const float StageDelay = 1.5f;
    const float FadeSeconds = 0.5f;
    const float WaveHoldSeconds = 1;

    public Image _imgStageFrame = null!;
    public Label _txtStage = null!;
    public Label _txtStageContent = null!;
    public float _stageShowDuration = 0.8f;
    public Image _imgWaveFrame = null!;
    public Label _txtWave = null!;

    Routine? _ShowWaveIEnum;

    /// <param name="zone">0 for the battles before the campaign.</param>
    /// <param name="title">The text key of the stage's title, which its level file holds.</param>
    public void ShowStage(int zone, int stage, string title)
    {
        _txtStage.Text = zone == 0 ? Translation.Get(IntroName) : $"{Translation.Get("game_stage")} {Campaign.StageName(zone, stage)}";
        _txtStageContent.Key = title;
        StartRoutine(ShowStageBanner());
    }

    /// <param name="wave">Counted from 1.</param>
    public void ShowWave(int wave, int total)
    {
        _ShowWaveIEnum?.Stop();
        _txtWave.Text = wave == total ? Translation.Get("final_wave") : Translation.Format("stage_wave", wave, total);
        _ShowWaveIEnum = StartRoutine(ShowWaveBanner());
    }

    static void FadeOut(Node banner) => banner.TweenAlpha(0, FadeSeconds).Then(() => banner.SetActive(false));

    IEnumerator ShowStageBanner()
    {
        // It waits unseen, so that the fade has something to bring in.
        var banner = _imgStageFrame.Node;
        banner.KillTweens();
        banner.Alpha = 0;
        banner.SetActive(true);
        yield return Wait.Seconds(StageDelay);
        banner.TweenAlpha(1, _stageShowDuration);
        yield return Wait.Seconds(_stageShowDuration);

        // Held as long as it took to come in, so that it can be read.
        yield return Wait.Seconds(_stageShowDuration);
        FadeOut(banner);
    }

    IEnumerator ShowWaveBanner()
    {
        var banner = _imgWaveFrame.Node;
        banner.KillTweens();
        banner.Alpha = 0;
        banner.SetActive(true);
        banner.TweenAlpha(1, FadeSeconds);
        yield return Wait.Seconds(WaveHoldSeconds);
        FadeOut(banner);
    }
}
