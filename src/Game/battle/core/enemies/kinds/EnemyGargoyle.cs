/*
 * Starts a timed immortality from inside the damage check WardsOff, whose result tells whether the
 * hit is warded off. The count, which only ResetFromPool sets back, limits it to one per life.
 */
namespace PellamGame.enemy;

/// <summary>Once in a life, at half health or less, turns proof against skills and bullets for a few seconds.</summary>
public class EnemyGargoyle : GuardedEnemy
{
    const float RageBelowShare = 0.5f;

    public bool _ActiveImortal;
    public int _ActiveImortalCount;
    public float _immortalDuration = 3;

    Routine? immortality;

    protected override bool ShowsSkillDamage => true;

    public override void ResetFromPool()
    {
        // A timer left over from the previous life would otherwise end the immortality of the next
        // one early.
        immortality?.Stop();
        _ActiveImortalCount = 0;
        SetImmortal(false);
        base.ResetFromPool();
    }

    protected override bool WardsOff(float damage)
    {
        // A blow that would kill does not set it off: with 50 of 100 hit points left, a hit of 30
        // does, but one of 50 does not.
        if (_ActiveImortalCount <= 0 && blood > damage && blood <= startBlood * RageBelowShare)
        {
            immortality = StartRoutine(DoImortal(_immortalDuration));
        }

        if (_ActiveImortal)
        {
            ShowWords(Translation.Get("words_undying_rage"));
        }

        return _ActiveImortal;
    }

    IEnumerator DoImortal(float duration)
    {
        _ActiveImortalCount++;
        SetImmortal(true);
        yield return Wait.Seconds(duration);
        SetImmortal(false);
    }

    void SetImmortal(bool immortal)
    {
        _ActiveImortal = immortal;
        skeletonAnimation.DarkTint = immortal ? Colors.EnemyImmortalColor : Color.Black;
    }
}
