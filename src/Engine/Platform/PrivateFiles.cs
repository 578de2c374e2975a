namespace PellamEngine;

/// <summary>
/// Files written in the data folder are no more readable than the file that the player guards there, the save: a save
/// kept private to its owner must not be read through a copy or a record beside it that others may open.
/// </summary>
public static class PrivateFiles
{
    const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.GroupWrite
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite;

    const UnixFileMode OwnerReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The file whose read and write bits every file made in its folder takes; null until the game names one.</summary>
    static string? model;

    /// <summary>Has every file made in the folder of <paramref name="path"/> take that file's read and write bits.</summary>
    public static void FollowModeOf(string path) => model = Path.GetFullPath(path);

    /// <summary>
    /// The mode for a new file at <paramref name="path"/>: the model's read and write bits, and always the owner's own, for
    /// a file in the model's folder; null, the system's default, elsewhere or while the model cannot be read.
    /// </summary>
    public static UnixFileMode? ModeFor(string path)
    {
        if (OperatingSystem.IsWindows() || model is not { } guarded
            || Path.GetDirectoryName(Path.GetFullPath(path)) != Path.GetDirectoryName(guarded))
        {
            return null;
        }

        try
        {
            return (File.GetUnixFileMode(guarded) & ReadWrite) | OwnerReadWrite;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Opens a file as <see cref="FileStream"/> does, and one that it makes takes <see cref="ModeFor"/>.</summary>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows() && ModeFor(path) is { } unixMode && mode != FileMode.Open && mode != FileMode.Truncate)
        {
            options.UnixCreateMode = unixMode;
        }

        return new FileStream(path, options);
    }

    /// <summary>
    /// Takes from a file already there the read and write bits that the model lacks, as after the player made the save
    /// private; a missing file, or one that cannot be changed, is left as it is.
    /// </summary>
    public static void Narrow(string path)
    {
        if (OperatingSystem.IsWindows() || ModeFor(path) is not { } allowed)
        {
            return;
        }

        try
        {
            var mode = File.GetUnixFileMode(path);
            if ((mode & ReadWrite & ~allowed) != 0)
            {
                File.SetUnixFileMode(path, mode & ~(ReadWrite & ~allowed));
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }
}
