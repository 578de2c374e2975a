using SQLite;

namespace PellamGame;

/// <summary>
/// One copy of the save as it stood after a sound start or at quit, beside the save itself, to start from when the save
/// is found damaged. It is dated by the game's clock and replaced at most once a day, and at each quit.
/// </summary>
public static class LastGoodCopy
{
    const string Suffix = ".lastgood";
    const string EarlierLabel = "earlier";

    public static string PathOf(string savePath) => savePath + Suffix;

    /// <summary>When the copy of the save was made, by the game's clock; null when there is no copy that can be used.</summary>
    public static DateTime? DateOf(string savePath)
    {
        var copy = PathOf(savePath);
        if (!File.Exists(copy))
        {
            return null;
        }

        if (SaveFile.FlawOf(copy) is { } flaw)
        {
            Log.Error($"The copy {copy} is damaged itself, so it is not offered: {flaw}");
            return null;
        }

        return ToGameTime(File.GetLastWriteTimeUtc(copy));
    }

    /// <summary>Whether today has no copy yet.</summary>
    internal static bool IsDue(string savePath)
    {
        var copy = PathOf(savePath);
        return !File.Exists(copy) || ToGameTime(File.GetLastWriteTimeUtc(copy)).Date != Clock.Now.Date;
    }

    /// <summary>Copies the save from its open connection, unless the save is not whole. The connection must have no write under way.</summary>
    internal static void Make(SQLiteConnection save)
    {
        try
        {
            if (save.ExecuteScalar<string>("pragma quick_check(1)") != "ok" || SaveMarks.MissingParts(save).Count > 0)
            {
                Log.Error("The save is not whole, so the last good copy is kept as it was.");
                return;
            }

            SaveBackup.Write(save, PathOf(save.DatabasePath), Clock.UtcNow, replace: true);
            Log.Info("The last good copy of the save was renewed.");
        }
        catch (DraftTakenException taken)
        {
            Log.Error($"The last good copy could not be made: another program deleted its draft {taken.Draft} each of the {taken.Attempts} times it was written, so the copy is kept as it was.");
        }
        catch (Exception error) when (error is SQLiteException or IOException or UnauthorizedAccessException)
        {
            // The save itself is unharmed; the next chance to copy it comes at quit or tomorrow.
            Log.Error($"The last good copy could not be made: {error.Message}");
        }
    }

    /// <summary>Renames the copy out of the way of a new game's; the copy of an earlier game is never deleted.</summary>
    internal static void KeepAside(string savePath)
    {
        var copy = PathOf(savePath);
        if (!File.Exists(copy))
        {
            return;
        }

        var aside = AtomicFile.MoveAside(copy, EarlierLabel);
        StopPoint.Pass(StopPoints.CopyKeptAside);
        Log.Info($"The last good copy {copy} of the earlier game was kept as {aside}.");
    }

    /// <summary>The copies of earlier games kept aside beside the save.</summary>
    internal static IEnumerable<string> KeptAside(string savePath)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(savePath))!;
        var prefix = Path.GetFileName(PathOf(savePath)) + "." + EarlierLabel;
        try
        {
            return Directory.GetFiles(folder, prefix + "*");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Puts the damaged save aside and the copy in its place; returns where the damaged file went, or null for none.</summary>
    /// <exception cref="SaveException">The copy cannot be read or written; the damaged file is then back where it was.</exception>
    public static string? Restore(string savePath)
    {
        var aside = SaveFile.KeepAside(savePath);
        try
        {
            using var copy = SaveSchema.Guard(new SQLiteConnection(PathOf(savePath), SQLiteOpenFlags.ReadOnly));
            SaveBackup.Write(copy, savePath, Clock.UtcNow, replace: false);
            return aside;
        }
        catch (Exception error) when (error is SQLiteException or IOException or UnauthorizedAccessException)
        {
            SaveFile.PutBack(aside, savePath);
            throw new SaveException(
                $"Could not restore {PathOf(savePath)} ({error.Message})", savePath, SaveException.FaultOf(error) ?? SaveFault.Inaccessible, error);
        }
    }

    // The file system keeps universal time; the game's day is that of its own clock, whose offset is whole minutes.
    static DateTime ToGameTime(DateTime utc) => utc + TimeSpan.FromMinutes(Math.Round((Clock.Now - Clock.UtcNow).TotalMinutes));
}
