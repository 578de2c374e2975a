/*
 * Declares calls into the native SDL2 library, with the constants and memory layouts that they
 * exchange. The static constructor installs a resolver before the first call, so that the one
 * library name in the imports leads to the right file on each system. Many calls deal in raw
 * pointers, so callers manage that memory: a created surface goes to FreeSurface and a list of
 * locales to Free. The structs must match their C counterparts byte for byte.
 */
using System.Runtime.InteropServices;

namespace PellamDesktop;

/// <summary>The few calls of MonoGame's window library that MonoGame does not pass on.</summary>
internal static class Sdl
{
    public const uint VideoSystem = 0x20;
    public const byte LeftButton = 1;

    /// <summary>Four bytes to a pixel, in the order R, G, B, A.</summary>
    public const uint RgbaPixels = 0x16762004;

    /// <summary>
    /// A key for the resolver and no file name; an import with any other name bypasses FileName.
    /// </summary>
    const string Library = "SDL2";

    // The resolver serves the whole assembly; the C library and the rest are found as the runtime finds them.
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, searchPath) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, searchPath) : 0);

    /// <summary>
    /// SDL keeps only a bare function pointer, so the caller must hold the delegate in a field
    /// while it is registered, or the garbage collector may take it.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in Event happened);

    /// <summary>
    /// The mouse values count up from 0x400, so MouseWheel is 0x403; their order matters.
    /// </summary>
    public enum EventType : uint { Window = 0x200, KeyDown = 0x300, MouseMotion = 0x400, MouseDown, MouseUp, MouseWheel }

    public enum WindowChange : byte { Minimised = 7, Maximised, Restored, FocusGained = 12, FocusLost }

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static extern int Start(uint systems);

    /// <summary>
    /// Gives a pointer to text that SDL owns, null before a driver is chosen; it must not be freed.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static extern nint VideoDriver();

    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static extern int GetUsableBounds(int display, out Microsoft.Xna.Framework.Rectangle bounds);

    [DllImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static extern void Show(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static extern void SetSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static extern void GetSize(nint window, out int width, out int height);

    /// <summary>
    /// Differs from GetSize on dense displays, where one window unit covers several pixels.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static extern void GetSizeInPixels(nint window, out int width, out int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// Removes only a watch registered with the same delegate and the same userData.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_SetClipboardText")]
    public static extern int SetClipboard([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [DllImport(Library, EntryPoint = "SDL_OpenURL")]
    public static extern int OpenAddress([MarshalAs(UnmanagedType.LPUTF8Str)] string address);

    /// <summary>Shows a dialog of the desktop, needing no window of the game's, and waits until it is closed; below 0 when it cannot.</summary>
    [DllImport(Library, EntryPoint = "SDL_ShowMessageBox")]
    public static extern int ShowMessageBox(in MessageBox box, out int pressedId);

    /// <summary>
    /// Gives one allocated array, ended by an entry without a language, or null; pass it to Free
    /// after reading.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    public static extern nint GetPreferredLocales();

    [DllImport(Library, EntryPoint = "SDL_GetSystemRAM")]
    public static extern int GetMemoryMb();

    [DllImport(Library, EntryPoint = "SDL_free")]
    public static extern void Free(nint memory);

    /// <summary>
    /// The surface borrows the pixels without copying them, so they must stay in place until
    /// FreeSurface.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static extern nint CreateSurface(nint pixels, int width, int height, int bitsPerPixel, int rowBytes, uint format);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetIcon(nint window, nint surface);

    /// <summary>A union: which fields mean something depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public WindowChange Change;
        [FieldOffset(13)] public byte KeyRepeat;
        /// <summary>
        /// Shares bytes 20 to 23 with X, so check Type first: a click at X = 97 would read here as
        /// the key 'a'.
        /// </summary>
        [FieldOffset(20)] public int KeyCode;
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
        [FieldOffset(32)] public float WheelNotches;
    }

    /// <summary>What a dialog shows; the texts are UTF-8 in memory that the caller frees.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct MessageBox
    {
        public const uint Error = 0x10;

        /// <summary>
        /// The order of the fields is the layout: on 64-bit systems, padding after Flags puts
        /// Window at byte 8.
        /// </summary>
        public uint Flags;
        public nint Window;
        public nint Title;
        public nint Message;
        public int ButtonCount;
        public nint Buttons;
        public nint Colours;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct MessageBoxButton
    {
        /// <summary>
        /// A bit flag, like ByEscape; one button that answers to both keys has 1 | 2 = 3.
        /// </summary>
        public const uint ByReturn = 1;
        public const uint ByEscape = 2;

        public uint Flags;
        public int Id;
        public nint Text;
    }
}
