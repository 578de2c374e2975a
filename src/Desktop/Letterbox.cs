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

    public Vector2 ToWorld(int x, int y) => Camera.ScreenToWorld(new Vector2(x + 0.5f - Left, Top + Height - y - 0.5f) / Scale);
}
