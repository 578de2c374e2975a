namespace PellamEngine;

/// <summary>File writes that leave either the old content or the new, never a part of it.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            File.WriteAllBytes(temporary, content);
            File.Move(temporary, path, overwrite: true);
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
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>Renames a damaged file without replacing one kept earlier, and returns its new path.</summary>
    public static string MoveAside(string path)
    {
        var aside = path + ".damaged";
        for (var copy = 2; File.Exists(aside); copy++)
        {
            aside = $"{path}.damaged{copy}";
        }

        File.Move(path, aside);
        return aside;
    }
}
