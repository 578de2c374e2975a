using System.Buffers.Binary;

namespace PellamEngine;

/// <summary>
/// A file as the system last saw it written: which file it is, its size, and when its content and its status last
/// changed, to the nanosecond. Another program that writes into the file, even in place, changes at least the last two.
/// </summary>
public readonly record struct FileStamp(FileIdentity Identity, long Size, long ModifiedSeconds, long ModifiedNanoseconds, long ChangedSeconds, long ChangedNanoseconds)
{
    // Where the size and the two times lie in the status record, the same in the x86-64 and the generic 64-bit layouts.
    const int SizeAt = 48;
    const int ModifiedAt = 88;
    const int ChangedAt = 104;
    const int NanosecondsAfter = 8;

    /// <summary>The file that the path leads to now, following links; null when there is none, or where the system does not say.</summary>
    public static FileStamp? Of(string path)
    {
        Span<byte> status = stackalloc byte[FileIdentity.StatusBytes];
        if (!FileIdentity.Read(path, status))
        {
            return null;
        }

        return new FileStamp(
            FileIdentity.From(status),
            Number(status, SizeAt),
            Number(status, ModifiedAt),
            Number(status, ModifiedAt + NanosecondsAfter),
            Number(status, ChangedAt),
            Number(status, ChangedAt + NanosecondsAfter));
    }

    /// <summary>
    /// Whether the content of the file was last changed earlier than <paramref name="other"/> says. A program that writes
    /// a file gives it the time of the write; only a copy that keeps the times of what it copies, as a backup put back
    /// does, gives it an earlier one.
    /// </summary>
    public bool ModifiedBefore(FileStamp other) => (ModifiedSeconds, ModifiedNanoseconds).CompareTo((other.ModifiedSeconds, other.ModifiedNanoseconds)) < 0;

    static long Number(ReadOnlySpan<byte> status, int at) => BinaryPrimitives.ReadInt64LittleEndian(status[at..]);
}
