namespace PellamEngine;

/// <summary>Flickering, jagged lightning between two ends, each a point of the world or a node to follow.</summary>
public sealed class Bolt : Ribbon
{
    const float FlickerSeconds = 0.05f;
    const float KinkSpacing = 0.45f;
    const int MostKinks = 32;

    readonly float[] kinks = new float[MostKinks];
    float untilFlicker;

    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    /// <summary>While it exists, <see cref="From"/> follows it.</summary>
    public Node? FromNode { get; set; }

    /// <summary>While it exists, <see cref="To"/> follows it.</summary>
    public Node? ToNode { get; set; }

    /// <summary>World units by which it strays from the straight way.</summary>
    public float Jaggedness { get; set; } = 0.28f;

    protected internal override void OnLateUpdate()
    {
        From = FromNode != null ? FromNode.Position : From;
        To = ToNode != null ? ToNode.Position : To;
        untilFlicker -= FrameSeconds;
        if (untilFlicker > 0)
        {
            return;
        }

        untilFlicker = FlickerSeconds;
        for (var i = 0; i < kinks.Length; i++)
        {
            kinks[i] = Rng.Cosmetic(-0.3f, 1) * (i % 2 == 0 ? 1 : -1);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        var way = To - From;
        var steps = Math.Clamp((int)(way.Length() / KinkSpacing), 3, MostKinks);
        var across = new Vector2(-way.Y, way.X).Normalized() * Jaggedness;
        Span<Vector2> points = stackalloc Vector2[steps + 1];
        (points[0], points[steps]) = (From, To);
        for (var i = 1; i < steps; i++)
        {
            points[i] = From + way * i / steps + across * kinks[i];
        }

        if (DrawInWorld(list))
        {
            DrawBand(list, points, tapers: false);
        }
    }
}
