using SkiaSharp;

namespace PellamEngine;

/// <summary>Pictures of the draw list that the window shows, made without a graphics card.</summary>
public static class Screenshot
{
    /// <summary>The whole view, with <paramref name="pixelScale"/> pixels to a canvas pixel.</summary>
    public static SKBitmap Take(float pixelScale = 0.5f)
    {
        var list = new DrawList();
        SceneDrawing.Draw(list, pixelScale, still: true);
        return Render(list, Camera.CanvasSize, SKColors.Black);
    }

    /// <summary>A node's rectangle with all that lies below the node, on a clear ground. The node need not be in a scene.</summary>
    public static SKBitmap Take(Node node, float pixelScale)
    {
        var units = node.Get<Renderer>()?.UnitsPerPixel ?? node.GetInChildren<Renderer>()?.UnitsPerPixel ?? 1;
        var size = node.Size / units;
        Matrix3x2.Invert(node.WorldMatrix, out var toLocal);
        var view = toLocal * Matrix3x2.CreateTranslation(-node.Rect.Min) * Matrix3x2.CreateScale(1 / units);
        var list = new DrawList();
        list.Record(node, DrawNode, pixelScale, still: true);
        return Render(list, size, SKColors.Transparent);

        void DrawNode(Node root, DrawList target)
        {
            target.Clip = new Rect(Vector2.Zero, size);
            SceneDrawing.DrawTree(target, root, view, alpha: 1);
        }
    }

    /// <summary>The same as a sprite, which stays as it is when the nodes change.</summary>
    public static Sprite Capture(Node node, float pixelScale = 1)
    {
        using var bitmap = Take(node, pixelScale);
        return new Sprite(node.Name, new BitmapArtwork(SKImage.FromBitmap(bitmap), pixelScale));
    }

    /// <summary>The whole view as a sprite of the canvas's size.</summary>
    public static Sprite Capture()
    {
        using var bitmap = Take(pixelScale: 1);
        return new Sprite("screen", new BitmapArtwork(SKImage.FromBitmap(bitmap), 1));
    }

    /// <summary>Writes the whole view, or one node, as a PNG file, making its folder if need be.</summary>
    public static void Save(string path, float pixelScale = 0.5f, Node? node = null)
    {
        using var bitmap = node is null ? Take(pixelScale) : Take(node, pixelScale);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    static SKBitmap Render(DrawList list, Vector2 size, SKColor ground)
    {
        var pixels = Vector2.Max(Vector2.Round(size * list.PixelScale), Vector2.One);
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ground);
        canvas.Translate(0, pixels.Y);
        canvas.Scale(list.PixelScale, -list.PixelScale);
        foreach (var batch in list.Batches)
        {
            Render(canvas, list, batch);
        }

        return bitmap;
    }

    static unsafe void Render(SKCanvas canvas, DrawList list, Batch batch)
    {
        var page = batch.Page;
        var corners = list.Indices[batch.FirstIndex..(batch.FirstIndex + batch.IndexCount)]
            .Select(index => list.Vertices[batch.FirstVertex + index]).ToArray();
        fixed (byte* pixels = page.Pixels.Bytes)
        {
            using var image = SKImage.FromPixels(page.Pixels.Info, (nint)pixels);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
            using var paint = new SKPaint { Shader = shader };

            // Skia takes straight colours, which cannot say "added", so each run of added triangles is a call of its own.
            for (int start = 0, end = 0; start < corners.Length; start = end)
            {
                var added = IsAdded(corners.AsSpan(start, 3));
                while (end < corners.Length && IsAdded(corners.AsSpan(end, 3)) == added)
                {
                    end += 3;
                }

                var run = corners[start..end];
                using var mesh = SKVertices.CreateCopy(
                    SKVertexMode.Triangles,
                    Array.ConvertAll(run, vertex => new SKPoint(vertex.Position.X, vertex.Position.Y)),
                    Array.ConvertAll(run, vertex => new SKPoint(vertex.Uv.X * page.Width, vertex.Uv.Y * page.Height)),
                    Array.ConvertAll(run, vertex => Straight(vertex.Color, added)));
                paint.BlendMode = added ? SKBlendMode.Plus : SKBlendMode.SrcOver;
                canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
            }
        }
    }

    static bool IsAdded(ReadOnlySpan<Vertex> triangle) => (triangle[0].Color | triangle[1].Color | triangle[2].Color) >> 24 == 0;

    static SKColor Straight(uint color, bool added)
    {
        var (red, green, blue) = (color & 0xFF, color >> 8 & 0xFF, color >> 16 & 0xFF);
        var alpha = added ? Math.Max(red, Math.Max(green, blue)) : color >> 24;
        return alpha == 0 ? SKColors.Empty : new SKColor(Undo(red), Undo(green), Undo(blue), (byte)alpha);

        byte Undo(uint channel) => (byte)Math.Min(255, channel * 255 / alpha);
    }
}
