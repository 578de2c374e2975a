/*
 * Runs Xvfb as a child process, reads from its output which display number it took, and ends it on
 * disposal.
 */
using System.Diagnostics;

namespace PellamDev;

/// <summary>A display without a monitor, for as long as this object lives.</summary>
public sealed class XServer : IDisposable
{
    readonly Process server;

    public XServer(int width, int height, params string[] options)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset", "-nocursor", .. options];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // Blocks until Xvfb writes its number, so "99" gives ":99"; if the output closes first,
        // the error text becomes the exception.
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
    }

    public string Display { get; }

    public void Dispose()
    {
        Repository.Terminate(server);
        server.Dispose();
    }
}
