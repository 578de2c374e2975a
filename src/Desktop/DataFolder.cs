namespace PellamDesktop;

/// <summary>The folder of saves and settings, which one game at a time may use.</summary>
internal static class DataFolder
{
    const string LockFile = "game.lock";

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "PellamKeep");

    /// <summary>Makes the folder and holds it until the result is disposed or the process ends, however it ends.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return Lock(folder);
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
}
