using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace PellamEngine;

/// <summary>
/// Rasterised pictures in the user's cache folder. Files are named by content and replaced whole, so several games can
/// share the folder; one that is missing, damaged or cannot be written only costs time.
/// </summary>
[KeptBetweenRuns]
internal static class ArtCache
{
    /// <summary>Raise it when the same source would be rasterised differently.</summary>
    const int Version = 1;

    const long MaxBytes = 256 << 20;

    static int trimmed;

    public static string Folder { get; set; } = Path.Combine(UserCacheFolder(), "pellam-keep", "art");

    public static string Fingerprint(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 16);

    /// <summary>Null when it is not stored. Content of the length of <paramref name="buffer"/> is read into that.</summary>
    public static byte[]? Read(string key, byte[]? buffer = null)
    {
        var path = PathOf(key);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var file = new BinaryReader(File.OpenRead(path));
            var length = file.ReadInt32();
            if (length is < 0 or > (int)MaxBytes)
            {
                return null;
            }

            var content = length == buffer?.Length ? buffer : new byte[length];
            using var packed = new ZLibStream(file.BaseStream, CompressionMode.Decompress);
            packed.ReadExactly(content);

            // Reading to the end verifies the checksum.
            return packed.ReadByte() < 0 ? content : null;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            return null;
        }
    }

    public static void Write(string key, byte[] content)
    {
        using var file = new MemoryStream();
        file.Write(BitConverter.GetBytes(content.Length));
        using (var packed = new ZLibStream(file, CompressionLevel.Fastest, leaveOpen: true))
        {
            packed.Write(content);
        }

        try
        {
            Directory.CreateDirectory(Folder);
            AtomicFile.Write(PathOf(key), file.ToArray());
            if (Interlocked.Exchange(ref trimmed, 1) == 0)
            {
                DropOldest();
            }
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            // The picture is simply rasterised again at the next launch.
        }
    }

    static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException or InvalidDataException;

    static string PathOf(string key) => Path.Combine(Folder, Fingerprint($"{Version} {key}"));

    static void DropOldest()
    {
        var total = 0L;
        foreach (var file in new DirectoryInfo(Folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc))
        {
            if ((total += file.Length) > MaxBytes)
            {
                file.Delete();
            }
        }
    }

    static string UserCacheFolder()
    {
        if (OperatingSystem.IsWindows())
        {
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        return Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } chosen && Path.IsPathRooted(chosen)
            ? chosen
            : Path.Combine(home, OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache");
    }
}
