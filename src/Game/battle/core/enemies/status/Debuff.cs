namespace PellamGame.enemy;

/// <summary>Damage over time on an enemy, counted in the visits of the enemy's update routine.</summary>
public class Debuff
{
    const float CountPerVisit = 0.1f;

    public enum Type { Burn, Poison, Slow, Normal = 100 }

    public Type DebuffType;
    public float Duration;

    /// <summary>Hit points taken by each tick.</summary>
    public float DamagePerSecond;

    /// <summary>A tick comes when this has reached 1.</summary>
    public float TempTimeCounter;

    /// <summary>Ticks left.</summary>
    public float TempTimeCounterTotal;

    public bool Done;

    /// <summary>The way to the next tick is kept.</summary>
    public void Renew(float damagePerTick, float duration)
    {
        Done = false;
        DamagePerSecond = damagePerTick;
        TempTimeCounterTotal = Duration = duration;
    }

    /// <summary>True on every eleventh visit, when a tick is due.</summary>
    public bool Visit()
    {
        if (Done || DebuffType is not (Type.Burn or Type.Poison))
        {
            return false;
        }

        if (TempTimeCounter < 1)
        {
            TempTimeCounter += CountPerVisit;
            return false;
        }

        TempTimeCounter = 0;
        Done = --TempTimeCounterTotal <= 0;
        return true;
    }
}
