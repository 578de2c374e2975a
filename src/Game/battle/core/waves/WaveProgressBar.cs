namespace Zentrova.Varo.UI;

/// <summary>The level's progress from top to bottom: a milestone for each wave, and a fill that grows with time.</summary>
public sealed class WaveProgressBar : Component
{
    const float StepSeconds = 0.1f;
    const int BigBossWave = 9;

    public Node _bgTrans = null!;
    public ProgressBarFill _progressFill = null!;
    public Node[] _mileStoneTrans = [];

    /// <summary>The end of the bar that the milestones leave free.</summary>
    public float _castleProgressHeight = 70;

    Routine? upgradeProgress;

    static LevelModel? Level => OrNull(EnemyWaveManager.Instance)?.currentLevel;

    public void SetUp()
    {
        if (Level is not { } level)
        {
            SetActive(false);
            return;
        }
        _progressFill.SetFillAmount(0, LevelType.Normal, forceUpdate: true);
        PlaceMilestones(level);
        upgradeProgress?.Stop();
        upgradeProgress = StartRoutine(FillOver(level.GetAllTimeTakeToSpawn()));
    }

    public void UpdateProgress(bool isNewWave, int waveIndex)
    {
        if (isNewWave && Level is { } level && level.CheckWaveHasBoss(waveIndex))
        {
            _progressFill.ShowIcon(waveIndex == BigBossWave ? LevelType.bigBoss : LevelType.MiniBoss);
        }
    }

    void PlaceMilestones(LevelModel level)
    {
        var heightPerEnemy = (_bgTrans.Height - _castleProgressHeight) / level.GetLeveEnemyAmount();
        var y = 0f;
        foreach (var (wave, milestone) in _mileStoneTrans.Index())
        {
            milestone.SetActive(wave < level.listWaveLevel.Count);
            if (milestone.ActiveSelf)
            {
                y -= heightPerEnemy * level.GetWaveEnemyAmount(wave);
                milestone.LocalPosition = milestone.LocalPosition with { Y = y };
            }
        }
    }

    IEnumerator FillOver(float seconds)
    {
        for (var shown = 0f; shown < seconds;)
        {
            // The waves wait while a lesson holds the battle, and so does the bar.
            shown += GamePlayController.instance.gameStatus == GameStatus.Pause ? 0 : StepSeconds;
            _progressFill.SetFillAmount(shown / seconds, LevelType.Normal, forceUpdate: false);
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
