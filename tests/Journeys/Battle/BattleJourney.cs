namespace Tests.Journeys.Battle;

/// <summary>What the battle's journeys share.</summary>
public abstract class BattleJourney
{
    protected static GameDataManager Hub => GameDataManager.GetInstance();

    protected static PlayerDataModel Player => Saves.Player;

    protected static GamePlayController Controller => GamePlayController.instance;

    protected static EnemyWaveManager Director => EnemyWaveManager.Instance;

    protected static GameStageDBModel Stage(int zone, int stage) => GameStageManager.GetInstance().GetGameStage(zone, stage);

    /// <summary>The player's furthest stage, in its battle.</summary>
    protected static Journey InBattle(int zone, int stage) => Journey.AtHome(Saves.AtStage(zone, stage)).EnterStage(zone, stage);

    protected static void SetCastleLife(Journey game, float percent)
    {
        var castle = game.Get<CastleIngameController>();
        castle.curBlood *= percent / castle.GetBloodPecent();
    }

    /// <summary>Stops at the start of the slow motion that comes before the win.</summary>
    protected static void FightUntilTheLastKill(Journey game) => game.WaitUntil(() =>
    {
        Journey.StrikeDownEnemies();
        return Controller._isSlowMotion;
    }, seconds: 300);

    protected static int LitStars(Journey game) => game.FindAll("WinPopup > Star").Count(star => star.Alpha == 1);
}
