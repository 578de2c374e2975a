namespace PellamGame.enemy;

/// <summary>
/// The hit laws of the kinds that have a defence of their own. Against them skills are critical by their effect chance and
/// neither break buffs nor heal the castle, and bullets get nothing from bonus damage or weapon modules.
/// </summary>
public abstract class GuardedEnemy : Enemy
{
    protected virtual bool ShowsSkillDamage => false;

    protected virtual bool IgnoresSkillDamage => false;

    protected virtual float SkillSlowShare => 1;

    public override void AttachByHero(HeroDataModel? _herodataModel, bool isSkill)
    {
        if (_herodataModel is not { } sheet)
        {
            return;
        }

        PlayHitSound();
        if (!(isSkill && IgnoresSkillDamage))
        {
            var isCrit = Rolls(sheet.percentEffect);
            var damage = SheetDamage(sheet, sheet.damage, isCrit);
            if (WardsOff(damage))
            {
                return;
            }

            TakeHitTintColor(Colors.EnemyHitColor);
            Lose(damage);
            if (ShowsSkillDamage)
            {
                ShowNumber(damage, isCrit);
            }
        }

        if (Survives(Vector2.UnitY) && RollsEffects(sheet))
        {
            TakeSideEffects(sheet, knocksBack: true, SkillSlowShare);
        }
    }

    public override void AttachByHero(
        HeroDataModel? herodataModel, Vector2 direction, bool isSkill, bool ignoreFallback, Node? bulletTrans)
    {
        if (!HearsHit() || herodataModel is not { } sheet || (isSkill && IgnoresSkillDamage))
        {
            return;
        }

        var isCrit = Rolls(sheet.CritRate);
        var damage = SheetDamage(sheet, sheet.damage, isCrit);
        if (WardsOff(damage))
        {
            return;
        }

        var lost = Lose(damage);
        ShowNumber(lost, isCrit);
        if (EndBulletHit(sheet, lost, ignoreFallback ? Vector2.Zero : direction))
        {
            // Even a bullet without any push makes these kinds stagger.
            TakeSideEffects(sheet, knocksBack: false);
            if (!_ignoreFallback)
            {
                FalbackWithSpace(sheet.fallBack / 100);
            }
        }
    }

    /// <summary>True when a hit of this damage, before the shield, is to have no effect at all.</summary>
    protected virtual bool WardsOff(float damage) => false;
}
