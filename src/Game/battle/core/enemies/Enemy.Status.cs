namespace PellamGame.enemy;

// Stun, and the burns and poisons that hero passives leave.
public partial class Enemy
{
    public readonly List<Debuff> _listDebuff = [];

    /// <summary>The stun marker, at the centre of the body; heroes aim at it.</summary>
    public Node stunObj = null!;

    public bool isStun;

    Routine? stunEnumerator;

    /// <summary>Bosses shrug it off.</summary>
    public void EnemyStun(float time)
    {
        if (!IsBoss)
        {
            BossStun(time);
        }
    }

    /// <summary>Stuns any enemy; a running stun is replaced.</summary>
    public void BossStun(float time)
    {
        if (!IsDead)
        {
            Restart(ref stunEnumerator, StunEnemyWithTime(time));
        }
    }

    /// <summary>Ends a stun at once.</summary>
    public void CheckStun()
    {
        if (isStun)
        {
            EndStun(animationRate: 1);
        }
    }

    /// <summary>Called when a stun has begun, and again when it has ended.</summary>
    public virtual void EnemyHadStun() { }

    /// <summary>Applies what a hero's passive adds to a bullet that took <paramref name="trueDamage"/>.</summary>
    public void TakeDebuff(CharacterPassive? passive, float trueDamage)
    {
        if (passive == null)
        {
            return;
        }

        var effect = passive.AdditionEffect;
        switch (effect.Type)
        {
            case AdditionAttackEffect.Fallback:
                KnockBack(effect.AValue1);
                break;
            case AdditionAttackEffect.Burn:
                ApplyDebuff(Debuff.Type.Burn, passive.BaseHeroDamagePercent * trueDamage / 100, effect.AValue1);
                break;
            case AdditionAttackEffect.Poison:
                ApplyDebuff(Debuff.Type.Poison, effect.AValue1 * trueDamage / 100, effect.AValue2);
                break;
            case AdditionAttackEffect.Stun when effect.AValue1 > 0 && Rolls(effect.AValue2):
                EnemyStun(effect.AValue1);
                break;
            case > AdditionAttackEffect.Stun:
                throw new ArgumentOutOfRangeException(nameof(passive), effect.Type, "Unknown effect.");
        }
    }

    /// <summary>Undoes what routines and tweens leave behind when they are cut short.</summary>
    protected void ClearPassingEffects()
    {
        _isBlink = false;
        isFalback = false;
        listPoisonEnumarator.Clear();
        SetTintColor(Colors.EnemyDefaultColor);
        HideMarks();
    }

    IEnumerator StunEnemyWithTime(float time)
    {
        var animationRate = skeletonAnimation.TimeScale;
        stunObj.SetActive(true);
        isStun = true;
        skeletonAnimation.TimeScale = 0;
        _moveObj.isMove = false;
        EnemyHadStun();
        footDust?.SetActive(false);
        yield return Wait.Seconds(time);
        EndStun(animationRate > 0 ? animationRate : 1);
    }

    void EndStun(float animationRate)
    {
        stunObj.SetActive(false);
        isStun = false;
        skeletonAnimation.TimeScale = animationRate;
        _moveObj.isMove = true;
        EnemyHadStun();
    }

    // An enemy holds one record of each kind, which a new application renews.
    void ApplyDebuff(Debuff.Type kind, float damagePerTick, float duration)
    {
        if (DebuffOf(kind) is not { } debuff)
        {
            _listDebuff.Add(debuff = new Debuff { DebuffType = kind });
        }

        debuff.Renew(damagePerTick, duration);
    }

    Debuff? DebuffOf(Debuff.Type kind)
    {
        foreach (var held in _listDebuff)
        {
            if (held.DebuffType == kind)
            {
                return held;
            }
        }

        return null;
    }

    void VisitDebuff(Debuff debuff)
    {
        if (debuff.Visit())
        {
            var effect = debuff.DebuffType == Debuff.Type.Burn ? AdditionAttackEffect.Burn : AdditionAttackEffect.Poison;
            DecreaseHP(debuff.DamagePerSecond, Vector2.Zero, effect);
        }
    }
}
