using System.Runtime.InteropServices;

namespace PellamDesktop;

/// <summary>
/// How the process holds memory. The most is needed while a scene loads; what loading leaves behind goes back to the
/// system, rather than staying with the process for the rest of the run.
/// </summary>
internal static class Allocator
{
    /// <summary>The C library's name for the number of heaps that it may make for threads.</summary>
    const int ArenaMax = -8;

    const int Arenas = 2;

    /// <summary>
    /// By default the C library gives many threads a heap of their own, and each heap keeps what was freed in it. The
    /// threads that draw, load pictures and make sounds do as well with two.
    /// </summary>
    public static void Tune()
    {
        // On Linux the C library is part of the program itself.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var setOption = Marshal.GetDelegateForFunctionPointer<SetOption>(address);
            setOption(ArenaMax, Arenas);
        }
    }

    /// <summary>
    /// Collects, and gives back the free memory of the collector and of the C library's heaps, where the software renderer
    /// keeps its textures. It takes a few tens of milliseconds, so it waits for a cover.
    /// </summary>
    public static void ReturnUnused()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address))
        {
            Marshal.GetDelegateForFunctionPointer<Trim>(address)(0);
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int Trim(nuint pad);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int SetOption(int option, int value);
}
