namespace PellamDev;

// Shortcuts into and through a battle, for journeys that are about something else.
public sealed partial class Journey
{
    const float LongestBattle = 400;

    /// <summary>From any scene after the splash: enters a stage at no cost, and waits until its first wave is out.</summary>
    public Journey EnterStage(int zone, int stage)
    {
        var hub = GameDataManager.GetInstance();
        hub.curLevelSelect = hub.listLevelSave.GetLevel(zone, stage);
        hub.levelSelect = MapManager.GetInstance().GetLevel(hub.curLevelSelect);
        MainController.GetInstance().goToScecen(SceneNames.Battle);
        return WaitForNewBattle();
    }

    /// <summary>After a click that starts a battle: waits for that battle's first wave.</summary>
    public Journey WaitForNewBattle()
    {
        var before = EnemyWaveManager.Instance;
        return WaitUntil(() => EnemyWaveManager.Instance is { curWave: > 0 } director && !ReferenceEquals(director, before),
            seconds: 30, "the first wave");
    }

    /// <summary>Strikes down each enemy as it comes into view, until the win screen opens.</summary>
    public Journey DefeatEnemies() => WaitUntil(() =>
    {
        StrikeDownEnemies();
        return GamePlayController.instance.gameStatus == GameStatus.Win;
    }, LongestBattle, "the win");

    /// <summary>Wins the running battle and waits for the win screen's buttons.</summary>
    public Journey WinBattle() => DefeatEnemies()
        .WaitUntil(() => Get<PopupWinController>().curPopupStatus == PopupWinStatus.showButton, what: "the win screen's buttons");

    /// <summary>Brings the castle down and waits for the lose screen.</summary>
    public Journey LoseBattle() => WaitUntil(() =>
    {
        Get<CastleIngameController>().EnemyAttack(1e12f, 0);
        return GamePlayController.instance.gameStatus == GameStatus.GameOver;
    }, seconds: 60, "the castle to fall").WaitFor("LosePopup");

    /// <summary>Kills the waves' enemies that are in view.</summary>
    public static void StrikeDownEnemies() =>
        SceneObject.OrNull(EnemyWaveManager.Instance)?.listEnemy.FindAll(enemy => enemy._isShowOnScene).ForEach(StrikeDown);

    public static void StrikeDown(Enemy enemy)
    {
        if (!enemy.IsDead)
        {
            enemy.blood = 0;
            enemy.EnemyDie(Vector2.Zero);
        }
    }
}
