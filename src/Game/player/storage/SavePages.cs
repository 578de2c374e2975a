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
    const int RecordHeaderBytes = 24;
    const int EarlierRecordHeaderBytes = 16;
    const int RecordSaltsAt = 8;
    const int RecordLastSaltsAt = 16;
    const int LogSaltsAt = 16;

    /// <summary>The first word of a log's header, less its last bit, which gives the byte order of its checksums.</summary>
    const uint LogMagic = 0x377f0682;

    /// <summary>The longest log that is kept in memory, to write the game anew from should another be put in its place.</summary>
    const long MostKeptLogBytes = 32L << 20;

    /// <summary>How many times the log may be started afresh between two reads of it.</summary>
    const uint MostRestartsUnseen = 16;
    static readonly byte[] Magic = "SQLite format 3\0"u8.ToArray();
    static readonly byte[] RecordMagic = "PKP3"u8.ToArray();
    static readonly byte[] EarlierRecordMagic = "PKP2"u8.ToArray();
    static readonly Dictionary<int, ulong> blankHashes = [];

    readonly string save;
    readonly RecordSlots slots = new();
    readonly Dictionary<uint, HashSet<ulong>> logged = [];
    ulong[] image = [];
    int pageSize;
    long logRead;
    ulong logSalts;

    /// <summary>The salts of the log that the record on disk names as the game's own; 0 for none.</summary>
    ulong recordedSalts;

    /// <summary>The salts of the game's last log that was moved whole into the file; 0 while none is known.</summary>
    ulong lastSalts;

    /// <summary>The game's own log, as far as it has been read, byte for byte.</summary>
    readonly MemoryStream ownLog = new();
    bool ownLogTooLong;

    /// <summary>
    /// The image, held open so that its pages can still be read and written out again when the file is deleted; null
    /// until one is taken.
    /// </summary>
    FileStream? imageKept;

    FileIdentity? imageFile;
    FileIdentity? recordFile;

    /// <summary>True while the record on disk lags behind what it should name, because it could not be written.</summary>
    bool recordBehind;

    public SavePages(string save) => this.save = save;

    /// <summary>
    /// The file as the game's own last checkpoint left it, byte for byte, beside it; one left by a stop is written over at
    /// the next start.
    /// </summary>
    public string Image => ImageOf(save);

    /// <summary>Whether an image has been taken, from which the game can be written anew.</summary>
    public bool HasImage => imageKept != null;

    public static string ImageOf(string save) => Path.ChangeExtension(save, ImageExtension);

    public static string RecordOf(string save) => Path.ChangeExtension(save, RecordExtension);

    /// <summary>
    /// Takes the file, read through <paramref name="file"/>, as the one the game has just checkpointed, and forgets the log
    /// when it was wholly moved into it. False when the file is not a database.
    /// </summary>
    public bool TakeImage(FileStream file, bool logCheckpointed)
    {
        // Written in place, with no temporary that a program sweeping temporary files could take: the image is trusted only
        // where its pages are the ones that the record names, which is written after it.
        var kept = imageKept != null && FileIdentity.Of(Image) == imageFile ? imageKept : OpenImage(FileMode.Create);
        // Emptied first, so that a page blank in the new image is a hole and not what the old one held there.
        kept.SetLength(0);
        var taken = Hashes(file, kept);
        kept.Flush(flushToDisk: true);
        if (taken == null)
        {
            if (kept != imageKept)
            {
                kept.Dispose();
            }

            return false;
        }

        if (kept != imageKept)
        {
            imageKept?.Dispose();
            (imageKept, imageFile) = (kept, FileIdentity.Of(Image));
        }
        (image, pageSize) = taken.Value;
        if (logCheckpointed)
        {
            logged.Clear();
            ForgetLog();
        }

        WriteRecord();
        return true;
    }

    /// <summary>
    /// Writes the image and the record again when either is no longer beside the save, as a cleaner that deletes them
    /// leaves it: a start then tells the game's own log from another file's as before. Returns the path of each one made
    /// again, and of each that could not be, to be tried again at the next write.
    /// </summary>
    public (List<string> MadeAgain, List<string> Failed) KeepBesideSave()
    {
        (List<string> madeAgain, List<string> failed) = ([], []);
        if (imageKept != null && FileIdentity.Of(Image) is var found && found != imageFile)
        {
            try
            {
                WriteImageAgain();
                if (found == null)
                {
                    madeAgain.Add(Image);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"{Image} could not be written again: {error.Message}");
                failed.Add(Image);
            }
        }

        var lost = recordFile != null && FileIdentity.Of(RecordOf(save)) != recordFile;
        if (image.Length > 0 && (recordBehind || lost))
        {
            var written = WriteRecord();
            if (!written || lost)
            {
                (written ? madeAgain : failed).Add(RecordOf(save));
            }
        }

        return (madeAgain, failed);
    }

    /// <summary>Copies the image, as the game holds it open, to <paramref name="to"/>, with its holes kept as holes.</summary>
    public void CopyImage(string to)
    {
        if (imageKept == null)
        {
            throw new FileNotFoundException("The save's image has not been taken.", Image);
        }

        imageKept.Position = 0;
        using var copy = PrivateFiles.Open(to, FileMode.CreateNew, FileAccess.Write);
        CopyKeepingHoles(imageKept, copy);
    }

    void WriteImageAgain()
    {
        var kept = OpenImage(FileMode.Create);
        try
        {
            imageKept!.Position = 0;
            CopyKeepingHoles(imageKept, kept);
            kept.Flush(flushToDisk: true);
        }
        catch
        {
            kept.Dispose();
            throw;
        }

        imageKept.Dispose();
        (imageKept, imageFile) = (kept, FileIdentity.Of(Image));
        Log.Error($"{Image} was deleted while the game ran, and was written again.");
    }

    FileStream OpenImage(FileMode mode) => PrivateFiles.Open(Image, mode, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);

    /// <summary>
    /// Copies a save with its holes kept as holes. A plain file copy writes a hole out as zeros: for a save that runs on
    /// past its pages as a hole, gigabytes of them, which stall every other write to the disk while they go out.
    /// </summary>
    public static void CopyKeepingHoles(string from, string to)
    {
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var copy = PrivateFiles.Open(to, FileMode.CreateNew, FileAccess.Write);
        CopyKeepingHoles(source, copy);
    }

    static void CopyKeepingHoles(FileStream source, FileStream copy)
    {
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

    /// <summary>
    /// Takes note of the frames that the game's log has gained since it was last read, and keeps them. A log under salts
    /// that the game's own log cannot have taken is another's, put in its place: it is not read, and
    /// <see cref="LogIsAnothers"/> tells of it.
    /// </summary>
    public void ReadLog() => ReadLog(takeAnySalts: false);

    /// <summary>
    /// As <see cref="ReadLog"/>, and takes a log under salts of its own as well: another connection to the save, which
    /// SQLite lets start the log afresh once the game's was wholly in the file, wrote it, and its rows are the game's now.
    /// </summary>
    public void TakeLog() => ReadLog(takeAnySalts: true);

    void ReadLog(bool takeAnySalts)
    {
        try
        {
            using var log = new FileStream(save + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var found = HeaderSalts(log);
            if (found != logSalts && (found != null || logSalts != 0))
            {
                if (found is { } salts && !takeAnySalts && !IsOwnNext(salts))
                {
                    return;
                }

                // Emptied or started afresh, by the game or by a checkpoint that moved the whole log into the file; the
                // frames read stay the game's own pages.
                ForgetLog();
            }

            var from = logRead;
            (logRead, logSalts) = ReadFrames(log, logged, logRead, logSalts);
            Keep(log, from);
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
    /// The game's own log as far as it has been read, from its header on: all that the game has stored since the image
    /// was taken. Null when there is none, or when it grew too long to keep.
    /// </summary>
    public byte[]? OwnLog => ownLogTooLong || logSalts == 0 ? null : ownLog.ToArray();

    /// <summary>Whether the log holds frames past those the game has read of it, or under salts started afresh since.</summary>
    public bool HasUnreadFrames()
    {
        try
        {
            using var log = new FileStream(save + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return HeaderSalts(log) is { } found && (found == logSalts ? log.Length > logRead : log.Length > LogHeaderBytes);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Whether the log beside the save is under salts that the game's own log cannot have: another's, put in its place.</summary>
    public bool LogIsAnothers()
    {
        try
        {
            using var log = new FileStream(save + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return HeaderSalts(log) is { } found && found != logSalts && !IsOwnNext(found);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Whether a log under <paramref name="found"/> can be the game's own started afresh. SQLite starts a log afresh only
    /// once the one before has been moved whole into the file, and gives it the first salt of that one plus one; another
    /// program's checkpoint and the game's next write may each start it afresh before the game reads it again. A log of
    /// another game has a first salt of its own, and a backup of this one an earlier one.
    /// </summary>
    bool IsOwnNext(ulong found)
    {
        var before = logSalts != 0 ? logSalts : lastSalts;
        return before == 0 || FollowsOn(found, before);
    }

    static bool FollowsOn(ulong salts, ulong before) => unchecked((uint)(salts >> 32) - (uint)(before >> 32) - 1) < MostRestartsUnseen;

    /// <summary>The salts in the header of the log, or null while it has no whole header.</summary>
    static ulong? HeaderSalts(FileStream log)
    {
        var header = new byte[LogHeaderBytes];
        log.Position = 0;
        if (log.ReadAtLeast(header, LogHeaderBytes, throwOnEndOfStream: false) < LogHeaderBytes
            || (BinaryPrimitives.ReadUInt32BigEndian(header) & ~1u) != LogMagic)
        {
            return null;
        }

        return BinaryPrimitives.ReadUInt64BigEndian(header.AsSpan(LogSaltsAt));
    }

    /// <summary>Adds to the kept log what was read of the log from <paramref name="from"/>, or all of it once it started afresh.</summary>
    void Keep(FileStream log, long from)
    {
        if (ownLogTooLong || logRead <= 0)
        {
            return;
        }

        if (logRead > MostKeptLogBytes)
        {
            // The game is then written anew from the open connection, as for a log deleted.
            ownLogTooLong = true;
            ownLog.SetLength(0);
            ownLog.Capacity = 0;
            return;
        }

        from = from < LogHeaderBytes || from > logRead || ownLog.Length != from ? 0 : from;
        ownLog.SetLength(from);
        ownLog.Position = from;
        log.Position = from;
        var rest = new byte[logRead - from];
        log.ReadExactly(rest);
        ownLog.Write(rest);
    }

    /// <summary>
    /// Whether the log beside the save has lost frames that the game wrote to it, as one cut down in place leaves it: it
    /// is shorter than what was read of it, or its header is gone while SQLite goes on adding frames after the cut.
    /// </summary>
    public bool LogCutShort()
    {
        try
        {
            using var log = new FileStream(save + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (log.Length == 0)
            {
                return logRead > 0;
            }

            Span<byte> magic = stackalloc byte[sizeof(uint)];
            return log.Length < logRead || log.ReadAtLeast(magic, magic.Length, throwOnEndOfStream: false) < magic.Length
                || (BinaryPrimitives.ReadUInt32BigEndian(magic) & ~1u) != LogMagic;
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Forgets the log, moved whole into the file; the next one follows on from its salts.</summary>
    void ForgetLog()
    {
        if (logSalts != 0)
        {
            lastSalts = logSalts;
        }

        (logRead, logSalts, ownLogTooLong) = (0, 0, false);
        ownLog.SetLength(0);
    }

    /// <summary>
    /// Forgets the log of the file that the connection had open: the next is the first of a file newly opened, whose salts
    /// follow on from none.
    /// </summary>
    public void ForgetLastSalts()
    {
        ForgetLog();
        lastSalts = 0;
        if (image.Length > 0)
        {
            WriteRecord();
        }
    }

    /// <summary>Forgets what was read of a log that another program's checkpoint has emptied.</summary>
    public void ForgetEmptiedLog()
    {
        if (new FileInfo(save + "-wal") is { Exists: true, Length: 0 })
        {
            logged.Clear();
            ForgetLog();
        }
    }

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

    /// <summary>
    /// Whether the log beside a save that is not open is another's: it is under salts that neither the log that the record
    /// names nor one started afresh after it can have. False where the record cannot tell, as one of the earlier layout
    /// after a checkpoint of the whole log cannot.
    /// </summary>
    public static bool LogIsAnothers(string save)
    {
        if (ReadRecord(RecordOf(save)) is not { } record || new FileInfo(save + "-wal") is not { Exists: true, Length: > LogHeaderBytes })
        {
            return false;
        }

        ulong? found;
        using (var log = new FileStream(save + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            found = HeaderSalts(log);
        }

        var before = record.Salts != 0 ? record.Salts : record.LastSalts;
        return found is { } salts && salts != record.Salts && before is { } known and not 0 && !FollowsOn(salts, known);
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

    public void Dispose()
    {
        imageKept?.Dispose();
        imageKept = null;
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
