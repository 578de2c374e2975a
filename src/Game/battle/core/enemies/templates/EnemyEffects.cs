namespace PellamGame.enemy;

/// <summary>The passing sights of an enemy's end.</summary>
public static class EnemyEffects
{
    public static readonly Template Death = new("Enemy death", () => new Node().Add<AutoDestroy>().With(
        Fx.DeathPuff(Color.Hex("#C9B8E8"), 1.9f).At(0, 0.55f),
        Fx.HitSpark(Fx.Gold, 1.5f).At(0, 0.8f)));

    /// <summary>The blast of an explosive weapon module.</summary>
    public static readonly Template Explosion = new("Module explosion", () => Fx.Explosion(Fx.Fire).Add<AutoDestroy>());

    /// <summary>A picture on a node of its own, on one layer of the field.</summary>
    public static SpriteRenderer Picture(string path, int order) =>
        new Node(path[(path.LastIndexOf('/') + 1)..]).Add(new SpriteRenderer { Sprite = Sprite.Find(path), Order = order });
}
