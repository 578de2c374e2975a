/*
 * Stores a lost boss hunt and shows how far the player got. ShowResult leads to ShowPopupLose,
 * which records the loss, saves, and only then fills the labels and the blood bar. The order
 * matters because the bar reads the same progress row that RecordLoss has just updated.
 */
namespace PellamGame.BaseController;

/// <summary>A boss hunt's lose screen. It pays nothing, but the boss's wounds last until the next fight.</summary>
public sealed class PopupLoseBossController : Component, IBattleResult
{
    public Label lblTimePlay = null!, lblWaves = null!;
    public Image imgBoss = null!;
    public Slider bloodLeft = null!;

    static GamePlayController Battle => GamePlayController.instance;

    public void ShowResult() => ShowPopupLose();

    public void ShowPopupLose()
    {
        var boss = BossHunterManager.GetInstance().curBossHunter;
        RecordLoss(boss);
        PlayerManager.GetInstance().SaveGameStats();
        PlayerManager.GetInstance().SavePlayerData();

        lblTimePlay.Say("seconds_spaced", (int)Battle.timePlay);
        lblWaves.Text = $"{EndlessWaveManager.Instance.numbWave}";
        imgBoss.Sprite = Art($"portraits/enemy_{boss.bossID}");
        // The share is of the chosen star's full blood: 250 left of 1000 fills a quarter of the
        // bar.
        bloodLeft.Value = (float)boss.Progress.curBossBlood / boss.Star.blood;
        bloodLeft.Caption.Text = $"{(long)boss.Progress.curBossBlood} / {(long)boss.Star.blood}";
        SoundManager.GetInstance().PlaySound(SoundManager.YouLose);
    }

    public void HomeAction() => Battle.LeaveFor(SceneNames.BossSelection);

    public void UpgradeHEro() => Battle.ShowPopupUpgrade();

    protected override void OnStart() => Battle.ResetSpeed();

    static void RecordLoss(BossHunterModel boss)
    {
        var (tally, progress, director) = (boss.Tally, boss.Progress, EndlessWaveManager.Instance);
        tally.lose++;
        tally.numbPlay++;
        // Without a boss model there is no blood to read, so the row keeps its earlier value.
        // Otherwise the cap applies: 1500 left after a star-up, on a star of 1000, is stored as
        // 1000.
        if (director.bossModel != null)
        {
            // After a star-up the boss's hit points are on the next star's scale.
            progress.curBossBlood = Math.Min(director.GetCurrentBossBlood(), boss.Star.blood);
        }

        BossHunterManager.GetInstance().UpgradeBossDBModel(tally);
        BossHunterManager.GetInstance().UpgradeBossDetailModel(progress);
    }
}
