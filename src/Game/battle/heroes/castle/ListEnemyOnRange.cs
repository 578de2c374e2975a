namespace PellamGame;

/// <summary>The enemies that have entered the field and not died yet. Every automatic search for a target reads it.</summary>
public class ListEnemyOnRange : Component
{
    const float Reach = 50;

    /// <summary>In order of entry. An enemy that was switched off without dying stays listed.</summary>
    public List<Node> listEnemy = [];

    /// <summary>The first listed enemy that can be hit.</summary>
    public Enemy? TargetEnemy => listEnemy.Find(static node => node != null && CanBeHit(node.Get<Enemy>()))?.Get<Enemy>();

    /// <summary>Whether a shooter may keep this enemy as its target.</summary>
    public static bool IsTargetable(Enemy? enemy) => CanBeHit(enemy) && IsAliveAndSeen(enemy!);

    /// <summary>The living, visible enemy nearest to a point; when there is none, the first listed, whatever its state.</summary>
    public Enemy? NearestTo(Vector2 point)
    {
        if (listEnemy.Count == 0)
        {
            return null;
        }

        var nearest = listEnemy[0];
        var least = Reach;
        foreach (var node in listEnemy)
        {
            if (node.ActiveInScene && node.Get<Enemy>() is { } enemy && IsAliveAndSeen(enemy)
                && Vector2.Distance(point, node.Position) is var distance && distance <= least)
            {
                (nearest, least) = (node, distance);
            }
        }

        return nearest.Get<Enemy>();
    }

    public Enemy? GetNearestEnemy(Enemy enemy) => NeighboursOf(enemy).FirstOrDefault();

    public Enemy? GetNearestEnemy(Enemy enemy, List<Enemy> listIgnore) =>
        NeighboursOf(enemy).FirstOrDefault(other => CanBeHit(other) && !other!.IsInvisable() && !listIgnore.Contains(other));

    public void OnEnemyDie(Enemy enemy)
    {
        listEnemy.Remove(enemy.Node);
        enemy.OnEnemyDieing -= OnEnemyDie;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Enemy.Tag && !listEnemy.Contains(other.Node))
        {
            listEnemy.Add(other.Node);
            other.Node.Get<Enemy>()?.OnEnemyDieing += OnEnemyDie;
        }
    }

    static bool CanBeHit(Enemy? enemy) => enemy != null && enemy.GetCollider() is { IsActiveAndEnabled: true };

    static bool IsAliveAndSeen(Enemy enemy) => !enemy.IsDead && !enemy.IsInvisable();

    IEnumerable<Enemy?> NeighboursOf(Enemy enemy) => listEnemy
        .Where(node => node != enemy.Node)
        .OrderBy(node => Vector2.Distance(node.Position, enemy.Node.Position))
        .Select(node => node.Get<Enemy>());
}
