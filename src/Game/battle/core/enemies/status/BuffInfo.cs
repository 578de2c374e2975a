namespace PellamGame.enemy;

public enum BuffType { Armor, Damage }

public enum BuffValueType { PureValue, Percent }

/// <summary>The bonus that an aura lends. Enemies hold the aura's own record, never a copy.</summary>
public class BuffInfo
{
    /// <summary>The kind of enemy that carries the aura; bonuses are told apart by it.</summary>
    public int EnemyId;

    public BuffType Buff;
    public BuffValueType ValueType;
    public float BuffValue;
    public int Stack;

    /// <summary>Seconds for which a pulse lends it.</summary>
    public float duration;
}
