namespace PellamEngine;

/// <summary>
/// File writes that leave either the old content or the new, never a part of it. The new file is no more readable than
/// <see cref="PrivateFiles"/> allows.
/// </summary>
public static class AtomicFile
{
    /// <summary>
    /// How often a write whose draft another program takes away before its rename is made again: each try is short, and
    /// a program that never stops taking them must not hold the game for long.
    /// </summary>
    public const int MostAttempts = 12;

    /// <summary>
    /// The name of the new content for the moment before its rename: the content to come, which is not a temporary file's.
    /// Programs that clean a folder delete those (<c>*.tmp</c>, <c>*.new</c>, <c>*.draft</c>, <c>*~</c>) as they see them.
    /// </summary>
    const string DraftExtension = ".next";

    /// <summary>The names that drafts had before, which a stop may still have left: numbered, and of the files named.</summary>
    const string NumberedOldDraftExtension = ".draft";

    const string OldDraftExtension = ".tmp";

    public static void Write(string path, ReadOnlySpan<byte> content) => Replace(path, content, toDisk: false);

    /// <summary>As <see cref="Write"/>, and the new content is on the disk before it takes the old one's place.</summary>
    /// <exception cref="NewFileRefusedException">The folder lets no new file be made in it.</exception>
    /// <exception cref="DraftTakenException">Another program took each draft away before it could be renamed.</exception>
    public static void WriteToDisk(string path, ReadOnlySpan<byte> content) => Replace(path, content, toDisk: true);

    /// <summary>
    /// Deletes the drafts that writes into <paramref name="folder"/> cut short by a stop left there, and those of the
    /// files named in <paramref name="writtenBefore"/> under the name that drafts had before; each file itself holds its
    /// last whole write.
    /// </summary>
    public static void TidyDrafts(string folder, params string[] writtenBefore)
    {
        if (!Directory.Exists(folder))
        {
            return;
        }

        var drafts = Directory.EnumerateFiles(folder, "*" + DraftExtension)
            .Concat(Directory.EnumerateFiles(folder, "*" + NumberedOldDraftExtension)).Where(IsDraft)
            .Concat(writtenBefore.SelectMany(name => Directory.EnumerateFiles(folder, $"{name}.*{OldDraftExtension}")));
        foreach (var draft in drafts.ToList())
        {
            try
            {
                File.Delete(draft);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // It harms nothing where it is, and the next start tries again.
                Log.Error($"{draft}, left by a write that was cut short, could not be removed: {error.Message}");
            }
        }
    }

    /// <summary>Whether the file is named as a draft of this class: a name, the number of the process, the extension.</summary>
    static bool IsDraft(string file)
    {
        var numbered = Path.GetFileNameWithoutExtension(file);
        var number = Path.GetExtension(numbered);
        return number.Length > 1 && number[1..].All(char.IsAsciiDigit) && numbered.Length > number.Length;
    }

    /// <summary>
    /// Writes the new content whole under the draft's name, then renames it over the path. A draft that another program
    /// takes away first is written again, a bounded number of times.
    /// </summary>
    static void Replace(string path, ReadOnlySpan<byte> content, bool toDisk)
    {
        var draft = $"{path}.{Environment.ProcessId}{DraftExtension}";
        try
        {
            for (var attempt = 1; ; attempt++)
            {
                // One left by a stop keeps its mode when written over; made anew, it takes the one allowed now.
                File.Delete(draft);
                WriteDraft(draft, content, toDisk);
                if (MovedInPlace(draft, path))
                {
                    return;
                }

                if (attempt == MostAttempts)
                {
                    throw new DraftTakenException(path, draft, attempt);
                }
            }
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>
    /// Writes the draft whole in a file made anew. One that another program deletes meanwhile is written all the same, and
    /// found gone at its rename.
    /// </summary>
    /// <exception cref="NewFileRefusedException">The folder lets no new file be made in it.</exception>
    static void WriteDraft(string draft, ReadOnlySpan<byte> content, bool toDisk)
    {
        try
        {
            using var file = PrivateFiles.Open(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            file.Write(content);
            file.Flush(flushToDisk: toDisk);
        }
        catch (UnauthorizedAccessException error) when (!Path.Exists(draft))
        {
            throw new NewFileRefusedException(draft, error);
        }
    }

    /// <summary>Renames the draft over the path; false when a program that cleans the folder took it first.</summary>
    static bool MovedInPlace(string draft, string path)
    {
        try
        {
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (FileNotFoundException) when (WasTaken(draft))
        {
            return false;
        }
    }

    /// <summary>Whether the draft is gone from a folder that is still there: another program deleted it.</summary>
    public static bool WasTaken(string draft) => !Path.Exists(draft) && Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(draft)));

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
