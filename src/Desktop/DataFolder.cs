namespace PellamDesktop;

/// <summary>The folder of saves and settings, which one game at a time may use.</summary>
internal static class DataFolder
{
    const string LockFile = "game.lock";

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "PellamKeep");

    /// <summary>Makes the folder and holds it until the result is disposed or the process ends, however it ends.</summary>
    public static Claimed Claim(string folder)
    {
        var made = FirstMissing(folder);
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            var lockMade = !File.Exists(Path.Combine(folder, LockFile));
            return new Claimed(folder, Lock(folder), made, lockMade);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw LaunchException.FolderUnwritable(folder);
        }
    }

    static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, LockFile);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw LaunchException.FolderInUse(folder);
        }
    }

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
    public sealed class Claimed(string folder, FileStream held, string? made, bool lockMade) : IDisposable
    {
        /// <summary>Lets the folder go and removes what the claim made, for a launch that is refused after all.</summary>
        public void Withdraw()
        {
            held.Dispose();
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

        public void Dispose() => held.Dispose();
    }
}
