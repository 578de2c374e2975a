namespace PellamDesktop;

/// <summary>The folder of saves and settings, which one game at a time may use.</summary>
internal static class DataFolder
{
    const string LockFile = "game.lock";

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "PellamKeep");

    /// <summary>Makes the folder and holds it until the result is disposed or the process ends, however it ends.</summary>
    /// <remarks>
    /// The folder is held by a lock on the folder itself, which deleting the lock file cannot take away, and by the lock
    /// file, which tells a player what holds the folder and keeps it where a folder cannot be locked.
    /// </remarks>
    public static Claimed Claim(string folder)
    {
        var made = FirstMissing(folder);
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            var lockMade = !File.Exists(Path.Combine(folder, LockFile));
            var folderLock = FolderLock.TryTake(folder) ?? throw LaunchException.FolderInUse(folder);
            try
            {
                return new Claimed(folder, folderLock, Lock(folder), made, lockMade);
            }
            catch
            {
                folderLock.Dispose();
                throw;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw LaunchException.FolderUnwritable(folder);
        }
    }

    static FileStream Lock(string folder)
    {
        try
        {
            return OpenLock(folder);
        }
        catch (IOException) when (File.Exists(Path.Combine(folder, LockFile)))
        {
            throw LaunchException.FolderInUse(folder);
        }
    }

    /// <summary>Opens the lock file, making it when it is not there, and locks it; fails when it is locked already.</summary>
    static FileStream OpenLock(string folder) =>
        new(Path.Combine(folder, LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

    /// <summary>The outermost folder on the way to <paramref name="folder"/> that is not there yet; null when it is.</summary>
    static string? FirstMissing(string folder)
    {
        string? missing = null;
        for (var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)); path != null && !Directory.Exists(path) && !File.Exists(path); path = Path.GetDirectoryName(path))
        {
            missing = path;
        }

        return missing;
    }

    /// <summary>The folder held by this game, and what the claim made on the way to it and in it.</summary>
    /// <param name="made">The outermost folder that the claim made, or null.</param>
    public sealed class Claimed(string folder, FolderLock folderLock, FileStream fileLock, string? made, bool lockMade) : IDisposable
    {
        /// <summary>How often <see cref="Keep"/> looks again, in milliseconds.</summary>
        const long KeepEveryMs = 1000;

        long lastKept = Environment.TickCount64;

        /// <summary>
        /// Locks the folder and the lock file again where they are no longer the ones held: the lock file deleted or put
        /// back by another program, or the folder removed and made again. Looks at most once every second, and cheaply.
        /// </summary>
        public void Keep()
        {
            var now = Environment.TickCount64;
            if (now - lastKept < KeepEveryMs)
            {
                return;
            }

            lastKept = now;

            // Only a folder other than the one held can be locked again: this process's own lock stands in the way of
            // the same one. A folder locked by another process is left to it.
            if (FolderLock.TryTake(folder) is { Holds: true } renewed)
            {
                folderLock.Dispose();
                folderLock = renewed;
                Log.Info("The data folder was made again while the game ran, and is held again.");
            }

            try
            {
                // The same goes for the lock file: one that can be locked is not the one held. In a folder that is gone
                // it is made once the folder is back.
                var again = OpenLock(folder);
                fileLock.Dispose();
                fileLock = again;
                Log.Info($"The lock file {LockFile} was deleted or replaced while the game ran, and has been made again.");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Held still, or not to be made now; the folder's own lock keeps another game out meanwhile.
            }
        }

        /// <summary>Lets the folder go and removes what the claim made, for a launch that is refused after all.</summary>
        public void Withdraw()
        {
            Dispose();
            try
            {
                if (lockMade)
                {
                    File.Delete(Path.Combine(folder, LockFile));
                }

                for (var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)); made != null && !Directory.EnumerateFileSystemEntries(path).Any(); path = Path.GetDirectoryName(path)!)
                {
                    Directory.Delete(path);
                    if (path == made)
                    {
                        break;
                    }
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Another program is in the folder now; what is left there is an empty lock at worst.
            }
        }

        public void Dispose()
        {
            fileLock.Dispose();
            folderLock.Dispose();
        }
    }
}
