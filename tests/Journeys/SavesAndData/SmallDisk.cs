using System.Diagnostics;

namespace Tests.Journeys.SavesAndData;

/// <summary>A file system of its own, a few megabytes large, that a test fills up and frees as another program would.</summary>
public sealed class SmallDisk : IDisposable
{
    const int Megabyte = 1 << 20;

    readonly string mountPoint;
    readonly string filler;

    public SmallDisk(int megabytes = 4)
    {
        mountPoint = Directory.CreateTempSubdirectory("pellam-disk-").FullName;
        Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", mountPoint);
        DataFolder = Path.Combine(mountPoint, "Pellam Keep ä");
        Directory.CreateDirectory(DataFolder);
        filler = Path.Combine(mountPoint, "filler");
    }

    /// <summary>The game's data folder on the disk, with a space and a letter outside ASCII in its name.</summary>
    public string DataFolder { get; }

    /// <summary>Writes a file until the disk holds no more.</summary>
    public void Fill()
    {
        var block = new byte[4096];
        using var file = new FileStream(filler, FileMode.Append, FileAccess.Write);
        try
        {
            while (true)
            {
                file.Write(block);
                file.Flush();
            }
        }
        catch (IOException)
        {
        }
    }

    public void Free() => File.Delete(filler);

    public void Dispose()
    {
        Run("umount", "--lazy", mountPoint);
        Directory.Delete(mountPoint);
    }

    static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{command} {string.Join(' ', arguments)} failed: {error}");
        }
    }
}
