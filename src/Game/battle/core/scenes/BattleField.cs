namespace PellamGame;

/// <summary>The ground of any battle: its picture, its border, and the places where enemies appear.</summary>
public static class BattleField
{
    const int Columns = EnemyWaveManager.GridColumns;
    const int GridRows = 15;
    const float FirstRowY = 10.8f;
    const float BorderThickness = 4;

    /// <summary>A little larger than the view, so that a shake never shows the picture's edge.</summary>
    const float BackgroundScale = 1.04f;

    /// <summary>The outermost column of a formation passes between the progress bar and the spell buttons.</summary>
    static readonly Vector2 GridPitch = new(0.425f, 1.4f);

    /// <summary>Projectiles end where they leave this. It holds the view and the spawn grid.</summary>
    static readonly Rect Inside = new(new Vector2(-8, -12), new Vector2(8, 34));

    /// <param name="backgrounds">Picture paths. The first is shown unless the controller chooses another.</param>
    public static void Add(BattleScene scene, IEnumerable<string> backgrounds)
    {
        Physics.IgnoreLayers("Enemy", "Enemy");
        Physics.IgnoreLayers("Bullet", "Bullet");

        var battle = scene.Controller;
        battle.bgPrefabs = [.. backgrounds.Select(Background)];
        battle.bgParent = new Node("Background").With(battle.bgPrefabs[0].Build());
        battle._textDamagePrefab = DamageTextTemplate.Pooled;
        scene.Prefabs.prefabsEnemyDie = EnemyEffects.Death;
        scene.Prefabs.prefabWPSkillExplore = EnemyEffects.Explosion;
        scene.Root.With(battle.bgParent, Border());
    }

    /// <summary>A node that starts switched off, whose children are the spawn cells, row by row from the view's top edge up.</summary>
    public static Node SpawnGrid() =>
        new Node("Director").Hidden().With(Enumerable.Range(0, GridRows * Columns).Select(Cell));

    /// <summary>Where bosses land. They never choose the last one.</summary>
    public static Node[] BossPoints(BattleScene scene)
    {
        Node[] points = [new Node().At(0, 3.6f), new Node().At(-1.9f, 3), new Node().At(1.9f, 3), new Node().At(0, 2.4f)];
        scene.Root.With(new Node("BossPoints").With(points));
        return points;
    }

    // Formations use every second column. Every other one of those stands half a row back, so that neighbours don't overlap.
    static Node Cell(int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        var fromMiddle = column - Columns / 2;
        var setBack = Math.Abs(fromMiddle) / 2 % 2 * 0.5f;
        return new Node().Hidden().At(fromMiddle * GridPitch.X, FirstRowY + (row + setBack) * GridPitch.Y);
    }

    static Template Background(string path) => new(path, () =>
        new Node().Scaled(BackgroundScale).Add(new SpriteRenderer { Sprite = Art(path), Order = FieldOrder.Background }));

    static Node Border()
    {
        var reach = (Inside.Size + new Vector2(BorderThickness)) / 2;
        var outer = Inside.Size + new Vector2(2 * BorderThickness);
        return new Node("Border").At(Inside.Centre.X, Inside.Centre.Y).With(
            Edge(outer.X, BorderThickness).At(0, reach.Y),
            Edge(outer.X, BorderThickness).At(0, -reach.Y),
            Edge(BorderThickness, outer.Y).At(reach.X, 0),
            Edge(BorderThickness, outer.Y).At(-reach.X, 0));
    }

    static Node Edge(float width, float height) => new Node("Boder").Tagged("Boder").Add(new BoxCollider(width, height));
}
