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
        var made = !Directory.Exists(folder);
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

    /// <summary>The folder held by this game, and what the claim made in it.</summary>
    public sealed class Claimed(string folder, FileStream held, bool folderMade, bool lockMade) : IDisposable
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

                if (folderMade && !Directory.EnumerateFileSystemEntries(folder).Any())
                {
                    Directory.Delete(folder);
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
