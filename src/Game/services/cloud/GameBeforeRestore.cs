using SQLite;

namespace PellamGame;

/// <summary>
/// The game that a restore replaces, copied whole beside the save before the account's rows go in, so that a wrong answer
/// to the question loses nothing: the player can put the copy back in place of the save.
/// </summary>
public static class GameBeforeRestore
{
    const string Suffix = ".beforerestore";

    /// <summary>Raised when a copy has been made; the next one goes elsewhere.</summary>
    public static event Action? Kept;

    /// <summary>Copies the save as it stands, with every write made so far, and returns the copy's path; none when it could not be made.</summary>
    /// <exception cref="SaveException">The writes made so far cannot be stored.</exception>
    public static string? Keep(SaveConnection save)
    {
        if (!save.Commit())
        {
            throw new SaveException($"Could not write database file: {save.FilePath}", save.FilePath, SaveFault.Inaccessible);
        }

        var kept = NextPath(save.FilePath);
        try
        {
            // Through SQLite, so that the save's own locks are kept, and with the log that the connection has not yet
            // moved into the file.
            using var source = SaveSchema.Guard(new SQLiteConnection(save.FilePath, SQLiteOpenFlags.ReadOnly));
            SaveBackup.Write(source, kept, Clock.UtcNow, replace: false);
        }
        catch (Exception error) when (error is SQLiteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game that the restore would replace could not be kept as {kept}: {error.Message}");
            return null;
        }

        Log.Info($"The game that the restore replaces was kept as {kept}.");
        Log.Guard(Kept);
        return kept;
    }

    /// <summary>
    /// Where a restore would keep the game now: numbered from 2 beside the copies kept by earlier restores, which are never
    /// replaced.
    /// </summary>
    public static string NextPath(string save)
    {
        var path = save + Suffix;
        for (var copy = 2; Path.Exists(path); copy++)
        {
            path = $"{save}{Suffix}{copy}";
        }

        return path;
    }
}
