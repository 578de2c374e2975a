namespace PellamGame.enemy;

// The marks that show what is acting on an enemy.
public partial class Enemy
{
    public Node fireEffect = null!, poisonEffect = null!;

    /// <summary>Shown by an icy weapon; any other slow has <see cref="slowEffect"/>.</summary>
    public Node iceEffect = null!;

    public Node slowEffect = null!;

    /// <summary>Shown while a boss's war cry drives it on, and while a boss's curse shields it.</summary>
    public Node warCryMark = null!, curseMark = null!;

    bool IsPoisonedByModule
    {
        get
        {
            foreach (var poison in listPoisonEnumarator.Values)
            {
                if (!poison.IsOver)
                {
                    return true;
                }
            }

            return false;
        }
    }

    void RefreshMarks()
    {
        var modifiers = EnemyBulf.GetInstance();
        fireEffect.SetActive(Suffers(Debuff.Type.Burn));
        poisonEffect.SetActive(Suffers(Debuff.Type.Poison) || IsPoisonedByModule);
        slowEffect.SetActive(_moveObj.slowDownPercent is > 0 and not StaggerPercent && !iceEffect.ActiveSelf);
        warCryMark.SetActive(modifiers.speedBulf > 0);
        curseMark.SetActive(modifiers.damageDebuf > 0);
    }

    void HideMarks()
    {
        foreach (var mark in (ReadOnlySpan<Node>)[fireEffect, poisonEffect, iceEffect, slowEffect, warCryMark, curseMark])
        {
            mark.SetActive(false);
        }
    }

    bool Suffers(Debuff.Type kind) => DebuffOf(kind) is { Done: false };
}
