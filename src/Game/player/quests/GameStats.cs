namespace PellamGame;

/// <summary>Gathers a battle's kills, which count towards quests when the battle ends.</summary>
public class GameStats : Component
{
    static GameStats? instance;

    public Dictionary<int, int> _dicKilledEnemy = [];

    /// <summary>Written by the heroes in battle and read by the hunter bosses; not stored.</summary>
    public long mainHeroDPS;

    /// <summary>The one live instance, made on first use and kept across scenes.</summary>
    public static GameStats Instance => Persistent.Ensure(ref instance);

    public void AddNewKillStat(int eId, int amount) => _dicKilledEnemy[eId] = _dicKilledEnemy.GetValueOrDefault(eId) + amount;

    public void SaveKillStats()
    {
        PlayerManager.GetInstance().SaveKillQuestData(_dicKilledEnemy);
        _dicKilledEnemy.Clear();
    }

    public void SaveIngameStats() => SaveKillStats();

    protected override void OnCreate() => Persistent.Claim(ref instance, this);
}
