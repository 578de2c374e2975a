/*
 * Hides the enemy at the start of a life by a flag, a faint tint and a missing shadow, and undoes
 * all three together. Hits reveal it through the overrides, and nearness to the castle through
 * OnUpdate.
 */
namespace PellamGame.enemy;

/// <summary>Creeps up faint and untargeted, until it is close or is hit.</summary>
public class EnemyBandit : Enemy
{
    public float _distanceToVisable = 12;

    public override void ResetFromPool()
    {
        // The base reset must come first: it restores the default tint and the shadow, which would
        // undo the hiding.
        base.ResetFromPool();
        SetHidden(true);
    }

    public override void AttachByHero(HeroDataModel? _herodataModel, bool isSkill)
    {
        base.AttachByHero(_herodataModel, isSkill);
        Reveal();
    }

    public override void AttachByHero(
        HeroDataModel? herodataModel, Vector2 direction, bool isSkill, bool ignoreFallback, Node? bulletTrans)
    {
        // Revealing after the hit has been dealt means that a killing blow finds the bandit dead,
        // and Reveal then leaves its tint alone.
        base.AttachByHero(herodataModel, direction, isSkill, ignoreFallback, bulletTrans);
        Reveal();
    }

    public override void TakeDamage(
        DamageType dmgType, float damage, Vector2 direction, CharacterPassive characterPassive, string fromStr)
    {
        base.TakeDamage(dmgType, damage, direction, characterPassive, fromStr);
        Reveal();
    }

    protected override void OnUpdate()
    {
        if (_isInvisable && _moveObj.Enabled && DistanceToCastle <= _distanceToVisable)
        {
            Reveal();
        }
    }

    // A bandit already in the open keeps its hit tint, and a dead one its fade.
    void Reveal()
    {
        if (_isInvisable && !IsDead)
        {
            SetHidden(false);
        }
    }

    void SetHidden(bool hidden)
    {
        _isInvisable = hidden;
        SetTintColor(hidden ? Colors.EnemyInvisableColor : Colors.EnemyVisableColor);
        ShowShadow(!hidden);
    }
}
