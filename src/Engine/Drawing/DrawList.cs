namespace PellamEngine;

/// <summary>One frame as textured triangles, to be drawn in order with premultiplied blending and linear filtering.</summary>
public sealed partial class DrawList
{
    const int FirstCapacity = 4096;

    readonly List<Batch> batches = [];
    Vertex[] vertices = new Vertex[FirstCapacity];
    short[] indices = new short[FirstCapacity];
    AtlasPage? openPage;
    int openVertex;
    int openIndex;

    public IReadOnlyList<Batch> Batches => batches;

    /// <summary>Only the first <see cref="VertexCount"/> belong to the frame.</summary>
    public Vertex[] Vertices => vertices;

    public short[] Indices => indices;

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>From the present renderer's units to canvas pixels. The renderer may change it while it draws.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The opacity that the present renderer inherits from its nodes. It is applied to all that is added.</summary>
    public float Alpha { get; set; }

    /// <summary>Screen pixels to a canvas pixel.</summary>
    public float PixelScale { get; private set; }

    /// <summary>How long a frame waits for new pictures before it goes without them. Unless it is set, until all are there.</summary>
    public TimeSpan Patience { get; set; } = Timeout.InfiniteTimeSpan;

    /// <summary>In canvas pixels; nothing is drawn outside it.</summary>
    internal Rect Clip { get; set; }

    /// <summary>Fills the list, rasterises the pictures that turned out to be missing, and if there were any fills it again.</summary>
    internal void Record<T>(T subject, Action<T, DrawList> draw, float pixelScale, bool still = false)
    {
        PixelScale = pixelScale;
        Atlas.BeginFrame(pixelScale, still);
        Fill(subject, draw);
        if (Atlas.LoadMissing(Patience))
        {
            Fill(subject, draw);
        }
    }

    /// <summary>Where the list stands, for <see cref="Rewind"/>.</summary>
    internal (int Batches, int Vertices, int Indices) Mark()
    {
        CloseBatch();
        return (batches.Count, VertexCount, IndexCount);
    }

    /// <summary>Takes out all that was added since the mark. The pictures asked for stay asked for.</summary>
    internal void Rewind((int Batches, int Vertices, int Indices) mark)
    {
        batches.RemoveRange(mark.Batches, batches.Count - mark.Batches);
        (VertexCount, IndexCount) = (mark.Vertices, mark.Indices);
        (openPage, openVertex, openIndex) = (null, VertexCount, IndexCount);
    }

    void Fill<T>(T subject, Action<T, DrawList> draw)
    {
        batches.Clear();
        VertexCount = IndexCount = openVertex = openIndex = 0;
        (Transform, Alpha, Clip) = (Matrix3x2.Identity, 1, new Rect(Vector2.Zero, Camera.CanvasSize));
        draw(subject, this);
        CloseBatch();
    }

    uint Pack(Color color, DrawStyle style)
    {
        var straight = Vector4.Clamp(color.AsVector(), Vector4.Zero, Vector4.One);
        var alpha = straight.W * Math.Min(Alpha, 1);

        // Under premultiplied blending a colour with no alpha hides nothing, so it is simply added.
        straight.W = (style & DrawStyle.Additive) != 0 ? 0 : 1;
        var bytes = straight * (alpha * 255) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    /// <summary>Adds a convex polygon, cut to <see cref="Clip"/>.</summary>
    void AddPolygon(AtlasPage page, ReadOnlySpan<Vertex> polygon)
    {
        foreach (ref readonly var vertex in polygon)
        {
            if (!Clip.Contains(vertex.Position))
            {
                AddClipped(page, polygon);
                return;
            }
        }

        AddFan(page, polygon);
    }

    void AddClipped(AtlasPage page, ReadOnlySpan<Vertex> polygon)
    {
        Span<Vertex> clipped = stackalloc Vertex[Clipping.MaxCorners];
        var count = Clipping.Cut(polygon, Clip, clipped);
        if (count >= 3)
        {
            AddFan(page, clipped[..count]);
        }
    }

    void AddFan(AtlasPage page, ReadOnlySpan<Vertex> polygon)
    {
        if (page != openPage || VertexCount - openVertex + polygon.Length > short.MaxValue)
        {
            CloseBatch();
            openPage = page;
        }

        Reserve(ref vertices, VertexCount + polygon.Length);
        Reserve(ref indices, IndexCount + polygon.Length * 3);
        var first = VertexCount - openVertex;
        for (var i = 2; i < polygon.Length; i++)
        {
            indices[IndexCount++] = (short)first;
            indices[IndexCount++] = (short)(first + i - 1);
            indices[IndexCount++] = (short)(first + i);
        }

        polygon.CopyTo(vertices.AsSpan(VertexCount));
        VertexCount += polygon.Length;
    }

    void CloseBatch()
    {
        if (openPage != null)
        {
            batches.Add(new Batch(openPage, openVertex, VertexCount - openVertex, openIndex, IndexCount - openIndex));
        }

        (openPage, openVertex, openIndex) = (null, VertexCount, IndexCount);
    }

    static void Reserve<T>(ref T[] items, int count)
    {
        if (count > items.Length)
        {
            Array.Resize(ref items, count * 2);
        }
    }
}
