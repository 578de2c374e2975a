using System.Runtime.InteropServices;

namespace PellamDesktop;

/// <summary>
/// Keeps the sound libraries from writing to the terminal while they look for a device. They print a line for each
/// driver that they try and do not find, although the device that they settle on works; a real failure to open one is
/// reported by the game itself.
/// </summary>
internal static class SoundLibraryNoise
{
    const string LogLevelVariable = "ALSOFT_LOGLEVEL";
    const string Silent = "0";
    const string AlsaLibrary = "libasound.so.2";
    const string AlsaHandlerSetter = "snd_lib_error_set_handler";

    // Kept, as ALSA calls it for as long as the program runs.
    static readonly AlsaErrorHandler Ignore = IgnoreAlsaError;

    // ALSA passes more arguments for its format; a handler that reads none of them may leave them out.
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void AlsaErrorHandler(nint file, int line, nint function, int error, nint format);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int SetAlsaErrorHandler(nint handler);

    /// <summary>Must run before the device is opened, which is when the libraries read their settings.</summary>
    public static void Quiet()
    {
        // A player who asks for the library's log gets it.
        if (Environment.GetEnvironmentVariable(LogLevelVariable) == null)
        {
            SetNativeVariable(LogLevelVariable, Silent);
        }

        // The sound library opens the same ALSA library when it tries that driver, and so finds this handler set.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(AlsaLibrary, out var alsa)
            && NativeLibrary.TryGetExport(alsa, AlsaHandlerSetter, out var setter))
        {
            Marshal.GetDelegateForFunctionPointer<SetAlsaErrorHandler>(setter)(Marshal.GetFunctionPointerForDelegate(Ignore));
        }
    }

    static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }

    /// <summary>The runtime keeps its own copy of the environment on Unix, which native libraries never see.</summary>
    static void SetNativeVariable(string name, string value)
    {
        if (OperatingSystem.IsWindows())
        {
            Environment.SetEnvironmentVariable(name, value);
        }
        else
        {
            _ = setenv(name, value, overwrite: 1);
        }
    }

    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi)]
    static extern int setenv(string name, string value, int overwrite);
}
