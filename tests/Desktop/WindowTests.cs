using SkiaSharp;

namespace Tests.Desktop;

/// <summary>The real window on a virtual screen, compared with the pictures of a headless run.</summary>
public sealed class WindowTests : IDisposable
{
    // A control that a new player meets without any other click, and that changes much of the picture.
    const string FirstControl = "Next";

    // The window is made wider than the canvas, which leaves a bar on either side.
    const float Scale = 0.25f;
    const int Bar = 100;

    const double MostDifference = 12;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("pellam-window-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void The_resized_window_shows_the_game_takes_a_real_click_and_quits_cleanly()
    {
        using var model = Journey.Start();
        model.WaitUntil(() => model.CanClick(FirstControl)).Wait(1);
        var point = Camera.WorldToScreen(Journey.PressPoint(model.Find(FirstControl))!.Value) * Scale;
        using var before = Screenshot.Take(Scale);
        model.Click(FirstControl).Wait(1);
        using var after = Screenshot.Take(Scale);

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, ["--data-dir", data.FullName]);
        var place = $"windowsize {before.Width + 2 * Bar} {before.Height} windowmove 0 0";
        game.WaitUntil(() => screen.Do($"search --onlyvisible --name \"Pellam Keep\" {place}"), "its window opens");
        game.WaitUntil(() => Shows(before, after), "it shows its first screen");
        screen.Do($"mousemove {Bar + (int)point.X} {before.Height - (int)point.Y} click 1");
        game.WaitUntil(() => Shows(after, before), "the click takes effect");

        Assert.Equal(0, game.Quit());
        var log = Path.Combine(data.FullName, Log.FileName);
        Assert.DoesNotMatch("exception:|no sound device", File.Exists(log) ? File.ReadAllText(log) : "");

        bool Shows(SKBitmap expected, SKBitmap other) =>
            screen.DifferenceFrom(expected, Bar) < Math.Min(MostDifference, screen.DifferenceFrom(other, Bar) / 2);
    }
}
