namespace PellamGame.UI;

/// <summary>The player's lifetime counters.</summary>
public sealed class UserStatisticUI : Component
{
    public Label lblLevelPass = null!, lblStar = null!, lblEnemyKill = null!, lblBossKill = null!, lblCP = null!, lblHeroCollect = null!;
    public Label langProfile = null!, langStatics = null!;

    protected override void OnEnable()
    {
        langProfile.Text = Translation.Get("profile").ToUpperInvariant();
        langStatics.Text = Translation.Get("statistics").ToUpperInvariant();

        var profile = GameDataManager.GetInstance().playerData;
        var stats = PlayerManager.GetInstance()._gameStatsDBModel;
        lblLevelPass.Text = $"{GameConstant.StageIndex(profile._playerdata.zoneID, profile._playerdata.stageID)}/ 100";
        lblStar.Text = $"{GameStageManager.GetInstance().GetTotalStar()}";
        lblEnemyKill.Text = MPHelper.FormatGameMoney(stats.enemyKill);
        lblBossKill.Text = MPHelper.FormatGameMoney(stats.bossKill);

        // The power is first stored when the line-up screen opens.
        lblCP.Text = stats.totalCP.Length > 0 ? stats.totalCP : "-";
        lblHeroCollect.Text = $"{profile.listMainHeroesDB.Count + profile.listAllyHeroesDB.Count}";
    }
}
