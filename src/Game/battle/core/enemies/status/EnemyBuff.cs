namespace PellamGame.enemy;

/// <summary>An aura: lends its bonus to the enemies around its owner, pulse by pulse.</summary>
public class EnemyBuff : Component
{
    /// <summary>Marks an aura that also works by contact with its collider.</summary>
    public const string Tag = "EnemyBuff";

    const float PulseSeconds = 2;

    /// <summary>Seconds between pulses; at 0 it never pulses.</summary>
    public float timeCoolDown;

    public float range;
    public Node effectObj = null!;
    public BuffInfo BuffInfo = new();
    public Enemy enemyOwner = null!;

    protected override void OnEnable()
    {
        if (timeCoolDown > 0)
        {
            effectObj.SetActive(false);
            StartRoutine(UsedSkillBuff());
        }
    }

    // The wait comes first: an owner fresh from the pool still has the hit points that it died with.
    IEnumerator UsedSkillBuff()
    {
        do
        {
            yield return Wait.Seconds(timeCoolDown);
            if (enemyOwner is { blood: > 0, canUsedSkillBuff: true })
            {
                effectObj.SetActive(true);
                foreach (var enemy in Enemy.Around(effectObj.Position, range))
                {
                    enemy.AddEnemyBuff(this);
                }

                yield return Wait.Seconds(PulseSeconds);
                effectObj.SetActive(false);
            }
        }
        while (enemyOwner.blood > 0);
    }
}
