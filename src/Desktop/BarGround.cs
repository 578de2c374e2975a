using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace PellamDesktop;

/// <summary>
/// What fills the bars beside the canvas in a window of another shape: the ground that the game's screens stand on,
/// spread over the whole window, so that the bars carry the screen on instead of framing it in black.
/// </summary>
internal sealed class BarGround(GraphicsDevice device) : IDisposable
{
    // The ground is a soft gradient, which loses nothing at a quarter of the canvas's pixels.
    const float PixelScale = 0.25f;

    readonly SpriteBatch batch = new(device);
    Texture2D? picture;

    /// <summary>
    /// Makes the picture when the window first has bars. It must come before the frame is recorded, as making it may
    /// move the pictures that the frame's triangles point into.
    /// </summary>
    public void Prepare(Letterbox box)
    {
        if (box.HasBars)
        {
            picture ??= Make();
        }
    }

    /// <summary>Draws over the whole window; the canvas is drawn over it afterwards.</summary>
    public void Draw(Letterbox box)
    {
        if (!box.HasBars || picture == null)
        {
            return;
        }

        var (left, top, width, height) = box.Cover(picture.Width, picture.Height);
        device.Viewport = new Viewport(0, 0, box.WindowWidth, box.WindowHeight);
        batch.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.LinearClamp);
        batch.Draw(picture, new XnaRectangle(left, top, width, height), XnaColor.White);
        batch.End();
    }

    public void Dispose()
    {
        picture?.Dispose();
        batch.Dispose();
    }

    Texture2D Make()
    {
        using var bitmap = Screenshot.Take(PellamGame.Ui.Wallpaper().Node, PixelScale);
        var texture = new Texture2D(device, bitmap.Width, bitmap.Height);
        texture.SetData(bitmap.Bytes);
        return texture;
    }
}
