namespace PellamGame;

/// <summary>A hero whose attack is a bolt that goes straight to its target, wherever the hero aims.</summary>
public abstract class LightningHero : MainHeroIngameController
{
    public override IEnumerator DoubleAttack()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.PhysicsStep;
        Strike();
        SoundManager.GetInstance().PlaySoundShoot(CurHero, Node);
    }

    /// <summary>Sends a bolt to <see cref="MainHeroIngameController.curEnemy"/>.</summary>
    protected abstract void Strike();

    /// <summary>Keeps the last target while it lives and otherwise takes the nearest; false when there is none.</summary>
    protected bool FindTarget()
    {
        if (!IsAlive(curEnemy))
        {
            curEnemy = GetNearestEnemy();
        }

        return IsAlive(curEnemy);
    }

    static bool IsAlive(Enemy? enemy) => enemy != null && enemy.blood > 0;
}
