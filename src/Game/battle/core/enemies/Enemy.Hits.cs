namespace PellamGame.enemy;

// The ways in which an enemy is hurt. Their common steps are in Enemy.Damage.cs.
public partial class Enemy
{
    /// <summary>Above this height only a bullet knocks an enemy back.</summary>
    const float HighestSkillKnockBackY = 7;

    const float BossLavaDivisor = 5;

    bool IsLowEnoughToKnockBack => Node.Position.Y < HighestSkillKnockBackY;

    /// <summary>A skill's hit. A skill's sheet has no crit rate, so its bonus is its chance too.</summary>
    public virtual void AttachByHero(HeroDataModel? _herodataModel, bool isSkill)
    {
        if (_herodataModel is not { } sheet)
        {
            return;
        }

        var (damage, isCrit) = BeginSkillHit(sheet, sheet.damage, critChance: sheet.crit);
        ShowNumber(Lose(Math.Max(damage, 0)), isCrit);
        if (Survives(Vector2.UnitY) && RollsEffects(sheet) && !IsBoss)
        {
            TakeSideEffects(sheet, IsLowEnoughToKnockBack);
        }
    }

    /// <summary>A hit with a percentage of the hero's damage.</summary>
    public virtual void AttachByHero(HeroDataModel? _herodataModel, bool isSkill, float damageBasePercent)
    {
        if (_herodataModel is not { } sheet)
        {
            return;
        }

        var (damage, isCrit) = BeginSkillHit(sheet, sheet.damage * damageBasePercent / 100, sheet.CritRate);
        var lost = Lose(damage);
        ShowNumber(lost, isCrit);
        CheckModuleAttack(sheet, lost, Node);
        if (Survives(Vector2.UnitY) && RollsEffects(sheet))
        {
            TakeSideEffects(sheet, IsLowEnoughToKnockBack);
        }
    }

    /// <summary>A bullet's hit.</summary>
    public virtual void AttachByHero(
        HeroDataModel? herodataModel, Vector2 direction, bool isSkill, bool ignoreFallback, Node? bulletTrans)
    {
        if (!HearsHit() || herodataModel is not { } sheet)
        {
            return;
        }

        var isCrit = Rolls(sheet.CritRate);
        var damage = AfterCurse(sheet.damage + sheet.bonusDamage);
        if (isCrit)
        {
            damage += damage * (sheet.crit + EnragedBonus(sheet)) / 100;
        }

        HeroStatManager.GetInstance().totolDamage += (long)damage;
        var lost = Lose(AfterArmour(damage));
        ShowNumber(lost, isCrit);
        CheckModuleAttack(sheet, lost, bulletTrans);
        if (EndBulletHit(sheet, lost, ignoreFallback ? Vector2.Zero : direction))
        {
            TakeSideEffects(sheet, knocksBack: true);
        }
    }

    /// <summary>A hit's side effects without its damage.</summary>
    public virtual void AttachByEffect(HeroDataModel? _herodataModel, bool isSkill)
    {
        if (_herodataModel is not { } sheet)
        {
            return;
        }

        BreakBuffs(sheet);
        TakeHitTintColor(Colors.EnemyHitColor);
        if (blood <= 0)
        {
            Fall(Vector2.UnitY);
        }
        else if (RollsEffects(sheet))
        {
            TakeSideEffects(sheet, IsLowEnoughToKnockBack, slowShare: IsBoss ? BossSlowShare : 1);
        }
    }

    /// <summary>The hit of a hero's passive ability.</summary>
    public virtual void TakeDamage(
        DamageType dmgType, float damage, Vector2 direction, CharacterPassive characterPassive, string fromStr)
    {
        if (HearsHit() && BeginPassiveHit(damage, characterPassive) is { } loss)
        {
            DecreaseHP(loss, direction, characterPassive.AdditionEffect.Type);
        }
    }

    /// <summary>The whole-screen skill, which ignores armour. The chance is a fraction, the bonus a multiple.</summary>
    public void OnHitDamage(float damage, float critPercent, float critDamage)
    {
        if (MPHelper.RandomPercent(critPercent))
        {
            damage += damage * critDamage;
        }

        PlayHitSound();
        Lose(AfterCurse(damage));
        if (Survives(Vector2.UnitY))
        {
            SetTintColor(new Color(1, 0, 0));
        }
    }

    /// <summary>Takes a fraction of the full hit points.</summary>
    public virtual void AttackByLarvaTrap(float bloodPercent)
    {
        if (HearsHit())
        {
            var share = IsBoss ? bloodPercent / BossLavaDivisor : bloodPercent;
            DecreaseHP(AfterShield(AfterArmour(share * startBlood)), Vector2.Zero, AdditionAttackEffect.None);
        }
    }

    /// <summary>A raw loss: the caller has applied its own law.</summary>
    public void DecreaseHP(float trueDamage, Vector2 direction, AdditionAttackEffect type)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((int)type, (int)AdditionAttackEffect.Poison, nameof(type));
        blood -= trueDamage;
        ShowNumber(trueDamage, isCrit: false);
        if (Survives(direction))
        {
            TakeHitTintColor(type == AdditionAttackEffect.Burn ? Colors.EnemyBurnColor : Colors.EnemyHitColor);
        }
    }

    /// <summary>Heals a percentage of the full hit points.</summary>
    public void RecoverHP(float percent)
    {
        blood = Math.Min(startBlood, blood + startBlood * percent / 100);
        RedrawHealth();
    }

    /// <summary>Heals, and doubles the damage of the record.</summary>
    public void BulfAll(float percent)
    {
        RecoverHP(percent);
        _curEnemy.extraHighSpeed = _curEnemy.speed;
        _curEnemy.damage *= 2;
    }

    /// <summary>True when the enemy lives and the sheet's side effects are to follow.</summary>
    protected bool EndBulletHit(HeroDataModel sheet, float lost, Vector2 flight)
    {
        if (!Survives(DeathPush(flight)))
        {
            return false;
        }

        TakeHitTintColor(Colors.EnemyHitColor);
        var rolled = RollsEffects(sheet);
        TakeDebuff(sheet.GetPassive(), lost);
        return rolled;
    }

    /// <summary>All of a passive's hit but the loss, which it returns; null when the passive takes nothing.</summary>
    protected float? BeginPassiveHit(float heroDamage, CharacterPassive passive)
    {
        var damage = AfterShield(AfterArmour(AfterCurse(passive.BaseHeroDamagePercent * heroDamage / 100)));
        var effect = passive.AdditionEffect;
        switch (effect.Type)
        {
            case AdditionAttackEffect.None:
                return null;
            case AdditionAttackEffect.Lighting:
                ShowNumber(damage, isCrit: false);
                break;
            case AdditionAttackEffect.Burn:
                ApplyDebuff(Debuff.Type.Burn, damage, effect.AValue1);
                break;
            case AdditionAttackEffect.Poison:
                ApplyDebuff(Debuff.Type.Poison, damage, effect.AValue1);
                break;
            case > AdditionAttackEffect.Poison:
                throw new ArgumentOutOfRangeException(nameof(passive), effect.Type, "This effect cannot deal damage.");
        }

        return damage;
    }

    (float Damage, bool IsCrit) BeginSkillHit(HeroDataModel sheet, float baseDamage, float critChance)
    {
        BreakBuffs(sheet);
        PlayHitSound();
        var isCrit = Rolls(critChance);
        var damage = SheetDamage(sheet, baseDamage, isCrit);
        if (sheet.percentRecoverHP > 0 && Castle != null)
        {
            Castle.HealCastle(sheet.percentRecoverHP * damage / 100);
        }

        TakeHitTintColor(Colors.EnemyHitColor);
        return (damage, isCrit);
    }
}
