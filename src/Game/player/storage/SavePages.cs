using System.Buffers.Binary;
using System.Security.Cryptography;

namespace PellamGame;

/// <summary>
/// The pages of the save as the game's own last checkpoint left it, and every page the game has written to its log
/// since. A checkpoint, the game's or another program's, only moves pages of the log into the file, so a file whose
/// every page is one of these holds the game's own writes and nothing else; any other page is another file's. The
/// hashes of the checkpointed pages are kept beside the save as well, so that a start can tell whether the log beside
/// the save was written for that file.
/// </summary>
internal sealed class SavePages : IDisposable
{
    const string RecordExtension = ".pages";
    const string ImageExtension = ".image";
    const int HeaderBytes = 100;
    const int PageSizeAt = 16;
    const int LargestPageCode = 1;
    const int LargestPage = 65536;
    const int LogHeaderBytes = 32;
    const int FrameHeaderBytes = 24;
    const int RecordHeaderBytes = 16;
    const int RecordSaltsAt = 8;
    const int LogSaltsAt = 16;
    static readonly byte[] Magic = "SQLite format 3\0"u8.ToArray();
    static readonly byte[] RecordMagic = "PKP2"u8.ToArray();
    static readonly Dictionary<int, ulong> blankHashes = [];

    readonly string save;
    readonly Dictionary<uint, HashSet<ulong>> logged = [];
    ulong[] image = [];
    int pageSize;
    long logRead;
    ulong logSalts;

    /// <summary>The salts of the log that the record on disk names as the game's own; 0 for none.</summary>
    ulong recordedSalts;

    public SavePages(string save) => this.save = save;

    /// <summary>
    /// The file as the game's own last checkpoint left it, byte for byte, beside it; one left by a stop is written over at
    /// the next start.
    /// </summary>
    public string Image => ImageOf(save);

    public static string ImageOf(string save) => Path.ChangeExtension(save, ImageExtension);

    public static string RecordOf(string save) => Path.ChangeExtension(save, RecordExtension);

    /// <summary>
    /// Takes the file, read through <paramref name="file"/>, as the one the game has just checkpointed, and forgets the log
    /// when it was wholly moved into it. False when the file is not a database.
    /// </summary>
    public bool TakeImage(FileStream file, bool logCheckpointed)
    {
        var draft = Image + ".new";
        using (var copy = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            if (Hashes(file, copy) is not { } pages)
            {
                return false;
            }

            (image, pageSize) = pages;
        }

        File.Move(draft, Image, overwrite: true);
        if (logCheckpointed)
        {
            logged.Clear();
            (logRead, logSalts) = (0, 0);
        }

        WriteRecord();
        return true;
    }

    /// <summary>
    /// Copies a save with its holes kept as holes. A plain file copy writes a hole out as zeros: for a save that runs on
    /// past its pages as a hole, gigabytes of them, which stall every other write to the disk while they go out.
    /// </summary>
    public static void CopyKeepingHoles(string from, string to)
    {
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var copy = new FileStream(to, FileMode.CreateNew, FileAccess.Write);
        var block = new byte[LargestPage];
        int read;
        while ((read = source.ReadAtLeast(block, block.Length, throwOnEndOfStream: false)) > 0)
        {
            var content = block.AsSpan(0, read);
            if (content.ContainsAnyExcept((byte)0))
            {
                copy.Write(content);
            }
            else
            {
                copy.Seek(read, SeekOrigin.Current);
            }
        }

        copy.SetLength(copy.Position);
    }

    /// <summary>Whether every page of the file is one that the game checkpointed or wrote to its log.</summary>
    public bool HoldsOnlyOwnPages(FileStream file)
    {
        ReadLog();
        return Hashes(file, null) is { } found && found.PageSize == pageSize && IsOwn(found.Pages, image, logged);
    }

    /// <summary>Takes note of the frames that the game's log has gained since it was last read.</summary>
    public void ReadLog()
    {
        try
        {
            using var log = new FileStream(save + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            (logRead, logSalts) = ReadFrames(log, logged, logRead, logSalts);
        }
        catch (FileNotFoundException)
        {
        }

        // A log started afresh is named in the record at once, so that a stop finds the game in the image and this log.
        if (logSalts != 0 && logSalts != recordedSalts && image.Length > 0)
        {
            WriteRecord();
        }
    }

    /// <summary>
    /// Whether the image and the log beside a save that is not open make the running game as a stop left it: the image
    /// is the file as the game's last checkpoint left it, and the log is the one that the game named as its own since.
    /// </summary>
    public static bool ImageAndLogAreTheGame(string save)
    {
        if (ReadRecord(RecordOf(save)) is not { Salts: not 0 } record || !File.Exists(ImageOf(save)))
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
    /// Whether the log beside a save that is not open was written for that file: every page of the file must be one that
    /// the record or the log holds. True when there is no record to tell.
    /// </summary>
    public static bool LogBelongs(string save)
    {
        if (ReadRecord(RecordOf(save)) is not { } record || new FileInfo(save + "-wal") is not { Exists: true, Length: > LogHeaderBytes })
        {
            return true;
        }

        var frames = new Dictionary<uint, HashSet<ulong>>();
        using (var log = new FileStream(save + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            ReadFrames(log, frames, 0, 0);
        }

        using var file = new FileStream(save, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return Hashes(file, null) is { } found && found.PageSize == record.PageSize && IsOwn(found.Pages, record.Pages, frames);
    }

    public void Dispose()
    {
        try
        {
            File.Delete(Image);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Image} could not be removed: {error.Message}");
        }
    }

    static bool IsOwn(ulong[] pages, ulong[] checkpointed, Dictionary<uint, HashSet<ulong>> logged)
    {
        for (var page = 0; page < pages.Length; page++)
        {
            var own = (page < checkpointed.Length && checkpointed[page] == pages[page])
                || (logged.TryGetValue((uint)page + 1, out var versions) && versions.Contains(pages[page]));
            if (!own)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The hash of each page of the database, read as a stream; null when it is not a database.</summary>
    static (ulong[] Pages, int PageSize)? Hashes(FileStream file, Stream? copy)
    {
        file.Position = 0;
        var header = new byte[HeaderBytes];
        if (file.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) < HeaderBytes || !header.AsSpan(0, Magic.Length).SequenceEqual(Magic))
        {
            return null;
        }

        var code = BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(PageSizeAt));
        var size = code == LargestPageCode ? LargestPage : code;
        file.Position = 0;
        var page = new byte[size];
        var pages = new List<ulong>();
        int read;
        while ((read = file.ReadAtLeast(page, size, throwOnEndOfStream: false)) > 0)
        {
            // A file may be mostly a hole that reads as zeros, which the copy keeps as a hole.
            var content = page.AsSpan(0, read);
            var blank = !content.ContainsAnyExcept((byte)0);
            if (copy != null && blank)
            {
                copy.Seek(read, SeekOrigin.Current);
            }
            else
            {
                copy?.Write(content);
            }

            pages.Add(blank ? BlankHash(read) : Hash(content));
        }

        copy?.SetLength(copy.Position);
        return ([.. pages], size);
    }

    static (long Read, ulong Salts) ReadFrames(FileStream log, Dictionary<uint, HashSet<ulong>> frames, long from, ulong salts)
    {
        var header = new byte[LogHeaderBytes];
        log.Position = 0;
        if (log.ReadAtLeast(header, LogHeaderBytes, throwOnEndOfStream: false) < LogHeaderBytes)
        {
            return (0, 0);
        }

        // A log started afresh is written from its top again, under new salts.
        var size = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(8)), LargestPage);
        var headerSalts = BinaryPrimitives.ReadUInt64BigEndian(header.AsSpan(LogSaltsAt));
        if (headerSalts != salts || from < LogHeaderBytes || from > log.Length)
        {
            from = LogHeaderBytes;
        }

        var frame = new byte[FrameHeaderBytes + size];
        log.Position = from;
        while (size > 0 && log.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length)
        {
            var number = BinaryPrimitives.ReadUInt32BigEndian(frame);
            if (!frames.TryGetValue(number, out var versions))
            {
                frames[number] = versions = [];
            }

            versions.Add(Hash(frame.AsSpan(FrameHeaderBytes)));
            from += frame.Length;
        }

        return (from, headerSalts);
    }

    static ulong BlankHash(int size)
    {
        if (!blankHashes.TryGetValue(size, out var hash))
        {
            blankHashes[size] = hash = Hash(new byte[size]);
        }

        return hash;
    }

    static ulong Hash(ReadOnlySpan<byte> page)
    {
        Span<byte> digest = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(page, digest);
        return BinaryPrimitives.ReadUInt64LittleEndian(digest);
    }

    void WriteRecord()
    {
        var record = new byte[RecordHeaderBytes + (image.Length * sizeof(ulong))];
        RecordMagic.CopyTo(record, 0);
        BinaryPrimitives.WriteInt32LittleEndian(record.AsSpan(RecordMagic.Length), pageSize);
        BinaryPrimitives.WriteUInt64LittleEndian(record.AsSpan(RecordSaltsAt), logSalts);
        for (var page = 0; page < image.Length; page++)
        {
            BinaryPrimitives.WriteUInt64LittleEndian(record.AsSpan(RecordHeaderBytes + (page * sizeof(ulong))), image[page]);
        }

        try
        {
            AtomicFile.WriteToDisk(RecordOf(save), record);
            recordedSalts = logSalts;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without it the next start plays the log as before; the running game still knows its pages.
            Log.Error($"The record of the save's pages could not be written: {error.Message}");
        }
    }

    static (ulong[] Pages, int PageSize, ulong Salts)? ReadRecord(string path)
    {
        try
        {
            var record = File.ReadAllBytes(path);
            if (record.Length < RecordHeaderBytes || !record.AsSpan(0, RecordMagic.Length).SequenceEqual(RecordMagic)
                || (record.Length - RecordHeaderBytes) % sizeof(ulong) != 0)
            {
                return null;
            }

            var pages = new ulong[(record.Length - RecordHeaderBytes) / sizeof(ulong)];
            for (var page = 0; page < pages.Length; page++)
            {
                pages[page] = BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(RecordHeaderBytes + (page * sizeof(ulong))));
            }

            return (pages, BinaryPrimitives.ReadInt32LittleEndian(record.AsSpan(RecordMagic.Length)),
                BinaryPrimitives.ReadUInt64LittleEndian(record.AsSpan(RecordSaltsAt)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
