/*
 * Sets up a run with one canvas and offers helpers that build simple pictures and compare a
 * screenshot with expected colours. Derived tests put nodes under Canvas or directly in the scene,
 * then call AssertShown, which takes a new picture on every call.
 */
namespace Tests.Engine;

/// <summary>A run with an empty canvas, whose picture can be read point by point.</summary>
public abstract class DrawingTest : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Property initialisers run before this body, so the run already exists when the canvas is put
    /// into its scene.
    /// </summary>
    protected DrawingTest() => Canvas = Canvas.Create("Canvas", order: 0).Under(null);

    protected HeadlessRun Run { get; } = new();

    protected Canvas Canvas { get; }

    public void Dispose() => Run.Dispose();

    protected static Sprite Svg(string rootAttributes, string content)
    {
        var text = $"<svg xmlns='http://www.w3.org/2000/svg' {rootAttributes}>{content}</svg>";
        return Sprite.FromSvg(text, () => text);
    }

    protected static Image Square(Color color, float side) =>
        new Node().Add(new Image { Sprite = Sprite.White, Color = color }).Sized(side);

    /// <summary>Checks colours at canvas pixels counted from the middle of the view, y up.</summary>
    protected static void AssertShown(params (float X, float Y, Color Color)[] points)
    {
        const float Scale = 0.5f;
        using var picture = Screenshot.Take(Scale);
        foreach (var (x, y, expected) in points)
        {
            // Picture rows count downwards, hence the minus for y. At half scale, x = 200 reads
            // the pixel 100 to the right of the middle.
            var pixel = picture.GetPixel((int)(picture.Width / 2 + x * Scale), (int)(picture.Height / 2 - y * Scale));
            var shown = new Vector4(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha) / 255;
            // The distance spans all four channels; 0.03 allows one channel to be off by about 7
            // of 255.
            Assert.True(Vector4.Distance(shown, expected.AsVector()) < 0.03f, $"At {x}, {y}: {Color.From(shown)}, not {expected}.");
        }
    }
}
