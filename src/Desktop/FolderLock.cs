using System.Runtime.InteropServices;

namespace PellamDesktop;

/// <summary>
/// The system's lock on a folder itself. The lock of a file goes with the file, so that deleting the file frees the name
/// for another game while the first still holds the old one; a folder's lock goes only with the folder.
/// </summary>
/// <remarks>
/// Windows needs none: a file held open there cannot be deleted. Elsewhere a folder that the system cannot lock, as on
/// some network disks, gets an empty lock, and the lock file alone keeps it.
/// </remarks>
internal sealed class FolderLock : IDisposable
{
    const int ReadOnly = 0;
    const int LinuxCloseOnExec = 0x80000;
    const int MacCloseOnExec = 0x1000000;
    const int Exclusive = 2;
    const int NoWait = 4;
    const int LinuxWouldBlock = 11;
    const int MacWouldBlock = 35;
    const int NoDescriptor = -1;

    int descriptor;

    FolderLock(int descriptor) => this.descriptor = descriptor;

    /// <summary>False for the empty lock of a folder that cannot be locked, or that is not there.</summary>
    public bool Holds => descriptor != NoDescriptor;

    /// <summary>
    /// Locks the folder that the path leads to now; null when it is locked already, by another process or by another lock
    /// of this one.
    /// </summary>
    public static FolderLock? TryTake(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return new(NoDescriptor);
        }

        // Closed on exec, or a program that the game starts would keep the folder locked after the game ends.
        var opened = open(folder, ReadOnly | (OperatingSystem.IsMacOS() ? MacCloseOnExec : LinuxCloseOnExec));
        if (opened < 0)
        {
            return new(NoDescriptor);
        }

        if (flock(opened, Exclusive | NoWait) == 0)
        {
            return new(opened);
        }

        var error = Marshal.GetLastPInvokeError();
        _ = close(opened);
        return error == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock) ? null : new(NoDescriptor);
    }

    public void Dispose()
    {
        if (descriptor != NoDescriptor)
        {
            _ = close(descriptor);
            descriptor = NoDescriptor;
        }
    }

#pragma warning disable SA1300, IDE1006 // The C library's own names.
    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int descriptor, int operation);

    [DllImport("libc")]
    static extern int close(int descriptor);
#pragma warning restore SA1300, IDE1006
}
