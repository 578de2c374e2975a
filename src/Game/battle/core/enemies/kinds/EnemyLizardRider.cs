namespace Zentrova.Base;

/// <summary>Dodges a share of skills, bullets and passive hits.</summary>
public class EnemyLizardRider : GuardedEnemy
{
    public float _dodgePercent = 30;

    protected override float SkillSlowShare => IsBoss ? BossSlowShare : 1;

    /// <summary>A dodge saves it from the blow, not from the burn or poison that comes with it.</summary>
    public override void TakeDamage(
        DamageType dmgType, float damage, Vector2 direction, CharacterPassive characterPassive, string fromStr)
    {
        if (HearsHit() && BeginPassiveHit(damage, characterPassive) is { } loss && !WardsOff(loss))
        {
            DecreaseHP(loss, direction, characterPassive.AdditionEffect.Type);
        }
    }

    protected override bool WardsOff(float damage)
    {
        var dodged = MPHelper.GetDecision(_dodgePercent);
        if (dodged)
        {
            ShowWords(Translation.Get("words_dodge"));
        }

        return dodged;
    }
}
