using System.Buffers.Binary;
using System.Security.Cryptography;

namespace PellamGame;

/// <summary>
/// A small file of the game's written in place, with no temporary file that a program sweeping them could take: it holds
/// two slots, written in turn, each with its checksum, so that a stop during a write leaves the other one whole.
/// </summary>
internal sealed class RecordSlots
{
    const int HeaderBytes = 24;
    const int SequenceAt = 4;
    const int LengthAt = 8;
    const int ChecksumAt = 16;
    const long LeastSlotBytes = 4096;
    static readonly byte[] SlotMagic = "PKS1"u8.ToArray();

    /// <summary>The file as this writer last laid it out; null before its first write, or once the file was replaced.</summary>
    FileIdentity? laidOut;
    long slotBytes;
    int lastSlot;
    uint sequence;

    /// <summary>Writes <paramref name="content"/> to the slot that does not hold the latest, and flushes it to the disk.</summary>
    public void Write(string path, ReadOnlySpan<byte> content)
    {
        var slot = new byte[HeaderBytes + content.Length];
        SlotMagic.CopyTo(slot, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(slot.AsSpan(SequenceAt), ++sequence);
        BinaryPrimitives.WriteInt32LittleEndian(slot.AsSpan(LengthAt), content.Length);
        content.CopyTo(slot.AsSpan(HeaderBytes));
        BinaryPrimitives.WriteUInt64LittleEndian(slot.AsSpan(ChecksumAt), Checksum(slot));

        using var file = PrivateFiles.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        if (laidOut != FileIdentity.Of(path) || slot.Length > slotBytes || file.Length != 2 * slotBytes)
        {
            // Laid out anew in the first slot, from nothing: a stop before it is whole leaves no record, which tells
            // nothing, rather than part of one.
            slotBytes = Math.Max(LeastSlotBytes, (long)BitOperations.RoundUpToPowerOf2((ulong)slot.Length * 2));
            file.SetLength(0);
            file.Write(slot);
            file.SetLength(2 * slotBytes);
            file.Flush(flushToDisk: true);
            (laidOut, lastSlot) = (FileIdentity.Of(path), 0);
            return;
        }

        lastSlot = 1 - lastSlot;
        file.Position = lastSlot * slotBytes;
        file.Write(slot);
        file.Flush(flushToDisk: true);
    }

    /// <summary>The content of the latest whole slot; null when there is none.</summary>
    public static byte[]? Read(string path)
    {
        var file = File.ReadAllBytes(path);
        byte[]? latest = null;
        uint latestSequence = 0;
        foreach (var at in new long[] { 0, file.Length / 2 })
        {
            if (SlotAt(file, at) is { } found && (latest == null || found.Sequence > latestSequence))
            {
                (latest, latestSequence) = (found.Content, found.Sequence);
            }
        }

        return latest;
    }

    static (byte[] Content, uint Sequence)? SlotAt(byte[] file, long at)
    {
        if (at < 0 || at + HeaderBytes > file.Length || !file.AsSpan((int)at, SlotMagic.Length).SequenceEqual(SlotMagic))
        {
            return null;
        }

        var header = file.AsSpan((int)at, HeaderBytes);
        var length = BinaryPrimitives.ReadInt32LittleEndian(header[LengthAt..]);
        if (length < 0 || at + HeaderBytes + length > file.Length)
        {
            return null;
        }

        var slot = file.AsSpan((int)at, HeaderBytes + length);
        if (BinaryPrimitives.ReadUInt64LittleEndian(header[ChecksumAt..]) != Checksum(slot))
        {
            return null;
        }

        return (slot[HeaderBytes..].ToArray(), BinaryPrimitives.ReadUInt32LittleEndian(header[SequenceAt..]));
    }

    /// <summary>A hash of the slot with its checksum field left out.</summary>
    static ulong Checksum(ReadOnlySpan<byte> slot)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(slot[..ChecksumAt]);
        hash.AppendData(slot[HeaderBytes..]);
        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        hash.GetHashAndReset(digest);
        return BinaryPrimitives.ReadUInt64LittleEndian(digest);
    }
}
