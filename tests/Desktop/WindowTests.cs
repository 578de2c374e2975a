using SkiaSharp;

namespace Tests.Desktop;

/// <summary>The real window on a virtual screen, compared with the pictures of a headless run.</summary>
public sealed class WindowTests : IDisposable
{
    // The window is made wider than the canvas, which leaves a bar on either side.
    const float Scale = 0.25f;
    const int Bar = 100;

    const double MostDifference = 12;

    /// <summary>The darkest blue of the screens' ground is 0x50.</summary>
    const int NavyBlue = 0x40;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("pellam-window-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void The_resized_window_shows_the_game_takes_a_real_click_and_quits_cleanly()
    {
        using var model = Journey.Start(Saves.AfterFirstBattle);
        foreach (var file in new[] { PlayerManager.DB_NAME, Prefs.FileName })
        {
            File.Copy(Path.Combine(model.Host.DataFolder, file), Path.Combine(data.FullName, file));
        }

        model.WaitUntil(() => model.CanClick("Start"));
        var point = Camera.WorldToScreen(Journey.PressPoint(model.Find("Start"))!.Value) * Scale;
        using var before = Screenshot.Take(Scale);
        model.GoHome();
        using var after = Screenshot.Take(Scale);

        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, ["--data-dir", data.FullName]);
        var place = $"windowsize {before.Width + 2 * Bar} {before.Height} windowmove 0 0";
        game.WaitUntil(() => screen.Do($"search --onlyvisible --name \"Pellam Keep\" {place}"), "its window opens");
        game.WaitUntil(() => Shows(before, after), "it shows its first screen");

        // Start is dead until the game has loaded, so it is clicked for as long as the splash shows.
        var click = $"mousemove {Bar + (int)point.X} {before.Height - (int)point.Y} click 1";
        game.WaitUntil(() => screen.Do(click) && !Shows(before, after), "the click takes effect");
        game.WaitUntil(() => Shows(after, before), "it shows the home screen");

        // The bars carry on the navy ground of the game's screens.
        Assert.All(new[] { (Bar / 2, 10), (Bar / 2, before.Height - 10), (before.Width + Bar * 3 / 2, before.Height / 2) }, place =>
        {
            var bar = screen.PixelAt(place.Item1, place.Item2);
            Assert.True(bar.Blue > NavyBlue && bar.Blue > bar.Red + NavyBlue / 2, $"The bar at {place} is {bar}.");
        });

        // 30 canvas pixels of text would stay 12 pixels high in 432 × 768, but this screen, of 600 rows less a twelfth
        // for the title bar, is too low for that: the window may shrink no further than its first size.
        var window = screen.Run("xdotool", "search --onlyvisible --name \"Pellam Keep\"")!.Trim();
        var hints = screen.Run("xprop", $"-id {window} WM_NORMAL_HINTS");
        Assert.True(hints!.Contains("minimum size: 310 by 552"), hints);

        Assert.Equal(0, game.Quit());
        var log = Path.Combine(data.FullName, Log.FileName);
        Assert.DoesNotMatch("exception:|no sound device", File.Exists(log) ? File.ReadAllText(log) : "");

        bool Shows(SKBitmap expected, SKBitmap other) =>
            screen.DifferenceFrom(expected, Bar) < Math.Min(MostDifference, screen.DifferenceFrom(other, Bar) / 2);
    }
}
