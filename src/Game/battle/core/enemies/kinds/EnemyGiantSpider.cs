namespace PellamGame.enemy;

/// <summary>Leaves a row of young where it falls. It reports its death to the director and raises no event.</summary>
public class EnemyGiantSpider : Enemy
{
    /// <summary>The directors know the young by this name, and pay one coin for each.</summary>
    public const string ChildName = "child_spider";

    public float _noOfChilds = 3;

    /// <summary>Each child's hit points, as a percentage of the giant's.</summary>
    public float _childHPPercent = 10;

    public Template _childSpider = null!;

    public override void EnemyDie(Vector2 direction)
    {
        if (IsDead)
        {
            return;
        }

        Collapse(direction, CorpseAlpha);
        Perish();

        // The young come first, so that this kill never finds the field clear.
        ReleaseYoung();
        WaveDirectors.ReportKill(this);
        StopWalking();
    }

    void ReleaseYoung()
    {
        var hitPoints = (int)(_curEnemy.blood * _childHPPercent / 100);
        for (var i = 0; i < _noOfChilds; i++)
        {
            var child = Pool.Named(PoolName).Spawn<Enemy>(_childSpider, Node.Position + new Vector2(i - 1, 0)).Named(ChildName);
            child.Node.Z = Node.Z;
            WaveDirectors.AddEnemy(child, _curEnemy.charID, hitPoints);
        }
    }
}
