using System.Buffers.Binary;
using SQLite;

namespace PellamGame;

// The record of the pages as the game's last checkpoint left them, and of the salts of its log, beside the save: a hint
// by which a start tells the game's own files from another program's.
internal sealed partial class SavePages
{
    const string RecordExtension = ".pages";

    const int RecordHeaderBytes = 24;
    const int RecordSaltsAt = 8;
    const int RecordLastSaltsAt = 16;

    static readonly byte[] RecordMagic = "PKP3"u8.ToArray();

    readonly RecordSlots slots = new();

    /// <summary>The salts of the log that the record on disk names as the game's own; 0 for none.</summary>
    ulong recordedSalts;

    FileIdentity? recordFile;

    /// <summary>True while the record on disk lags behind what it should name, because it could not be written.</summary>
    bool recordBehind;

    public static string RecordOf(string save) => Path.ChangeExtension(save, RecordExtension);

    /// <summary>Names in the record the file as the game's closing left it, with its whole log moved into it.</summary>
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

    /// <summary>
    /// Names in the record the game written anew to <paramref name="draft"/>, with no log, before it takes the save's
    /// place: a stop from then on finds the very file that the record names.
    /// </summary>
    public void NameDraft(string draft)
    {
        // In write-ahead mode first, as its opening would put it, which rewrites its first page.
        using (var db = SaveSchema.Guard(new SQLiteConnection(draft, SQLiteOpenFlags.ReadWrite)))
        {
            db.ExecuteScalar<string>("pragma journal_mode = wal");
        }

        using var file = new FileStream(draft, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (Hashes(file, null) is { } found)
        {
            WriteRecord(found.Pages, found.PageSize, 0, 0);
        }
    }

    bool WriteRecord() => WriteRecord(image, pageSize, logSalts, lastSalts);

    bool WriteRecord(ulong[] pages, int size, ulong salts, ulong last)
    {
        var record = new byte[RecordHeaderBytes + (pages.Length * sizeof(ulong))];
        RecordMagic.CopyTo(record, 0);
        BinaryPrimitives.WriteInt32LittleEndian(record.AsSpan(RecordMagic.Length), size);
        BinaryPrimitives.WriteUInt64LittleEndian(record.AsSpan(RecordSaltsAt), salts);
        BinaryPrimitives.WriteUInt64LittleEndian(record.AsSpan(RecordLastSaltsAt), last);
        for (var page = 0; page < pages.Length; page++)
        {
            BinaryPrimitives.WriteUInt64LittleEndian(record.AsSpan(RecordHeaderBytes + (page * sizeof(ulong))), pages[page]);
        }

        try
        {
            slots.Write(RecordOf(save), record);
            (recordedSalts, recordFile, recordBehind) = (salts, FileIdentity.Of(RecordOf(save)), false);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A hint: without it the next start judges the save by itself. It is written again at the next write.
            Log.Error($"The record of the save's pages could not be written: {error.Message}");
            recordBehind = true;
            return false;
        }
    }

    /// <summary>
    /// The record: the page size, the salts of the log named as the game's own and of the last log moved whole into the
    /// file, and the hash of each page of the image. One of another layout, as older versions wrote, names nothing.
    /// </summary>
    internal static PageRecord? ReadRecord(string path)
    {
        try
        {
            var record = RecordSlots.Read(path);
            if (record == null || !record.AsSpan().StartsWith(RecordMagic) || record.Length < RecordHeaderBytes
                || (record.Length - RecordHeaderBytes) % sizeof(ulong) != 0)
            {
                return null;
            }

            var pages = new ulong[(record.Length - RecordHeaderBytes) / sizeof(ulong)];
            for (var page = 0; page < pages.Length; page++)
            {
                pages[page] = BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(RecordHeaderBytes + (page * sizeof(ulong))));
            }

            return new(
                pages,
                BinaryPrimitives.ReadInt32LittleEndian(record.AsSpan(RecordMagic.Length)),
                BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(RecordSaltsAt)),
                BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(RecordLastSaltsAt)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    internal readonly record struct PageRecord(ulong[] Pages, int PageSize, ulong Salts, ulong LastSalts);
}
