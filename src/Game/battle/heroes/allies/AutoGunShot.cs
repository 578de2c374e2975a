/*
 * Loops for as long as the component is enabled, choosing an enemy in range and telling the slot's
 * ally to attack it. The ally itself still decides whether its interval has passed or a stun
 * forbids the shot.
 */
namespace PellamGame.gun;

/// <summary>The automatic fire of one ally slot, which runs while the component is enabled.</summary>
public class AutoGunShot : Component
{
    const float IdleSeconds = 1;

    public AlliesHeroIngame _alliesHeroIngame = null!;
    public ListEnemyOnRange enemyOnRange = null!;
    public Enemy? targetEnemy;

    public IEnumerator AutoSelectEnemy()
    {
        while (true)
        {
            var fights = GamePlayController.IsPlaying && enemyOnRange.listEnemy.Count > 0;
            if (fights)
            {
                AttackTarget();
            }

            // The interval is read afresh each round, so a changed attack rate counts from the
            // next wait: 0.5 gives two requests a second. With no fight or no ally, it looks again
            // after one second.
            yield return Wait.Seconds(fights && _alliesHeroIngame.heroController is { } ally ? ally.shootInterval : IdleSeconds);
        }
    }

    public Enemy? GetNearestEnemy() => enemyOnRange.NearestTo(Node.Position);

    protected override void OnEnable() => StartRoutine(AutoSelectEnemy());

    protected override void OnDisable() => StopAllRoutines();

    void AttackTarget()
    {
        // A target is kept until it stops being targetable, even if another enemy comes nearer.
        if (!ListEnemyOnRange.IsTargetable(targetEnemy))
        {
            targetEnemy = GetNearestEnemy();
        }

        // Checked again because the search may have found nobody.
        if (ListEnemyOnRange.IsTargetable(targetEnemy))
        {
            _alliesHeroIngame.Attack(targetEnemy!);
        }
    }
}
