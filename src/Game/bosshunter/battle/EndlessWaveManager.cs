namespace PellamGame.DataManager;

/// <summary>The boss hunt's wave director.</summary>
public class EndlessWaveManager : Component
{
    public static EndlessWaveManager? Instance { get; set; }

    // TODO(bosshunter): the whole director.
    public void AddEnemy(Enemy info, int parentID, int hp) { }

    public void OnEnemyDieing(Enemy enemy) { }
}
