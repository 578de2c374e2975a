namespace PellamGame;

/// <summary>Darkens the screen around the first of its holes that is shown.</summary>
public sealed class Spotlight : Renderer
{
    const int StepsPerCorner = 8;

    /// <summary>Pixels; further than the screen's diagonal.</summary>
    const float Reach = 2300;

    static readonly Color Shade = Palette.Dim.WithAlpha(0.56f);

    public Node[] holes = [];

    /// <summary>A hole smaller than twice this is round.</summary>
    public float cornerRadius = 26;

    // Upright slabs, as slanted seams open into hairlines where the screen's edge cuts them.
    protected override void Draw(DrawList list)
    {
        var hole = Hole();
        var (min, max) = (hole.Min, hole.Max);
        list.Quad(Sprite.White, new Rect(new(-Reach, max.Y), new(Reach, Reach)), Shade);
        list.Quad(Sprite.White, new Rect(new(-Reach, -Reach), new(Reach, min.Y)), Shade);
        if (hole.IsEmpty)
        {
            return;
        }

        list.Quad(Sprite.White, new Rect(new(-Reach, min.Y), new(min.X, max.Y)), Shade);
        list.Quad(Sprite.White, new Rect(new(max.X, min.Y), new(Reach, max.Y)), Shade);
        var radius = Math.Min(cornerRadius, Math.Min(hole.Width, hole.Height) / 2);
        RoundOff(list, max, new(radius, radius));
        RoundOff(list, new(min.X, max.Y), new(-radius, radius));
        RoundOff(list, min, new(-radius, -radius));
        RoundOff(list, new(max.X, min.Y), new(radius, -radius));
    }

    static Corner Shaded(Vector2 point) => new(point, Side.Centre, Shade);

    /// <summary>Shades a corner of the hole up to its arc; <paramref name="outwards"/> leads from the arc's centre to the corner.</summary>
    static void RoundOff(DrawList list, Vector2 corner, Vector2 outwards)
    {
        for (var step = 0; step < StepsPerCorner; step++)
        {
            list.Triangle(Sprite.White, Shaded(corner), OnArc(step), OnArc(step + 1));
        }

        Corner OnArc(int step) => Shaded(corner + outwards * (Vector2.UnitX.Rotated(90f * step / StepsPerCorner) - Vector2.One));
    }

    Rect Hole()
    {
        foreach (var hole in holes)
        {
            if (hole.ActiveInScene)
            {
                return new Rect(Node.ToLocal(hole.WorldRect.Min), Node.ToLocal(hole.WorldRect.Max));
            }
        }

        return default;
    }
}
