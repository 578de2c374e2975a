namespace PellamGame.enemy;

// The steps that the damage laws are made of, and the knock-back.
public partial class Enemy
{
    /// <summary>Some slows take hold of a boss with this share of their strength and of their time.</summary>
    protected const float BossSlowShare = 0.1f;

    /// <summary>200 points of armour halve a hit.</summary>
    const float ArmourFactor = 0.005f;

    const float HitVolume = 0.5f;
    const float BulletDeathPush = 2;
    const float HighestKnockBackY = 10;
    const float BossKnockBackDivisor = 20;
    const float KnockBackSeconds = 0.1f;
    const float StaggerPercent = 25;
    const float StaggerSeconds = 0.4f;

    public bool _ignoreFallback;

    /// <summary>A knock-back is under way.</summary>
    public bool isFalback;

    bool walksAfterKnockBack;

    /// <summary>Pushes the enemy up the field and leaves it staggering for a moment.</summary>
    public void FalbackWithSpace(float space)
    {
        if (isFalback || Node.Position.Y > HighestKnockBackY)
        {
            return;
        }

        isFalback = true;
        walksAfterKnockBack = _moveObj.Enabled;
        _moveObj.Enabled = false;
        var distance = IsBoss ? space / BossKnockBackDivisor : space;
        Node.TweenLocalMoveY(Node.LocalPosition.Y + distance, KnockBackSeconds).Then(EndKnockBack);
    }

    protected static bool Rolls(float percent) => MPHelper.RandomPercent(percent / 100);

    protected static bool RollsEffects(HeroDataModel sheet) => Rolls(sheet.percentEffect);

    protected void PlayHitSound() => SoundManager.GetInstance().PlaySoundAtPoint(SoundManager.BeingHit, Node, HitVolume);

    /// <summary>Plays the hit sound, unless the enemy is dead.</summary>
    protected bool HearsHit()
    {
        if (!IsDead)
        {
            PlayHitSound();
        }

        return !IsDead;
    }

    /// <summary>What is left of a hit after curse and armour, with the sheet's bonus when critical; the shield comes later.</summary>
    protected float SheetDamage(HeroDataModel sheet, float baseDamage, bool isCrit)
    {
        var damage = AfterArmour(AfterCurse(baseDamage));
        return isCrit ? damage + damage * sheet.crit / 100 : damage;
    }

    /// <summary>Takes what the shield lets through, and returns that.</summary>
    protected float Lose(float damage)
    {
        var lost = AfterShield(damage);
        blood -= lost;
        return lost;
    }

    /// <summary>Shows the health bar, or else kills the enemy.</summary>
    protected bool Survives(Vector2 deathPush)
    {
        if (blood <= 0)
        {
            Fall(deathPush);
            return false;
        }

        heathObj?.SetActive(true);
        RedrawHealth();
        return true;
    }

    protected void TakeSideEffects(HeroDataModel sheet, bool knocksBack, float slowShare = 1)
    {
        if (sheet.slow > 0 && Node.ActiveInScene)
        {
            _moveObj.SlowDown(sheet.slow * slowShare, sheet.timeSlow * slowShare);
        }

        if (sheet.stun > 0)
        {
            EnemyStun(sheet.stun);
        }

        if (knocksBack)
        {
            KnockBack(sheet.fallBack);
        }
    }

    // From the body's centre, a text starts just over the head and hides nothing.
    protected void ShowNumber(float damage, bool isCrit) => _gamePlayController.ShowTextDamage((int)damage, isCrit, stunObj.Position);

    protected void ShowWords(string words) => _gamePlayController.ShowTextDamage(words, false, stunObj.Position);

    static float AfterCurse(float damage) => damage - damage * EnemyBulf.GetInstance().damageDebuf / 100;

    /// <summary>The flight's direction with its larger component brought to a fixed length.</summary>
    static Vector2 DeathPush(Vector2 flight)
    {
        var larger = Math.Max(Math.Abs(flight.X), Math.Abs(flight.Y));
        return larger > 0 ? flight * BulletDeathPush / larger : Vector2.Zero;
    }

    float AfterShield(float damage) => damage - damage * shield;

    // A percentage scales the sum so far, so the order of the auras matters.
    float AfterArmour(float damage)
    {
        var points = _curEnemy.armor;
        foreach (var buff in _listBuff)
        {
            if (buff.Buff == BuffType.Armor)
            {
                points += buff.ValueType == BuffValueType.Percent ? points * buff.BuffValue / 100 : buff.BuffValue;
            }
        }

        return damage / (1 + points * ArmourFactor);
    }

    /// <param name="force">In hundredths of a world unit.</param>
    void KnockBack(float force)
    {
        if (!_ignoreFallback && force > 0)
        {
            FalbackWithSpace(force / 100);
        }
    }

    void EndKnockBack()
    {
        if (Node.ActiveInScene)
        {
            isFalback = false;
            _moveObj.Enabled = walksAfterKnockBack;
            _moveObj.SlowDown(StaggerPercent, StaggerSeconds);
        }
    }
}
