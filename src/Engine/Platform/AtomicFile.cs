namespace PellamEngine;

/// <summary>
/// File writes that leave either the old content or the new, never a part of it. The new file is no more readable than
/// <see cref="PrivateFiles"/> allows.
/// </summary>
public static class AtomicFile
{
    /// <summary>How often a write whose temporary file is taken away before its rename is made again.</summary>
    const int MostAttempts = 5;

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            for (var attempt = 1; ; attempt++)
            {
                using (var file = PrivateFiles.Open(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    file.Write(content);
                }

                if (MovedInPlace(temporary, path, attempt))
                {
                    return;
                }
            }
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>As <see cref="Write"/>, and the new content is on the disk before it takes the old one's place.</summary>
    public static void WriteToDisk(string path, ReadOnlySpan<byte> content)
    {
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            for (var attempt = 1; ; attempt++)
            {
                using (var file = PrivateFiles.Open(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    file.Write(content);
                    file.Flush(flushToDisk: true);
                }

                if (MovedInPlace(temporary, path, attempt))
                {
                    return;
                }
            }
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>
    /// Renames the temporary file over the path; false when a program that sweeps temporary files took it first, and it
    /// is to be written again.
    /// </summary>
    static bool MovedInPlace(string temporary, string path, int attempt)
    {
        try
        {
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (FileNotFoundException) when (attempt < MostAttempts && !File.Exists(temporary) && Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(path))))
        {
            return false;
        }
    }

    /// <summary>Renames a damaged file without replacing one kept earlier, and returns its new path.</summary>
    public static string MoveAside(string path) => MoveAside(path, "damaged");

    /// <summary>
    /// Renames a file, or a folder, to the path with <paramref name="label"/> after a dot, numbered from 2 when one is kept
    /// there already, and returns its new path.
    /// </summary>
    public static string MoveAside(string path, string label)
    {
        var aside = $"{path}.{label}";
        for (var copy = 2; Path.Exists(aside); copy++)
        {
            aside = $"{path}.{label}{copy}";
        }

        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return aside;
    }
}
