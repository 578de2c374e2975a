namespace PellamGame;

/// <summary>The markers with which skills and spells are aimed. Each starts hidden.</summary>
public static class AimTemplate
{
    const float LineLength = 17;

    /// <summary>Running arrows along the node's own up direction.</summary>
    public static Node Line(Color color)
    {
        var line = Fx.AimLine(color);
        line.Node.Add(new PointAhead(line));
        return line.Hidden();
    }

    /// <summary>
    /// A ring and its strike. The <paramref name="scatter"/> is spread over the whole range; the <paramref name="burst"/> is
    /// drawn for a radius of 1 and scaled to the range.
    /// </summary>
    public static T Circle<T>(Color color, ParticleSettings scatter, params Node[] burst) where T : AimedCircle, new()
    {
        var circle = new Node("Circle").Add<T>().Hidden();
        circle.aoeParticle = new Node("Scatter").Add(new Particles(scatter) { Order = FieldOrder.Effects });
        circle.aoeBurst = new Node("Burst").With(burst);
        return circle.With(
            circle.redCycle = new Node("Ring").With(Fx.AimCircle(color, 2)),
            circle.aoeSkill = new Node("Strike").Hidden().With(circle.aoeBurst, circle.aoeParticle));
    }

    /// <summary>Pictures that drop from the sky onto their patch, point first.</summary>
    static ParticleSettings Falling(string picture, float size, float rate, float seconds) => new(picture)
    {
        Rate = rate,
        Seconds = seconds,
        Life = 0.3f,
        Size = size,
        Offset = new Vector2(0, 4.5f),
        Direction = 270,
        Speed = 15,
        PointsAhead = true,
        Fade = (0.25f, 0.1f),
    };

    /// <summary>The archers' rain of arrows.</summary>
    public static AoeSkillControll ArrowRain(Color color) => Circle<AoeSkillControll>(
        color,
        Falling("projectiles/arrow", 0.36f, rate: 90, seconds: 0.55f),
        Fx.Layers("Impact", 2,
            Fx.Steady("aim_circle", color, 1) with { Life = 0.8f, LiesFlat = true },
            Fx.Bloom("shockwave", color, 1.1f, 0.4f) with { Delay = 0.45f },
            Fx.Spray("dust", Fx.Earth, 14, 0.16f, 0.3f, 0.6f) with { Delay = 0.45f, Radius = 0.3f }));

    sealed class PointAhead(Line line) : Component
    {
        protected override void OnLateUpdate() => line.SetPoints(Node.Position, Node.Position + Node.Up * LineLength);
    }
}
