using System.Buffers.Binary;

namespace PellamGame;

// The game's own log, read as it grows: the frames it wrote, kept byte for byte to write the game anew from, and the
// salts under which it was started, which tell it from another program's log put in its place.
internal sealed partial class SavePages
{
    const int LogHeaderBytes = 32;
    const int FrameHeaderBytes = 24;
    const int LogSaltsAt = 16;
    const int FrameSaltsAt = 8;

    /// <summary>The first word of a log's header, less its last bit, which gives the byte order of its checksums.</summary>
    const uint LogMagic = 0x377f0682;

    /// <summary>The longest log kept in memory to write the game anew from.</summary>
    const long MostKeptLogBytes = 32L << 20;

    /// <summary>How many times the log may be started afresh between two reads of it.</summary>
    const uint MostRestartsUnseen = 16;

    readonly Dictionary<uint, HashSet<ulong>> logged = [];

    long logRead;
    ulong logSalts;

    /// <summary>The salts of the game's last log that was moved whole into the file; 0 while none is known.</summary>
    ulong lastSalts;

    /// <summary>The game's own log, as far as it has been read, byte for byte.</summary>
    readonly MemoryStream ownLog = new();
    bool ownLogTooLong;

    /// <summary>The log as it stood when the game last found all of it its own; null while there was none.</summary>
    public FileStamp? LogSeen { private get; set; }

    /// <summary>The game's own logs emptied or started afresh since the image was taken, oldest first, which it may lack.</summary>
    readonly List<byte[]> earlierLogs = [];

    /// <summary>True once an earlier log could not be kept, being too long or one too many.</summary>
    bool earlierLogsLost;

    /// <summary>
    /// Reads and keeps the frames that the game's log has gained since it was last read. A log under salts that the game's
    /// cannot have is another's and is not read, unless <paramref name="takeAnySalts"/>: another connection to the save,
    /// which may start the log afresh once the game's is wholly in the file, wrote it, and its rows are the game's now.
    /// </summary>
    public void ReadLog(bool takeAnySalts = false)
    {
        // Noted before the read: a write of another program's that comes during it is met at the next look.
        var seen = FileStamp.Of(save + "-wal");
        using var log = OpenLog();
        if (log != null)
        {
            var found = HeaderSalts(log);

            if (found != logSalts && (found != null || logSalts != 0))
            {
                // One that cannot be told yet is read at the next look.
                if (found is { } salts && !takeAnySalts && IsOwnNext(salts) != true)
                {
                    return;
                }

                // Emptied or started afresh: the frames read stay the game's own pages.
                EndLog(keptAside: true);
            }

            // Only while the header still holds the salts just judged: a log copied over it since is judged at the next look.
            if (found is { } judged)
            {
                (logRead, logSalts) = ReadFrames(log, logged, logRead, logSalts, ownLogTooLong ? null : ownLog, judged);
                if (ownLog.Length > MostKeptLogBytes)
                {
                    // The game is then written anew from the open connection, as for a log deleted.
                    ownLogTooLong = true;
                    ownLog.SetLength(0);
                    ownLog.Capacity = 0;
                }
            }
        }

        LogSeen = seen;

        // A log started afresh is named in the record at once, so that a stop finds the game in the image and this log.
        if (logSalts != 0 && logSalts != recordedSalts && image.Length > 0)
        {
            WriteRecord();
        }
    }

    /// <summary>The game's own logs since the image, to be played over it in turn, the last as far as read; null when one grew too long.</summary>
    public IReadOnlyList<byte[]>? LogsSinceImage =>
        ownLogTooLong || earlierLogsLost ? null : logSalts == 0 ? [.. earlierLogs] : [.. earlierLogs, ownLog.ToArray()];

    /// <summary>Whether the log holds frames past those the game has read of it, or under salts started afresh since.</summary>
    public bool HasUnreadFrames()
    {
        using var log = OpenLog();
        return log != null && HeaderSalts(log) is { } found && (found == logSalts ? log.Length > logRead : log.Length > LogHeaderBytes);
    }

    /// <summary>Whether the log was put back in place from a copy that keeps times, as a backup is, since the game last read it.</summary>
    public bool LogCopiedBack() => LogSinceSeen((now, seen) => now.ModifiedBefore(seen));

    /// <summary>Whether the log the game last read, still in place, stands to its status then as <paramref name="holds"/> says.</summary>
    public bool LogSinceSeen(Func<FileStamp, FileStamp, bool> holds) =>
        LogSeen is { } seen && FileStamp.Of(save + "-wal") is { } now && now.Identity == seen.Identity && holds(now, seen);

    /// <summary>
    /// Whether SQLite's index of the log names an earlier moment of the game's log than the game has read, as no
    /// connection leaves it and a backup put back does: fewer frames under its salts, or an earlier log's salts.
    /// </summary>
    public bool IndexPutBack()
    {
        if (logSalts == 0 || pageSize == 0 || IndexHeader(save) is not { } index)
        {
            return false;
        }

        return index.Salts == logSalts ? index.Frames < FramesRead : FollowsOn(logSalts, index.Salts, EarlierLogsTold);
    }

    /// <summary>
    /// Whether the game has read back every frame that SQLite's index named at its last commit, which is then among its
    /// own pages. A log copied over the game's before that has taken the commit with it; the index still names it.
    /// </summary>
    public bool HasReadIndexed() =>
        logSalts != 0 && pageSize != 0 && committedIndex is { } index && index.Salts == logSalts && index.Frames <= FramesRead;

    long FramesRead => (logRead - LogHeaderBytes) / (FrameHeaderBytes + pageSize);

    /// <summary>Whether the log beside the save is under salts that the game's own cannot have: another's.</summary>
    public bool LogIsAnothers() => AnothersSalts() != null;

    /// <summary>The salts of the log beside the save when they are another's; null otherwise.</summary>
    /// <remarks>One that holds no frame, or cannot be told yet, is not called another's: the next look tells.</remarks>
    ulong? AnothersSalts()
    {
        using var log = OpenLog();
        return log != null && FramedSalts(log) is { } found && found != logSalts && IsOwnNext(found) == false ? found : null;
    }

    /// <summary>
    /// Whether a log under <paramref name="found"/> can be the game's own started afresh, whose first salt SQLite makes
    /// that of the one before plus one; another game's has one of its own, a backup's an earlier one. Salts that SQLite
    /// draws at random, in a log file that another connection cut to nothing, the game knows from its own commit.
    /// </summary>
    bool? IsOwnNext(ulong found)
    {
        if (found == committedSalts && found != 0)
        {
            return true;
        }

        // The first log of a file newly opened follows on from none: SQLite's index, which a copy over the log leaves as
        // it was, tells. While it tells nothing for certain, neither does this, lest another's log be named in the record.
        return SaltsBefore == 0 ? IndexNames(save, found) : FollowsOn(found, SaltsBefore);
    }

    /// <summary>The salts that SQLite's index named at the game's last commit; 0 for none.</summary>
    ulong committedSalts;

    /// <summary>SQLite's index of the log as the game's last commit left it; null where it named nothing for certain.</summary>
    (uint Frames, ulong Salts)? committedIndex;

    /// <summary>Notes SQLite's index as the game's commit just left it, and its salts when no other connection committed between.</summary>
    public void NoteCommitted(bool alone)
    {
        committedIndex = IndexHeader(save);
        if (alone && committedIndex is { Frames: > 0 } index)
        {
            committedSalts = index.Salts;
        }
    }

    /// <summary>The salts of the game's log read so far, or of the last one moved whole into the file; 0 while none is known.</summary>
    ulong SaltsBefore => logSalts != 0 ? logSalts : lastSalts;

    /// <summary>
    /// Whether another's log was put in place by a copy rather than started by another connection: SQLite's index, which
    /// every connection names its log in and a copy leaves as it was, names other salts; or they are an earlier log's of
    /// the game's, as a backup put back leaves them.
    /// </summary>
    public bool LogPutBack() => AnothersSalts() is { } found && (IndexHeader(save)?.Salts != found || FollowsOn(SaltsBefore, found, EarlierLogsTold));

    /// <summary>
    /// How many logs back a log is told as an earlier one of the game's, about a day of play; another game's, whose first
    /// salt is drawn at random, falls among them once in 65,536.
    /// </summary>
    internal const uint EarlierLogsTold = 1 << 16;

    /// <summary>The salts in the header of the log, or null while it holds no frame, which a header alone tells nothing of.</summary>
    internal static ulong? FramedSalts(FileStream log) => log.Length > LogHeaderBytes ? HeaderSalts(log) : null;

    /// <summary>The log beside the save, opened to be read while SQLite writes it; null while there is none.</summary>
    FileStream? OpenLog()
    {
        try
        {
            return new FileStream(save + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether SQLite's index names frames of the log under <paramref name="found"/>, or names with no frame the log started
    /// afresh from it, as SQLite does before it writes that log's header. An index set up from a log being copied names its
    /// salts and no frame, and vouches for nothing. Null while the index names nothing for certain.
    /// </summary>
    internal static bool? IndexNames(string save, ulong found) => IndexHeader(save) is { } index
        ? (index.Salts == found && index.Frames > 0) || (index.Frames == 0 && FollowsOn(index.Salts, found, 1))
        : null;

    /// <summary>How many frames SQLite's index of the log (<c>-shm</c>) names, and under which salts; null while it names nothing for certain.</summary>
    internal static (uint Frames, ulong Salts)? IndexHeader(string save)
    {
        const int IndexHeaderBytes = 48;
        const int IndexInitAt = 12;
        const int IndexFramesAt = 16;
        const int IndexSaltsAt = 32;
        // SQLite writes the two copies of its header one after the other; read between the two, they are read again.
        const int MostReads = 8;
        try
        {
            var headers = new byte[2 * IndexHeaderBytes];
            for (var read = 1; read <= MostReads && ReadIndex(save, headers) == headers.Length && headers[IndexInitAt] != 0; read++)
            {
                if (headers.AsSpan(0, IndexHeaderBytes).SequenceEqual(headers.AsSpan(IndexHeaderBytes)))
                {
                    // The count in the machine's own byte order, as SQLite keeps its index; the salts as the log's header holds them.
                    return (BitConverter.ToUInt32(headers, IndexFramesAt), BinaryPrimitives.ReadUInt64BigEndian(headers.AsSpan(IndexSaltsAt)));
                }

                Thread.Yield();
            }

            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Handles on SQLite's index of the log of each save, kept open until the save is closed: on Linux, closing any handle
    /// on a file drops SQLite's locks on it, and another program that then finds the index unused empties it under the game.
    /// </summary>
    static readonly List<(string Save, FileIdentity Identity, FileStream Index)> indexHandles = [];

    /// <summary>Reads the start of SQLite's index of the log into <paramref name="into"/>; returns how many bytes it read.</summary>
    static int ReadIndex(string save, Span<byte> into)
    {
        var path = save + "-shm";
        if (FileIdentity.Of(path) is not { } identity)
        {
            // Where the system tells no file apart, its locks are not a process's either.
            using var index = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return index.ReadAtLeast(into, into.Length, throwOnEndOfStream: false);
        }

        lock (indexHandles)
        {
            var held = indexHandles.Find(handle => handle.Identity == identity).Index;
            if (held == null)
            {
                held = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

                // Replaced between the look and the opening, it is kept all the same, and read at the next look.
                var opened = FileIdentity.Of(path) == identity;
                indexHandles.Add((save, opened ? identity : default, held));
                if (!opened)
                {
                    return 0;
                }
            }

            var read = 0;
            for (int got; read < into.Length && (got = RandomAccess.Read(held.SafeFileHandle, into[read..], read)) > 0; read += got)
            {
            }

            return read;
        }
    }

    /// <summary>Closes the handles on the index of the log of <paramref name="save"/>, once the game's connection is closed.</summary>
    internal static void ReleaseIndex(string save)
    {
        lock (indexHandles)
        {
            foreach (var held in indexHandles.Where(handle => handle.Save == save))
            {
                held.Index.Dispose();
            }

            indexHandles.RemoveAll(handle => handle.Save == save);
        }
    }

    internal static bool FollowsOn(ulong salts, ulong before, uint restarts = MostRestartsUnseen) =>
        unchecked((uint)(salts >> 32) - (uint)(before >> 32) - 1) < restarts;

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

    /// <summary>
    /// Whether the log has lost frames that the game wrote, as one cut down in place leaves it: shorter than what was read,
    /// or without its header while SQLite goes on adding frames after the cut. One under other salts was started afresh.
    /// </summary>
    public bool LogCutShort()
    {
        using var log = OpenLog();
        if (log == null)
        {
            return false;
        }

        if (log.Length == 0)
        {
            return logRead > 0;
        }

        Span<byte> magic = stackalloc byte[sizeof(uint)];
        if (log.ReadAtLeast(magic, magic.Length, throwOnEndOfStream: false) < magic.Length || (BinaryPrimitives.ReadUInt32BigEndian(magic) & ~1u) != LogMagic)
        {
            return true;
        }

        return log.Length < logRead && (HeaderSalts(log) is not { } salts || salts == logSalts);
    }

    /// <summary>Forgets the log, moved whole into the file as the image holds it; the next one follows on from its salts.</summary>
    void ForgetLog()
    {
        earlierLogs.Clear();
        earlierLogsLost = false;
        EndLog(keptAside: false);
    }

    /// <summary>Ends the log read so far, which the next follows on from; one <paramref name="keptAside"/> joins the earlier ones.</summary>
    void EndLog(bool keptAside)
    {
        if (logSalts != 0)
        {
            lastSalts = logSalts;
        }

        if (keptAside && logSalts != 0)
        {
            var keptBytes = earlierLogs.Sum(earlier => (long)earlier.Length) + ownLog.Length;
            if (ownLogTooLong || earlierLogs.Count >= MostRestartsUnseen || keptBytes > MostKeptLogBytes)
            {
                earlierLogsLost = true;
            }
            else if (ownLog.Length > LogHeaderBytes)
            {
                earlierLogs.Add(ownLog.ToArray());
            }
        }

        (logRead, logSalts, ownLogTooLong) = (0, 0, false);
        ownLog.SetLength(0);
    }

    /// <summary>Forgets the logs of the file that the connection had open: the next is the first of a file newly opened.</summary>
    public void ForgetLastSalts()
    {
        committedSalts = 0;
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
    /// Reads the frames from <paramref name="from"/> on, or from the top under salts other than <paramref name="salts"/>,
    /// into <paramref name="frames"/> and <paramref name="keep"/>. As SQLite plays them, only frames under the header's
    /// salts count: a log that changes under the reader ends the read there, and the next look tells.
    /// </summary>
    /// <param name="under">The salts that the caller judged in the header; under any others nothing is read.</param>
    internal static (long Read, ulong Salts) ReadFrames(
        FileStream log, Dictionary<uint, HashSet<ulong>> frames, long from, ulong salts, MemoryStream? keep = null, ulong? under = null)
    {
        var header = new byte[LogHeaderBytes];
        log.Position = 0;
        if (log.ReadAtLeast(header, LogHeaderBytes, throwOnEndOfStream: false) < LogHeaderBytes)
        {
            return (from, salts);
        }

        var size = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(8)), LargestPage);
        var headerSalts = BinaryPrimitives.ReadUInt64BigEndian(header.AsSpan(LogSaltsAt));
        if (under is { } judged && headerSalts != judged)
        {
            return (from, salts);
        }

        if (headerSalts == salts && from > log.Length)
        {
            // Cut short under the same salts: what was read is kept as it was read.
            return (from, salts);
        }

        // A log started afresh is written from its top again, under new salts.
        if (headerSalts != salts || from < LogHeaderBytes || (keep != null && keep.Length != from))
        {
            from = LogHeaderBytes;
            keep?.SetLength(0);
            keep?.Write(header);
        }

        keep?.Seek(0, SeekOrigin.End);
        var frame = new byte[FrameHeaderBytes + size];
        log.Position = from;
        while (size > 0 && log.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length
            && frame.AsSpan(FrameSaltsAt, sizeof(ulong)).SequenceEqual(header.AsSpan(LogSaltsAt, sizeof(ulong))))
        {
            var number = BinaryPrimitives.ReadUInt32BigEndian(frame);
            if (!frames.TryGetValue(number, out var versions))
            {
                frames[number] = versions = [];
            }

            versions.Add(Hash(frame.AsSpan(FrameHeaderBytes)));
            keep?.Write(frame);
            from += frame.Length;
        }

        return (from, headerSalts);
    }
}
