using System.Buffers.Binary;

namespace PellamGame;

// The record of the pages as the game's last checkpoint left them, and of the salts of the log it names as its own,
// kept beside the save so that a start can tell the game's own files from another program's.
internal sealed partial class SavePages
{
    const string RecordExtension = ".pages";

    const int RecordHeaderBytes = 24;
    const int EarlierRecordHeaderBytes = 16;
    const int RecordSaltsAt = 8;
    const int RecordLastSaltsAt = 16;

    static readonly byte[] RecordMagic = "PKP3"u8.ToArray();
    static readonly byte[] EarlierRecordMagic = "PKP2"u8.ToArray();

    readonly RecordSlots slots = new();

    /// <summary>The salts of the log that the record on disk names as the game's own; 0 for none.</summary>
    ulong recordedSalts;

    FileIdentity? recordFile;

    /// <summary>True while the record on disk lags behind what it should name, because it could not be written.</summary>
    bool recordBehind;

    public static string RecordOf(string save) => Path.ChangeExtension(save, RecordExtension);

    /// <summary>
    /// Whether the image and the log beside a save that is not open make the running game as a stop left it: the image
    /// is the file as the game's last checkpoint left it, and the log is the one that the game named as its own since.
    /// </summary>
    public static bool ImageAndLogAreTheGame(string save)
    {
        if (ReadRecord(RecordOf(save)) is not { Salts: not 0 } record || !File.Exists(ImageOf(save)) || !File.Exists(save + "-wal"))
        {
            return false;
        }

        using (var log = new FileStream(save + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            var header = new byte[LogHeaderBytes];
            if (log.ReadAtLeast(header, LogHeaderBytes, throwOnEndOfStream: false) < LogHeaderBytes
                || BinaryPrimitives.ReadUInt64BigEndian(header.AsSpan(LogSaltsAt)) != record.Salts)
            {
                return false;
            }
        }

        using var file = new FileStream(ImageOf(save), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return Hashes(file, null) is { } found && found.PageSize == record.PageSize && found.Pages.AsSpan().SequenceEqual(record.Pages);
    }

    /// <summary>
    /// Whether the image beside a save that is not open is the whole game by itself: the record names no log, as the
    /// game's checkpoint of its whole log leaves it, and the image holds the pages that the record names.
    /// </summary>
    public static bool ImageAloneIsTheGame(string save)
    {
        if (ReadRecord(RecordOf(save)) is not { Salts: 0 } record || !File.Exists(ImageOf(save)))
        {
            return false;
        }

        using var file = new FileStream(ImageOf(save), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return Hashes(file, null) is { } found && found.PageSize == record.PageSize && found.Pages.AsSpan().SequenceEqual(record.Pages);
    }

    /// <summary>Whether the save that is not open holds exactly the pages that the record names, as the game's last checkpoint left it.</summary>
    public static bool FileIsRecorded(string save) => HoldsRecordedPages(save, save);

    /// <summary>Whether the image beside a save that is not open holds exactly the pages that the record names.</summary>
    public static bool ImageIsWhole(string save) => HoldsRecordedPages(save, ImageOf(save));

    static bool HoldsRecordedPages(string save, string path)
    {
        if (ReadRecord(RecordOf(save)) is not { } record || !File.Exists(path))
        {
            return false;
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return Hashes(file, null) is { } found && found.PageSize == record.PageSize && found.Pages.AsSpan().SequenceEqual(record.Pages);
    }

    /// <summary>
    /// Names in the record the file as the game's closing left it, with its whole log moved into it, so that the next
    /// start can still tell the game's next log from another's.
    /// </summary>
    public void NoteClosed()
    {
        if (image.Length == 0 || File.Exists(save + "-wal"))
        {
            return;
        }

        try
        {
            using var file = new FileStream(save, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (Hashes(file, null) is { } found)
            {
                (image, pageSize) = found;
                logged.Clear();
                ForgetLog();
                WriteRecord();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save {save} could not be read after it was closed: {error.Message}");
        }
    }

    bool WriteRecord()
    {
        var record = new byte[RecordHeaderBytes + (image.Length * sizeof(ulong))];
        RecordMagic.CopyTo(record, 0);
        BinaryPrimitives.WriteInt32LittleEndian(record.AsSpan(RecordMagic.Length), pageSize);
        BinaryPrimitives.WriteUInt64LittleEndian(record.AsSpan(RecordSaltsAt), logSalts);
        BinaryPrimitives.WriteUInt64LittleEndian(record.AsSpan(RecordLastSaltsAt), lastSalts);
        for (var page = 0; page < image.Length; page++)
        {
            BinaryPrimitives.WriteUInt64LittleEndian(record.AsSpan(RecordHeaderBytes + (page * sizeof(ulong))), image[page]);
        }

        try
        {
            slots.Write(RecordOf(save), record);
            (recordedSalts, recordFile, recordBehind) = (logSalts, FileIdentity.Of(RecordOf(save)), false);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without it the next start plays the log as before; the running game still knows its pages, and writes the
            // record again at its next write.
            Log.Error($"The record of the save's pages could not be written: {error.Message}");
            recordBehind = true;
            return false;
        }
    }

    /// <summary>
    /// The record: the page size, the salts of the log named as the game's own, the salts of the last log moved whole into
    /// the file (none in a record of the earlier layout), and the hash of each page of the image.
    /// </summary>
    static PageRecord? ReadRecord(string path)
    {
        try
        {
            var record = RecordSlots.Read(path);
            if (record == null)
            {
                return null;
            }

            var headerBytes = record.AsSpan().StartsWith(RecordMagic) ? RecordHeaderBytes
                : record.AsSpan().StartsWith(EarlierRecordMagic) ? EarlierRecordHeaderBytes : -1;
            if (headerBytes < 0 || record.Length < headerBytes || (record.Length - headerBytes) % sizeof(ulong) != 0)
            {
                return null;
            }

            var pages = new ulong[(record.Length - headerBytes) / sizeof(ulong)];
            for (var page = 0; page < pages.Length; page++)
            {
                pages[page] = BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(headerBytes + (page * sizeof(ulong))));
            }

            return new(
                pages,
                BinaryPrimitives.ReadInt32LittleEndian(record.AsSpan(RecordMagic.Length)),
                BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(RecordSaltsAt)),
                headerBytes == RecordHeaderBytes ? BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(RecordLastSaltsAt)) : null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>What the record names; <see cref="LastSalts"/> is null in a record of the earlier layout, which lacks it.</summary>
    readonly record struct PageRecord(ulong[] Pages, int PageSize, ulong Salts, ulong? LastSalts);
}
