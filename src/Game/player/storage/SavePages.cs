using System.Buffers.Binary;
using System.Security.Cryptography;

namespace PellamGame;

/// <summary>
/// The pages of the save as the game's last checkpoint left it, and every page it has written to its log since. Any
/// checkpoint only moves pages of the log into the file, so a page that is none of these is another file's.
/// </summary>
internal sealed partial class SavePages : IDisposable
{
    const int HeaderBytes = 100;
    const int PageSizeAt = 16;
    const int LargestPageCode = 1;
    const int LargestPage = 65536;

    static readonly byte[] Magic = "SQLite format 3\0"u8.ToArray();

    static readonly Dictionary<int, ulong> blankHashes = [];

    readonly string save;

    ulong[] image = [];
    int pageSize;

    public SavePages(string save) => this.save = save;

    /// <summary>Writes the image and the record again when either is gone; returns those made again, and those to be tried again at the next write.</summary>
    public (List<string> MadeAgain, List<string> Failed) KeepBesideSave()
    {
        (List<string> madeAgain, List<string> failed) = ([], []);
        if (imageBehind)
        {
            failed.Add(Image);
        }
        else if (imageKept != null && FileIdentity.Of(Image) is var found && found != imageFile)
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

    /// <summary>Whether every page of the file is one that the game checkpointed or wrote to its log, as far as it was read.</summary>
    public bool HoldsOnlyOwnPages(FileStream file) =>
        Hashes(file, null) is { } found && found.PageSize == pageSize && IsOwn(found.Pages, image, logged);

    internal static bool IsOwn(ulong[] pages, ulong[] checkpointed, Dictionary<uint, HashSet<ulong>> logged)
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
    internal static (ulong[] Pages, int PageSize)? Hashes(Stream file, Stream? copy)
    {
        file.Position = 0;
        var header = new byte[HeaderBytes];
        if (file.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) < HeaderBytes || !header.AsSpan(0, Magic.Length).SequenceEqual(Magic))
        {
            return null;
        }

        var code = BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(PageSizeAt));
        var size = code == LargestPageCode ? LargestPage : code;
        var pages = new List<ulong>();
        CopyKeepingHoles(file, copy, size, (page, blank) => pages.Add(blank ? BlankHash(page.Length) : Hash(page)));
        return ([.. pages], size);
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
}
