/*
 * Adds a single routine to the common enemy: SetEnemy starts it, and it halts the gnoll for the
 * roar and then sends it walking again.
 */
namespace PellamGame.enemy;

/// <summary>Walks and hits like any enemy, but stops once in its life to roar.</summary>
public class EnemyBossGnoll : Enemy
{
    const int EarliestRoarSecond = 11;
    const int LatestRoarSecond = 16;
    const float RestSeconds = 1;

    public string showPower = "showPower";
    public AudioSource powerSound = null!;

    Routine? ShowPowerIEnum;

    public override void SetEnemy(EnemyModel _enemyWaveModel)
    {
        base.SetEnemy(_enemyWaveModel);
        Restart(ref ShowPowerIEnum, ShowBossPower());
    }

    IEnumerator ShowBossPower()
    {
        // Gives a whole number from 11 to 16, the upper bound being exclusive.
        yield return Wait.Seconds(Rng.Range(EarliestRoarSecond, LatestRoarSecond + 1));
        // A stun or a fight postpones the roar rather than cancelling it.
        while (enemyStatus != EnemyStatus.Moving || isStun)
        {
            yield return Wait.PhysicsStep;
        }

        StopWalking();
        PlayThen(showPower, idle);
        if (SoundManager.GetInstance().isPlaySound)
        {
            powerSound.Play();
        }

        yield return Wait.Seconds(SecondsOf(showPower) + RestSeconds);
        EnemyMove();
    }
}
