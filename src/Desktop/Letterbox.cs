using System.Numerics;

namespace PellamDesktop;

/// <summary>Where the canvas lies in a window: as large as fits, in the middle, with bars on the two sides left over.</summary>
internal readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    /// <summary>Window pixels to a canvas pixel.</summary>
    public float Scale => Math.Min(WindowWidth / Camera.CanvasSize.X, WindowHeight / Camera.CanvasSize.Y);

    public int Width => (int)MathF.Round(Camera.CanvasSize.X * Scale);

    public int Height => (int)MathF.Round(Camera.CanvasSize.Y * Scale);

    public int Left => (WindowWidth - Width) / 2;

    public int Top => (WindowHeight - Height) / 2;

    /// <summary>The window is of another shape than the canvas, which leaves bars beside it.</summary>
    public bool HasBars => Width < WindowWidth || Height < WindowHeight;

    /// <summary>
    /// The smallest window in which the smallest text, 30 canvas pixels, is still 12 window pixels high: 432 × 768.
    /// A screen too low for that gets the whole window that it has room for.
    /// </summary>
    public static Letterbox Smallest(Letterbox roomy)
    {
        const float SmallestTextPixels = 12, SmallestCanvasText = 30;
        var scale = Math.Min(SmallestTextPixels / SmallestCanvasText, roomy.Scale);
        return new Letterbox((int)MathF.Ceiling(Camera.CanvasSize.X * scale), (int)MathF.Ceiling(Camera.CanvasSize.Y * scale));
    }

    /// <summary>Where a picture lies that covers the whole window, keeping its shape and its middle at the middle.</summary>
    public (int Left, int Top, int Width, int Height) Cover(int pictureWidth, int pictureHeight)
    {
        var scale = Math.Max((float)WindowWidth / pictureWidth, (float)WindowHeight / pictureHeight);
        var (width, height) = ((int)MathF.Ceiling(pictureWidth * scale), (int)MathF.Ceiling(pictureHeight * scale));
        return ((WindowWidth - width) / 2, (WindowHeight - height) / 2, width, height);
    }

    public Vector2 ToWorld(int x, int y) => Camera.ScreenToWorld(new Vector2(x + 0.5f - Left, Top + Height - y - 0.5f) / Scale);
}
