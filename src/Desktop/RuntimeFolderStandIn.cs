using System.Runtime.InteropServices;

namespace PellamDesktop;

/// <summary>
/// The window library tries Wayland when it finds no X display, and the Wayland library looks for the desktop's socket
/// in the folder that XDG_RUNTIME_DIR names. When that is not set, or is no full path, it writes a line of its own on
/// the terminal before the game's own words. While the window library picks its driver, an empty folder of the player's
/// own stands in for it: no socket is found there either, and nothing is said.
/// </summary>
/// <remarks>The variable is given back as it was at once, as the sound library and the desktop read it too.</remarks>
internal sealed class RuntimeFolderStandIn : IDisposable
{
    const string Variable = "XDG_RUNTIME_DIR";

    readonly DirectoryInfo folder;
    readonly string? given;

    RuntimeFolderStandIn(DirectoryInfo folder, string? given)
    {
        this.folder = folder;
        this.given = given;
        _ = setenv(Variable, folder.FullName, overwrite: 1);
    }

    /// <summary>Stands in where the variable is missing or unusable; null where it is usable, or elsewhere than on Linux.</summary>
    public static RuntimeFolderStandIn? WhereMissing()
    {
        var given = Environment.GetEnvironmentVariable(Variable);
        if (!OperatingSystem.IsLinux() || (given != null && Path.IsPathFullyQualified(given)))
        {
            return null;
        }

        try
        {
            // Made for this user alone, as a runtime folder must be.
            return new(Directory.CreateTempSubdirectory("pellam-runtime-"), given);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        _ = given == null ? unsetenv(Variable) : setenv(Variable, given, overwrite: 1);
        try
        {
            folder.Delete(recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // An empty folder in the temporary files, which the system clears.
        }
    }

#pragma warning disable SA1300, IDE1006 // The C library's own names.
    // The runtime keeps its own copy of the environment on Unix, which native libraries never see.
    [DllImport("libc")]
    static extern int setenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

    [DllImport("libc")]
    static extern int unsetenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name);
#pragma warning restore SA1300, IDE1006
}
