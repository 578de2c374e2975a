using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace PellamEngine;

/// <summary>
/// Which file a path leads to: its device and inode. A file moved or renamed over another, or a folder swapped for a link
/// to another, leads the same path to another file, which its name, size and dates cannot tell apart.
/// </summary>
public readonly record struct FileIdentity(ulong Device, ulong Inode)
{
    /// <summary>Larger than the status record of every Linux machine, which is at most 144 bytes.</summary>
    internal const int StatusBytes = 256;

    const int GlibcStatusVersion = 1;

    static bool useOldEntry;

    /// <summary>
    /// The file that the path leads to now, following links; null when there is none, or where the system does not say.
    /// Elsewhere than on Linux an open file cannot be replaced (Windows), or it is not told apart.
    /// </summary>
    public static FileIdentity? Of(string path)
    {
        Span<byte> status = stackalloc byte[StatusBytes];
        return Read(path, status) ? From(status) : null;
    }

    /// <summary>
    /// Fills <paramref name="status"/>, of at least <see cref="StatusBytes"/>, with the system's status record of the
    /// file; false when there is none, or elsewhere than on Linux.
    /// </summary>
    internal static bool Read(string path, Span<byte> status) => OperatingSystem.IsLinux() && Stat(path, status) == 0;

    // Both 64-bit layouts of Linux, x86-64 and the generic one of arm64, begin with the device and the inode.
    internal static FileIdentity From(ReadOnlySpan<byte> status) =>
        new(BinaryPrimitives.ReadUInt64LittleEndian(status), BinaryPrimitives.ReadUInt64LittleEndian(status[8..]));

    static unsafe int Stat(string path, Span<byte> status)
    {
        fixed (byte* buffer = status)
        {
            if (!useOldEntry)
            {
                try
                {
                    return stat(path, buffer);
                }
                catch (EntryPointNotFoundException)
                {
                    // C libraries before 2.33 have only the versioned entry.
                    useOldEntry = true;
                }
            }

            return __xstat(GlibcStatusVersion, path, buffer);
        }
    }

#pragma warning disable SA1300, IDE1006 // The C library's own names.
    [DllImport("libc", SetLastError = true)]
    static extern unsafe int stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte* status);

    [DllImport("libc", SetLastError = true)]
    static extern unsafe int __xstat(int version, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte* status);
#pragma warning restore SA1300, IDE1006
}
