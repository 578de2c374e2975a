namespace PellamGame.enemy;

// The bonuses that other enemies' auras lend, by pulse or by contact.
public partial class Enemy
{
    /// <summary>The auras' own records, at most one for each kind of aura.</summary>
    public readonly List<BuffInfo> _listBuff = [];

    public BuffDebuffIconController? _buffController;

    /// <summary>Its own aura may pulse; a hit that breaks buffs ends that for this life.</summary>
    public bool canUsedSkillBuff = true;

    Routine? _removeEnemyBuff;

    /// <summary>Takes a pulse; a bonus that is still held starts its time anew.</summary>
    public void AddEnemyBuff(EnemyBuff buff)
    {
        if (HeldBuffLike(buff.BuffInfo) is { } held)
        {
            Restart(ref _removeEnemyBuff, RemoveEnemyBuff(held));
            return;
        }

        _listBuff.Add(buff.BuffInfo);
        _buffController?.ShowBuff(_listBuff);
        _removeEnemyBuff = StartRoutine(RemoveEnemyBuff(buff.BuffInfo));
    }

    /// <summary>Loses every bonus, with a chance in percent.</summary>
    public void CheckRemoveBuff(float percent)
    {
        if (Rng.Value < percent / 100)
        {
            DropBuffs();
        }
    }

    protected void DropBuffs()
    {
        _removeEnemyBuff?.Stop();
        _listBuff.Clear();
        _buffController?.HideAll();
    }

    /// <summary>True when the contact is with an aura whose bonus is new to this enemy.</summary>
    protected bool EnterAura(Collider other)
    {
        if (BonusOf(other) is not { } bonus)
        {
            return false;
        }

        if (HeldBuffLike(bonus) is { } held)
        {
            held.Stack++;
            return false;
        }

        _listBuff.Add(bonus);
        return true;
    }

    static BuffInfo? BonusOf(Collider other) => other.Node.Tag == EnemyBuff.Tag ? other.Node.Get<EnemyBuff>()?.BuffInfo : null;

    /// <summary>True when the enemy has lost a bonus by it.</summary>
    bool LeaveAura(Collider other)
    {
        if (BonusOf(other) is not { } bonus || HeldBuffLike(bonus) is not { } held)
        {
            return false;
        }

        if (held.Stack < 2)
        {
            return _listBuff.Remove(held);
        }

        held.Stack--;
        return false;
    }

    BuffInfo? HeldBuffLike(BuffInfo bonus)
    {
        foreach (var held in _listBuff)
        {
            if (held.EnemyId == bonus.EnemyId)
            {
                return held;
            }
        }

        return null;
    }

    void BreakBuffs(HeroDataModel sheet)
    {
        if (sheet.breakEnemybuff)
        {
            CheckRemoveBuff(sheet.percentBreakBuff);
            canUsedSkillBuff = false;
        }
    }

    IEnumerator RemoveEnemyBuff(BuffInfo bonus)
    {
        yield return Wait.Seconds(bonus.duration);
        _listBuff.Remove(bonus);

        // The kind that carries the aura keeps its icon.
        if (_curEnemy.charID != bonus.EnemyId)
        {
            _buffController?.HideBuff(bonus);
        }

        _removeEnemyBuff = null;
    }
}
