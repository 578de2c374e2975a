namespace PellamEngine;

// What renderers call. Places are in the renderer's own units, y up.
public sealed partial class DrawList
{
    const float ScaleTolerance = 0.001f;

    static readonly Rect WholePicture = new(Vector2.Zero, Vector2.One);

    /// <summary>The picture stretched over a rectangle.</summary>
    public void Quad(Sprite sprite, Rect area, Color color, DrawStyle style = DrawStyle.Normal) =>
        Quad(sprite, area, WholePicture, color, style);

    /// <summary>
    /// The same, with the rectangle first moved by <paramref name="pose"/>: a rig's bone, or a particle. What swells or shrinks
    /// gives its <paramref name="peak"/> as a multiple of its present size, and is rasterised once, for that.
    /// </summary>
    public void Quad(Sprite sprite, Rect area, in Matrix3x2 pose, Color color, DrawStyle style = DrawStyle.Normal, float peak = 1)
    {
        var outer = Transform;
        Transform = pose * outer;
        if (Shows(area, color) && Look(sprite.Art, area.Size * peak / sprite.Size, style) is { } entry)
        {
            AddQuad(entry, area, WholePicture, Pack(color, style));
        }

        Transform = outer;
    }

    /// <summary>A <paramref name="part"/> of the picture, given from (0, 0) to (1, 1), stretched over a rectangle.</summary>
    public void Quad(Sprite sprite, Rect area, Rect part, Color color, DrawStyle style = DrawStyle.Normal)
    {
        if (Shows(area, color) && Look(sprite.Art, area.Size / (part.Size * sprite.Size), style) is { } entry)
        {
            AddQuad(entry, area, part, Pack(color, style));
        }
    }

    /// <summary>
    /// The picture over a rectangle with its <see cref="Sprite.Slice"/> borders unstretched. Where the rectangle is too
    /// small for them they shrink alike in both directions, so round corners stay round.
    /// </summary>
    public void Sliced(Sprite sprite, Rect area, float unitsPerPixel, Color color, DrawStyle style = DrawStyle.Normal)
    {
        if (sprite.Slice is not { } slice)
        {
            Quad(sprite, area, color, style);
            return;
        }

        if (area.IsEmpty || !Shows(area, color))
        {
            return;
        }

        var room = area.Size / slice.Total;
        var scale = Math.Min(unitsPerPixel, Math.Min(room.X, room.Y));
        if (Look(sprite.Art, new Vector2(unitsPerPixel), style) is not { } entry)
        {
            return;
        }

        var (low, high) = (new Vector2(slice.Left, slice.Bottom), new Vector2(slice.Right, slice.Top));
        ReadOnlySpan<Vector2> places = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        var packed = Pack(color, style);
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            if (Cell(places, column, row) is { IsEmpty: false } place)
            {
                AddQuad(entry, place, Cell(parts, column, row), packed);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>
    /// A band along whose length the picture's x axis runs, repeated every <paramref name="tileLength"/> (0 stretches it once).
    /// A rising <paramref name="scroll"/>, counted in tiles, moves the pattern towards <paramref name="to"/>.
    /// </summary>
    public void Strip(
        Sprite sprite, Vector2 from, Vector2 to, float width, float tileLength, float scroll, Color color,
        DrawStyle style = DrawStyle.Normal)
    {
        var length = Vector2.Distance(from, to);
        if (length <= 0)
        {
            return;
        }

        var tile = tileLength > 0 ? tileLength : length;
        var along = (to - from) / length;
        var outer = Transform;
        Transform = new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y) * outer;
        for (var start = (scroll - MathF.Ceiling(scroll)) * tile; start < length; start += tile)
        {
            var (left, right) = (Math.Max(start, 0), Math.Min(start + tile, length));
            var part = new Rect(new Vector2((left - start) / tile, 0), new Vector2((right - start) / tile, 1));
            Quad(sprite, new Rect(new Vector2(left, -width / 2), new Vector2(right, width / 2)), part, color, style);
        }

        Transform = outer;
    }

    /// <summary>A triangle of the picture, which is rasterised <paramref name="enlarged"/> times its own size.</summary>
    public void Triangle(Sprite sprite, in Corner a, in Corner b, in Corner c, DrawStyle style = DrawStyle.Normal, float enlarged = 1)
    {
        if (Atlas.Find(sprite.Art, enlarged, style) is { } entry)
        {
            AddPolygon(entry.Page!, [ToVertex(entry, a, style), ToVertex(entry, b, style), ToVertex(entry, c, style)]);
        }
    }

    /// <summary>The share of the picture that a clock's hand sweeps from twelve.</summary>
    public void Sector(Sprite sprite, Rect area, float share, bool clockwise, Color color, DrawStyle style = DrawStyle.Normal)
    {
        const int Eighths = 8;
        var enlarged = Enlargement(area.Size / sprite.Size);
        for (var i = 0; i < share * Eighths; i++)
        {
            var end = Math.Min(share, (i + 1f) / Eighths);
            Triangle(sprite, At(Side.Centre), At(Rim((float)i / Eighths)), At(Rim(end)), style, enlarged);
        }

        Corner At(Vector2 uv) => new(area.Min + uv * area.Size, uv, color);

        Vector2 Rim(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return Side.Centre + new Vector2(clockwise ? x : -x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }

    /// <summary>Nudges an unturned, unscaled transform so that a point falls between screen pixels, which keeps edges crisp.</summary>
    internal void SnapToScreen(Vector2 point, float unitsPerPixel)
    {
        var transform = Transform;
        var scale = new Vector2(transform.M11, transform.M22) * unitsPerPixel;
        if (transform.M12 == 0 && Vector2.Distance(scale, Vector2.One) < ScaleTolerance)
        {
            var onScreen = Vector2.Transform(point, transform) * PixelScale;

            // Layouts often land exactly on half a pixel; the bias keeps rounding errors from deciding the side.
            transform.Translation += (Vector2.Round(onScreen + new Vector2(0.01f)) - onScreen) / PixelScale;
            Transform = transform;
        }
    }

    /// <summary>A glyph with its origin at a point; the transform must be in pixels.</summary>
    internal void Glyph(Artwork glyph, Vector2 origin, Color color)
    {
        if (Look(glyph, Vector2.One, DrawStyle.Normal) is { } entry)
        {
            AddQuad(entry, new Rect(origin + entry.Area.Min, origin + entry.Area.Max), WholePicture, Pack(color, DrawStyle.Normal));
        }
    }

    bool Shows(Rect area, Color color) =>
        color.A > 0 && area.Width != 0 && area.Height != 0
        && new Rect(Vector2.Min(area.Min, area.Max), Vector2.Max(area.Min, area.Max)).Transformed(Transform).Overlaps(Clip);

    AtlasEntry? Look(Artwork art, Vector2 unitsPerPixel, DrawStyle style) => Atlas.Find(art, Enlargement(unitsPerPixel), style);

    float Enlargement(Vector2 unitsPerPixel)
    {
        var across = new Vector2(Transform.M11, Transform.M12) * unitsPerPixel.X;
        var up = new Vector2(Transform.M21, Transform.M22) * unitsPerPixel.Y;
        return MathF.Sqrt(Math.Max(across.LengthSquared(), up.LengthSquared()));
    }

    Vertex ToVertex(AtlasEntry entry, in Corner corner, DrawStyle style) =>
        new(Vector2.Transform(corner.Position, Transform), Pack(corner.Color, style), entry.OnPage(corner.Uv));

    void AddQuad(AtlasEntry entry, Rect area, Rect part, uint color)
    {
        var transform = Transform;
        var (low, high) = (entry.OnPage(part.Min), entry.OnPage(part.Max));
        AddPolygon(entry.Page!,
        [
            new(Vector2.Transform(area.Min, transform), color, low),
            new(Vector2.Transform(new Vector2(area.Max.X, area.Min.Y), transform), color, new Vector2(high.X, low.Y)),
            new(Vector2.Transform(area.Max, transform), color, high),
            new(Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), transform), color, new Vector2(low.X, high.Y)),
        ]);
    }
}
