namespace PellamGame;

/// <summary>Darkens the screen around the first of its holes that is shown.</summary>
public sealed class Spotlight : Renderer
{
    const int StepsPerCorner = 8;
    const int Points = 4 * (StepsPerCorner + 1);

    /// <summary>Pixels; further than the screen's diagonal.</summary>
    const float Reach = 2300;

    static readonly Color Shade = Palette.Dim.WithAlpha(0.66f);

    public Node[] holes = [];

    /// <summary>A hole smaller than twice this is round.</summary>
    public float cornerRadius = 26;

    protected override void Draw(DrawList list)
    {
        var hole = Hole();
        var radius = Math.Min(cornerRadius, Math.Min(hole.Width, hole.Height) / 2);
        var (inner, outer) = Edge(hole, radius, Points - 1);
        for (var point = 0; point < Points; point++)
        {
            var (nextInner, nextOuter) = Edge(hole, radius, point);
            list.Triangle(Sprite.White, Shaded(inner), Shaded(outer), Shaded(nextOuter));
            list.Triangle(Sprite.White, Shaded(inner), Shaded(nextOuter), Shaded(nextInner));
            (inner, outer) = (nextInner, nextOuter);
        }
    }

    static Corner Shaded(Vector2 point) => new(point, Side.Centre, Shade);

    /// <summary>A point of the hole's outline, anticlockwise from its right side, and one far out from it.</summary>
    static (Vector2 Inner, Vector2 Outer) Edge(Rect hole, float radius, int point)
    {
        var (corner, step) = Math.DivRem(point, StepsPerCorner + 1);
        var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
        var centre = hole.Centre + side * (hole.Size / 2 - new Vector2(radius));
        var outwards = Vector2.UnitX.Rotated(90 * (corner + step / (float)StepsPerCorner));
        return (centre + outwards * radius, centre + outwards * Reach);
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
