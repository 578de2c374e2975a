/*
 * Runs a chain of lightning strikes on one pooled node. Init checks its inputs, settles the number
 * of strikes and starts Chain, which hits a target, waits and looks for the next until strikes or
 * targets run out, then despawns the node. The list of struck enemies is emptied on each enable,
 * so a reused node starts afresh.
 */
namespace PellamGame;

/// <summary>The guardians' bolt, which can jump on from enemy to enemy and weakens with each jump.</summary>
public class GiantGuardianLighting : Component
{
    const float SlowSeconds = 1.5f;

    readonly List<Enemy> _hitEnemy = [];

    public Bolt _lineScript = null!;

    /// <summary>Seconds between two strikes.</summary>
    public float _changeTargetDuration = 0.5f;

    /// <summary>Percent of the damage lost with each jump.</summary>
    public float _reduceDmgAfterTurn = 10;
    public Template _hitImpactFX = null!;

    public void Init(
        Vector2 startPosition, HeroDataModel? heroData, Enemy? enemy, int noOfEnemy, float damageBasePercent,
        CharacterPassive? characterPassive)
    {
        if (heroData == null || enemy == null)
        {
            Despawn();
            return;
        }

        // Written into the caller's own sheet, so the value stays there after the bolt is gone.
        heroData.timeSlow = SlowSeconds;
        // AValue2 is a chance in percent: 30 passes when the roll is below 0.3. AValue1 then
        // replaces the caller's count.
        if (characterPassive?.AdditionEffect is { Type: AdditionAttackEffect.Lighting } chain && Rng.Value < chain.AValue2 / 100)
        {
            noOfEnemy = (int)chain.AValue1;
        }

        // Chain moves To into From before each strike, so the first bolt starts here.
        _lineScript.To = startPosition;
        StartRoutine(Chain(heroData, enemy, noOfEnemy, damageBasePercent));
    }

    public void ResetData() => _hitEnemy.Clear();

    public void Despawn() => Pool.Despawn(Node);

    protected override void OnEnable() => ResetData();

    IEnumerator Chain(HeroDataModel sheet, Enemy? target, int strikes, float damagePercent)
    {
        for (var jump = 0; jump < strikes && target != null; jump++)
        {
            _hitEnemy.Add(target);
            (_lineScript.From, _lineScript.To) = (_lineScript.To, target.stunObj.Position);
            Pool.Despawn(BulletPlayerNormal.BulletPool.Spawn(_hitImpactFX, _lineScript.To), _changeTargetDuration);
            // The loss is linear: 100 percent goes 100, 90, 80.
            target.AttachByHero(sheet, false, damagePercent - _reduceDmgAfterTurn * jump);
            yield return Wait.Seconds(_changeTargetDuration);
            target = target == null ? null : GamePlayController.instance.EnemyOnRange.GetNearestEnemy(target, _hitEnemy);
        }

        Despawn();
    }
}
