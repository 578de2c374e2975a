namespace PellamGame;

/// <summary>The thunder hero's strike: a bolt to the target and, at the same moment, to enemies beside it.</summary>
public class ThorThunderControl : Component
{
    const float ForkReach = 2;

    public List<Bolt> _lineScript = [];

    /// <summary>Seconds for which an impact shows; the bolts stay twice as long.</summary>
    public float _changeTargetDuration = 0.2f;
    public Template _hitImpactFX = null!;

    public void Init(Node startPosition, HeroDataModel? heroData, Enemy? enemy, int noOfEnemy, float damageBasePercent)
    {
        if (heroData == null || enemy == null)
        {
            Despawn();
            return;
        }

        _lineScript.ForEach(bolt => bolt.SetActive(false));
        foreach (var (index, victim) in VictimsAround(enemy).Take(noOfEnemy).Index())
        {
            var bolt = _lineScript[index % _lineScript.Count];
            (bolt.FromNode, bolt.From, bolt.To) = (startPosition, startPosition.Position, victim.stunObj.Position);
            bolt.SetActive(true);
            DespawnFx(BulletPlayerNormal.BulletPool.Spawn(_hitImpactFX, bolt.To));
            victim.AttachByHero(heroData, false, damageBasePercent);
        }

        Pool.Despawn(Node, 2 * _changeTargetDuration);
    }

    public void Despawn() => Pool.Despawn(Node);

    void DespawnFx(Node impact) => Pool.Despawn(impact, _changeTargetDuration);

    static List<Enemy> VictimsAround(Enemy target)
    {
        var near = AreaHit.EnemiesWithin(target.Node.Position, ForkReach);
        return near.Count == 0 ? near : [target, .. near.Where(other => other != target)];
    }
}
