namespace PellamGame;

/// <summary>
/// Ready-made effects. Each call builds a node outside every scene that works on the field and under a canvas alike, and
/// plays whenever it is switched on. A size is the rough width in world units, of which a canvas has one to 96 pixels.
/// </summary>
public static partial class Fx
{
    /// <summary>Drawing orders on the field, where figures have 0.</summary>
    public const int GroundOrder = -5, AirOrder = 20;

    public const string PoolName = "VFXPool";

    /// <summary>How much a circle on the ground is flattened by the view.</summary>
    const float GroundSlant = 0.45f;

    public static readonly Color Fire = Color.Hex("#FF8A26");
    public static readonly Color Ice = Color.Hex("#7FD6FF");
    public static readonly Color Venom = Color.Hex("#8BDB3C");
    public static readonly Color Gold = Color.Hex("#FFD54A");
    public static readonly Color Earth = Color.Hex("#E8D5B0");

    /// <summary>A template of a passing effect that returns to its pool, or destroys itself, when it has played.</summary>
    public static Template Once(string name, Func<Node> build) => new(name, () => build().Add<ReturnWhenDone>().Node);

    /// <summary>Plays a template made by <see cref="Once"/> on the field.</summary>
    public static Node Play(Template effect, Vector2 position, float rotation = 0) =>
        Pool.Named(PoolName).Spawn(effect, position, rotation);

    /// <summary>An effect of one's own, drawn over the figures; later layers lie on top.</summary>
    public static Node Layers(string name, float size, params ParticleSettings[] layers)
    {
        var node = new Node(name).Scaled(size);
        foreach (var layer in layers)
        {
            node.Add(new Particles(layer) { Order = layer.LiesFlat ? GroundOrder : AirOrder });
        }

        return node;
    }

    /// <summary>One picture from assets/art/effects that swells and fades.</summary>
    public static ParticleSettings Bloom(string picture, Color color, float size, float seconds) => new($"effects/{picture}")
    {
        Burst = 1,
        Life = seconds,
        Size = size,
        Growth = (0.25f, 1),
        Colors = [color],
        Fade = (0, 0.6f),
    };

    /// <summary>One picture that stays.</summary>
    public static ParticleSettings Steady(string picture, Color color, float size) => new($"effects/{picture}")
    {
        Burst = 1,
        Life = ParticleSettings.Forever,
        Size = size,
        Colors = [color],
    };

    /// <summary>Pictures thrown outwards that come to rest at about <paramref name="reach"/>.</summary>
    public static ParticleSettings Spray(string picture, Color color, int count, float size, float reach, float seconds) =>
        new($"effects/{picture}")
        {
            Burst = count,
            Life = (seconds * 0.7f, seconds),
            Size = (size * 0.65f, size),
            Growth = (1, 0.3f),
            GrowthEase = Ease.InQuad,
            Speed = (1.8f * reach / seconds, 3.6f * reach / seconds),
            Drag = 3 / seconds,
            Colors = [color],
            Fade = (0, 0.3f),
        };

    /// <summary>Pictures that keep drifting up from a patch.</summary>
    public static ParticleSettings Rising(string picture, Color color, float rate, float size) => new($"effects/{picture}")
    {
        Burst = 2,
        Rate = rate,
        Life = (0.6f, 0.9f),
        Radius = 0.38f,
        Flatten = 0.8f,
        Direction = (80, 100),
        Speed = (0.6f, 1.1f),
        Size = (size * 0.6f, size),
        Colors = [color],
        Fade = (0.15f, 0.4f),
    };

    static Color Pale(Color color) => Color.Lerp(color, Color.White, 0.65f);

    public static ParticleSettings OnGround(this ParticleSettings layer) => layer with { Flatten = GroundSlant, LiesFlat = true };
}
