namespace PellamGame;

/// <summary>Layers that several heroes' skills share.</summary>
public static class SkillFx
{
    /// <summary>Pictures that shoot out of the ground and stand there, raised by <paramref name="lift"/>.</summary>
    public static ParticleSettings Sprouting(string picture, int count, float size, float seconds, float lift = 0) =>
        Fx.Bloom(picture, Color.White, size, seconds) with
        {
            Burst = count,
            Size = (size * 0.75f, size),
            Offset = new Vector2(0, lift),
            Turn = (-14, 14),
            Growth = (0.55f, 1),
            GrowthEase = Ease.OutElastic,
            Fade = (0.04f, 0.2f),
        };

    /// <summary>A tall picture that flashes up with its foot on the node.</summary>
    public static ParticleSettings Standing(string picture, Color color, float width, float height, float seconds) =>
        Fx.Bloom(picture, color, width, seconds) with { Offset = new Vector2(0, height / 2), Growth = (1, 1) };

    /// <summary>A sigil that marks the reach of a strike for a moment.</summary>
    public static ParticleSettings Sigil(Color color, float seconds) =>
        Fx.Bloom("rune_circle", color, 1, seconds) with { LiesFlat = true, Growth = (0.95f, 1), Spin = 50, Fade = (0, 0.3f) };

    /// <summary>Hangs a skill object on a fixed point of the field.</summary>
    public static Node Anchored(this Node node, float x = 0, float y = 0) => node.Add(new FieldAnchor { point = new Vector2(x, y) });
}
