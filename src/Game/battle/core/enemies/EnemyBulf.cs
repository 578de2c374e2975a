namespace PellamGame.enemy;

/// <summary>The battle-wide modifiers that bosses raise, all in percent.</summary>
public class EnemyBulf
{
    static EnemyBulf? _instance;

    /// <summary>Added to every enemy's speed, damage and armour.</summary>
    public float speedBulf, damageBulf, armorBulf;

    /// <summary>Taken off the heroes' damage.</summary>
    public float damageDebuf;

    public static EnemyBulf GetInstance() => _instance ??= new EnemyBulf();

    public void ResetBulf() => speedBulf = damageBulf = armorBulf = damageDebuf = 0;
}
