using SkiaSharp;
using Svg.Skia;

namespace PellamDesktop;

/// <summary>The window's icon. It is drawn on another thread while the window opens, which also warms up the SVG code.</summary>
internal sealed class WindowIcon
{
    const int Side = 128;

    readonly Task<SKBitmap> drawing = Task.Run(Draw);

    public void ShowOn(nint window)
    {
        using var icon = drawing.Result;
        var surface = Sdl.CreateSurface(icon.GetPixels(), Side, Side, icon.Info.BitsPerPixel, icon.RowBytes, Sdl.RgbaPixels);
        Sdl.SetIcon(window, surface);
        Sdl.FreeSurface(surface);
    }

    static SKBitmap Draw()
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Resources.PathOf("art/title/icon.svg"))!;
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(Side / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return icon;
    }
}
