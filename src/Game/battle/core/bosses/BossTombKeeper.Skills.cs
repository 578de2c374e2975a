/*
 * Runs the skills of the real boss, never those of a clone. BossUsedSkill wakes every 20 seconds,
 * waits for a jump attack to end, and then starts one skill routine alongside its clip. Two flags
 * keep skills and jumps apart: it waits on isAtackNormal, and the jump routine waits on
 * isUsedSkill.
 */
namespace PellamGame.enemy;

// Clones, eggs and a volley in turn; the first two act only once in a life.
public partial class BossTombKeeper
{
    const float SecondsBetweenSkills = 20;
    const float SummonPollSeconds = 1;
    const float VolleyPollSeconds = 0.2f;
    const float VolleyDamageFactor = 1.5f;
    const float CloneHealthShare = 0.05f;
    const float LeastCloneHealth = 10;
    const int HatchlingId = 14;

    /// <summary>
    /// The period becomes the clone's timeDelay2Attacks. With the first delay of 5 seconds added,
    /// the clones first jump 12 and 17 seconds after entering the screen.
    /// </summary>
    static readonly (float OffsetX, float JumpPeriod)[] Clones = [(-2, 7), (2, 12)];

    public Node bulletPos = null!;
    public Template bulletPrefab = null!;
    public Template clonePrefab = null!;
    public Template sandEnemyPrefabs = null!;
    public Node sandEggs = null!;
    public bool isUsedSkilClone;

    bool isUsedSkill, isUsedSkill2;
    int curskill = 1;

    IEnumerator BossUsedSkill()
    {
        while (blood > 0)
        {
            yield return Wait.Seconds(SecondsBetweenSkills);
            while (isAtackNormal)
            {
                yield return Wait.Seconds(BusyPollSeconds);
            }

            Halt();
            isUsedSkill = true;
            // Only the chosen iterator is created, and its body does not run before StartRoutine.
            // A spent skill 1 or 2 still plays its clip, but its routine ends at once.
            var (clip, skill) = curskill switch
            {
                1 => (skill1, BossUsedSkill1()),
                2 => (skill2, BossUsedSkill2()),
                _ => (skill3, BossUsedSkill3()),
            };
            // Goes 1, 2, 3 and back to 1.
            curskill = curskill % 3 + 1;
            StartRoutine(skill);
            yield return Perform(clip);
            PlayLooping(move);
            ResumeSpeed();
            isUsedSkill = false;
            enemyStatus = EnemyStatus.Moving;
        }
    }

    IEnumerator BossUsedSkill1()
    {
        if (isUsedSkilClone)
        {
            yield break;
        }

        yield return Cast(SecondsOf(skill1), SummonPollSeconds);
        foreach (var (offsetX, jumpPeriod) in Clones)
        {
            SpawnClone(Node.Position + new Vector2(offsetX, 0), jumpPeriod);
        }

        isUsedSkilClone = true;
    }

    IEnumerator BossUsedSkill2()
    {
        if (isUsedSkill2)
        {
            yield break;
        }

        isUsedSkill2 = true;
        yield return Cast(SecondsOf(skill2) / 2, SummonPollSeconds);
        EggClutch.Lay(sandEggs, sandEnemyPrefabs, HatchlingId);
    }

    IEnumerator BossUsedSkill3()
    {
        yield return Cast(SecondsOf(skill3) / 2, VolleyPollSeconds);
        // A model damage of 10 makes each of the three shots deal 15.
        Volley.Fire(Volley.ThreeWay, bulletPrefab, bulletPos, _curEnemy.damage * VolleyDamageFactor);
    }

    /// <summary>Waits out the casting, and then any jump attack.</summary>
    IEnumerator Cast(float seconds, float pollSeconds)
    {
        yield return Wait.Seconds(seconds);
        while (isAtackNormal)
        {
            yield return Wait.Seconds(pollSeconds);
        }
    }

    void SpawnClone(Vector2 position, float jumpPeriod)
    {
        // The clone gets its own model, so that its refund and health can differ from the boss's.
        var model = new EnemyModel();
        model.CopyByOther(_curEnemy);
        model.minCoinRefund = model.maxcoinRefund = 0;
        // A model with 1000 blood gives a clone 50; one with 100 would give 5, which is raised to
        // 10.
        model.blood = Math.Max(_curEnemy.blood * CloneHealthShare, LeastCloneHealth);

        var clone = Pool.Named(PoolName).Spawn<BossTombKeeper>(clonePrefab, position);
        clone.SetEnemy(model);
        // Must follow SetEnemy, which clears the flag, and come before OnEnterScreen, which reads
        // it to withhold the skills.
        clone.isClone = true;
        clone.timeDelay2Attacks = jumpPeriod;
        OrNull(EnemyWaveManager.Instance)?.SpawnNewEnemy(clone.Node);
    }
}
