namespace PellamGame;

/// <summary>The countdown strip: one cell for each wave, which fills while the wave after it is on its way.</summary>
public sealed class LevelWaveControl : Component
{
    /// <summary>Holds at least one cell, from which further ones are copied.</summary>
    public List<WaveCellUI> listWaveCell = [];

    WaveCellUI? curWaveUI;
    LevelModel currentLevel = null!;

    /// <param name="numbWave">How many waves are shown as already past.</param>
    public void SetupWave(LevelModel levelModel, int numbWave)
    {
        currentLevel = levelModel;
        curWaveUI = null;
        while (listWaveCell.Count < levelModel.listWaveLevel.Count)
        {
            listWaveCell.Add(listWaveCell[0].Clone());
        }
        foreach (var (wave, cell) in listWaveCell.Index())
        {
            cell.SetActive(wave < levelModel.listWaveLevel.Count);
            cell.ResetCounter();
            if (wave < numbWave)
            {
                cell.EndCounter();
            }
        }
    }

    public void StartSpawmWave(int wave)
    {
        var waves = currentLevel.listWaveLevel;
        var last = waves.Count - 1;
        curWaveUI?.EndCounter();
        curWaveUI = listWaveCell[Math.Min(wave, last)];
        curWaveUI.StartLevel(waves[Math.Min(wave + 1, last)].delayTime);
    }
}
