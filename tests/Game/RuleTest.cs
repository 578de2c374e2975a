namespace Tests.Game;

/// <summary>
/// The base of rule tests: a new install with its data and profile loaded as the splash loads them, and no scene.
/// </summary>
public abstract class RuleTest : IDisposable
{
    protected RuleTest() => Load();

    protected static GameDataManager Hub => GameDataManager.GetInstance();

    protected static PlayerModel Profile => Hub.playerData;

    protected static PlayerDataModel Player => Profile._playerdata;

    protected static PlayerManager Store => PlayerManager.GetInstance();

    protected static SaveConnection Db => Store.ds._connection;

    protected static GameItemManager Rewards => GameItemManager.GetInstance();

    protected static GameStageManager Stages => GameStageManager.GetInstance();

    /// <summary>The engine under the test; a step runs the queued saves and commits them.</summary>
    protected HeadlessRun Run { get; } = new();

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits as closing the window does, lets <paramref name="away"/> pass, and loads the save again.</summary>
    protected void Restart(TimeSpan away = default)
    {
        Run.Restart(away);
        Load();
    }

    void Load()
    {
        GameDataManager.GetInstance();
        Store.GetPlayerData();
        CastleManager.GetInstance().GetCastleData();

        // Saves queued by the loading would otherwise store what a test forgot to save.
        Run.Step();
    }
}
