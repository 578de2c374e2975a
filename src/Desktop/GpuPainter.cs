/*
 * Turns a recorded DrawList into draw calls on the graphics device, inside the letterboxed part of
 * the window. Prepare has to run before the frame is recorded, and Draw then paints the bars, sets
 * the device up for the canvas and issues one call per batch. Atlas pages get their textures here
 * at the moment a batch first needs them, and pending pixel changes go up just before the draw
 * that uses them.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PellamDesktop;

/// <summary>Draws the engine's triangles with the graphics card.</summary>
internal sealed class GpuPainter(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Offsets are in bytes: 8 for the position, 4 for the colour, 8 for the texture coordinate, so
    /// a vertex takes 20. The vertices in the list must be laid out the same way.
    /// </summary>
    static readonly VertexDeclaration VertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    // A sprite effect counts viewport pixels from the top, and has the cheapest shader there is.
    readonly SpriteEffect effect = new(device);
    readonly BarGround bars = new(device);

    /// <summary>Called before the frame is recorded.</summary>
    public void Prepare(Letterbox box) => bars.Prepare(box);

    public void Draw(DrawList list, Letterbox box)
    {
        device.PresentationParameters.BackBufferWidth = box.WindowWidth;
        device.PresentationParameters.BackBufferHeight = box.WindowHeight;
        device.Clear(ClearOptions.Target, Microsoft.Xna.Framework.Color.Black, depth: 0, stencil: 0);
        // Comes before the canvas settings because it sets a viewport and an opaque blend of its
        // own, which the lines below replace.
        bars.Draw(box);
        device.Viewport = new Viewport(box.Left, box.Top, box.Width, box.Height);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // Flips y, as the list counts it from the bottom: in a box 768 high, y = 0 lands on 768
        // and the canvas's full height on 0.
        effect.TransformMatrix = Matrix.CreateScale(box.Width / Camera.CanvasSize.X, -box.Height / Camera.CanvasSize.Y, 1)
            * Matrix.CreateTranslation(0, box.Height, 0);
        effect.CurrentTechnique.Passes[0].Apply();

        for (var i = 0; i < list.Batches.Count; i++)
        {
            var batch = list.Batches[i];
            device.Textures[0] = TextureOf(batch.Page);
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                list.Vertices, batch.FirstVertex, batch.VertexCount,
                list.Indices, batch.FirstIndex, batch.IndexCount / 3,
                VertexLayout);
        }
    }

    public void Dispose()
    {
        bars.Dispose();
        effect.Dispose();
    }

    static void Upload(AtlasPage page, PixelRegion region, byte[] pixels)
    {
        const int bytesPerPixel = 4;
        var area = new Rectangle(region.X, region.Y, region.Width, region.Height);
        ((Texture2D)page.Texture!).SetData(level: 0, area, pixels, startIndex: 0, region.Area * bytesPerPixel);
    }

    Texture2D TextureOf(AtlasPage page)
    {
        page.Texture ??= new Texture2D(device, page.Width, page.Height);
        page.UploadChanges(Upload);
        return (Texture2D)page.Texture;
    }
}
