namespace PellamGame.enemy;

/// <summary>The sights that belong to enemies alone.</summary>
public static class EnemyEffects
{
    public static readonly Color Shade = Color.Hex("#A56BFF");

    public static readonly Template Death = new("Enemy death", () => new Node().Add<AutoDestroy>().With(
        Fx.DeathPuff(Color.Hex("#C9B8E8"), 1.9f).At(0, 0.55f),
        Fx.HitSpark(Fx.Gold, 1.5f).At(0, 0.8f)));

    /// <summary>The blast of an explosive weapon module.</summary>
    public static readonly Template Explosion = new("Module explosion", () => Fx.Explosion(Fx.Fire).Add<AutoDestroy>());

    public static Node Slowed(float size) => Fx.Layers("Slowed", size,
        Fx.Steady("ring", Color.Blue, 1.2f).OnGround() with { Pulse = 0.06f },
        Fx.Steady("swirl", Fx.Ice, 1.1f).OnGround() with { Spin = -90 },
        Fx.Rising("arrow_up", Fx.Ice, 3, 0.28f) with { Offset = new Vector2(0, 0.9f), Direction = 270, Turn = 180 });

    /// <summary>Gives an effect a sound that plays whenever it appears.</summary>
    public static Node Sounding(this Node effect, string sound, float volume = 1) =>
        effect.Add(new AudioSource { SoundName = sound, Volume = volume, PlayOnEnable = true }).Node;

    /// <summary>A picture on a node of its own, on one layer of the field.</summary>
    public static SpriteRenderer Picture(string path, int order) =>
        new Node(path[(path.LastIndexOf('/') + 1)..]).Add(new SpriteRenderer { Sprite = Sprite.Find(path), Order = order });
}
