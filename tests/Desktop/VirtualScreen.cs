using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Tests.Desktop;

/// <summary>An X server of its own, whose pointer a test can move and whose pixels it can read.</summary>
internal sealed class VirtualScreen : IDisposable
{
    const int Width = 800;
    const int Height = 600;
    const int BytesPerPixel = 4;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pellam-screen-");
    readonly XServer server;

    public VirtualScreen(bool openGl = true) =>
        server = new XServer(Width, Height, "-fbdir", folder.FullName, openGl ? "+extension" : "-extension", "GLX");

    public string Display => server.Display;

    /// <summary>Runs an xdotool command line and says whether it succeeded.</summary>
    public bool Do(string command) => Run("xdotool", command) != null;

    /// <summary>Runs an X tool on this screen; what it printed, or null when it failed.</summary>
    public string? Run(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : null;
    }

    public SKColor PixelAt(int x, int y)
    {
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var screen = file.AsSpan(file.Length - Width * Height * BytesPerPixel);
        return new SKColor(BinaryPrimitives.ReadUInt32LittleEndian(screen[((y * Width + x) * BytesPerPixel)..]));
    }

    /// <summary>The ids of the windows on the screen by their titles.</summary>
    /// <remarks>Asked of each window, because searching by title misses a title written in UTF-8 alone, as a dialog's is.</remarks>
    public Dictionary<string, string> Windows()
    {
        var windows = new Dictionary<string, string>();
        foreach (var id in Output("search --onlyvisible --maxdepth 1 \"\"").Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            windows.TryAdd(Output($"getwindowname {id}").TrimEnd('\n'), id);
        }

        return windows;
    }

    /// <summary>How far the screen, from a distance off its left edge, is from a picture: the mean over channels, 0 to 255.</summary>
    public double DifferenceFrom(SKBitmap picture, int left)
    {
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var screen = file.AsSpan(file.Length - Width * Height * BytesPerPixel);
        var total = 0L;
        foreach (var (i, wanted) in picture.Pixels.Index())
        {
            var place = i / picture.Width * Width + i % picture.Width + left;
            var shown = new SKColor(BinaryPrimitives.ReadUInt32LittleEndian(screen[(place * BytesPerPixel)..]));
            total += Math.Abs(shown.Red - wanted.Red) + Math.Abs(shown.Green - wanted.Green) + Math.Abs(shown.Blue - wanted.Blue);
        }

        return total / (3.0 * picture.Width * picture.Height);
    }

    string Output(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
