using SQLite;

namespace PellamGame;

/// <summary>
/// The verdict of a start on the files at the save's path, before SQLite opens the save and plays its log into it. The
/// save with its own log is the game unless something positively shows another hand. The record of the pages and the
/// image beside the save are hints: they show another hand only where they name the save, its log or each other. One
/// that is missing, torn, cut, older than the save or never written names nothing and leads to no rule but the last,
/// which judges the save and its log by themselves; the game writes the hints anew once it has opened them.
/// </summary>
internal static class SaveVerdict
{
    public enum Then
    {
        /// <summary>Opened as it is, with its log, once a copy of the two is found sound.</summary>
        Open,

        FirstRun,

        /// <summary>Refused as damaged, and left as it was.</summary>
        Damaged,

        /// <summary>The log is another's: kept aside untouched, and the save opened without it.</summary>
        LogAside,

        /// <summary>The image alone is the game: written in the save's place, a file found there kept aside with its log.</summary>
        FromImage,

        /// <summary>The image and the log are the game: written in the save's place, a file found there kept aside.</summary>
        FromImageAndLog,
    }

    /// <summary>What the salts of the log beside the save say of it, held against those the record names.</summary>
    public enum LogSalts
    {
        /// <summary>No log with frames, no record that names salts, or no whole header: nothing to tell.</summary>
        Unknown,

        /// <summary>The very salts that the record names for the game's log.</summary>
        Named,

        /// <summary>Salts of the game's log started afresh since the record was written, or of the last one it names.</summary>
        FollowOn,

        /// <summary>
        /// Salts that no log of the game's can have: another game's first salt, or an earlier one of a backup's; or, where
        /// the record names none, other than those in SQLite's own index of the log.
        /// </summary>
        Anothers,
    }

    /// <summary>What the files at the save's path show. Each piece that rests on the record is false where the record names nothing.</summary>
    public readonly record struct Evidence(
        bool SaveFound,
        LogSalts Log,
        bool FileAsRecorded,
        bool FileHasPagesOfNeither,
        bool ImageAsRecorded,
        bool RecordNamesNoLog,
        bool EarlierGameBeside,
        bool FileLacksGame = false,
        bool LogEmptiesFile = false);

    /// <summary>The rules, tried in turn; the first that holds is the verdict.</summary>
    static readonly (string Shows, Func<Evidence, bool> Holds, Then Then)[] Rules =
    [
        ("the save gone, and the image the whole game, as a checkpoint of its whole log leaves it",
            e => !e.SaveFound && e.ImageAsRecorded && e.RecordNamesNoLog, Then.FromImage),
        ("the save gone, and the image and the log that the record names",
            e => !e.SaveFound && e.ImageAsRecorded && e.Log == LogSalts.Named, Then.FromImageAndLog),
        ("the save gone beside a file of an earlier game: a game lost, perhaps halfway through a restore, and not a first run",
            e => !e.SaveFound && e.EarlierGameBeside, Then.Damaged),
        ("the save gone", e => !e.SaveFound, Then.FirstRun),
        ("another's log beside the file as the game's last checkpoint left it", e => e.Log == LogSalts.Anothers && e.FileAsRecorded, Then.LogAside),
        ("another's log beside another file, and the image of the game's last checkpoint: a backup put back",
            e => e.Log == LogSalts.Anothers && e.ImageAsRecorded, Then.FromImage),
        ("another's log, and nothing that tells the file", e => e.Log == LogSalts.Anothers, Then.LogAside),
        ("the game's log beside a file with pages that neither it nor the record holds, and the image: another file put in place",
            e => e.Log == LogSalts.Named && e.FileHasPagesOfNeither && e.ImageAsRecorded, Then.FromImageAndLog),
        ("the same without the image, which alone could make the game", e => e.Log == LogSalts.Named && e.FileHasPagesOfNeither, Then.Damaged),
        ("a file without the game, as another program's repair that fails halfway leaves it, and the image of the game's last checkpoint",
            e => e.FileLacksGame && e.ImageAsRecorded, Then.FromImage),
        ("a log whose commits leave a file that holds the game without it, as another program's repair that fails halfway writes them",
            e => e.LogEmptiesFile, Then.LogAside),
        ("anything else: the save and its log, judged by themselves", _ => true, Then.Open),
    ];

    /// <summary>Judges the files at <paramref name="path"/>, does what the verdict asks, and returns Open, FirstRun or Damaged.</summary>
    public static Then Carry(string path, IEnumerable<string> earlierGames)
    {
        var evidence = Gather(path, earlierGames.Any());
        while (true)
        {
            var (shows, _, then) = Rules.First(rule => rule.Holds(evidence));
            Log.Info($"The files at {path} show {shows}.");
            switch (then)
            {
                case Then.LogAside:
                    // A file that is not sound without the log is left as it was, log and all.
                    SaveFile.VerifyCopyOf(path, withLog: false);
                    var said = evidence.LogEmptiesFile ? "save_emptied" : "save_log_replaced";
                    SaveFile.OwedAtStart.Add((said, KeepLogAside(path, "was not the game's own", said)));
                    return Then.Open;
                case Then.FromImage or Then.FromImageAndLog when Rescue(path, withLog: then == Then.FromImageAndLog):
                    // With no save, it was deleted while the game ran, and a stop came before the game could write it anew.
                    if (!evidence.SaveFound)
                    {
                        SaveNotices.Owe(path, "save_remade", path);
                        SaveFile.OwedAtStart.Add(("save_remade", path));
                    }

                    SaveFile.PutRescueInPlace(path, logsAreItsOwn: then == Then.FromImage, said: evidence.FileLacksGame ? "save_emptied" : "save_replaced");
                    return Then.Open;
                case Then.FromImage or Then.FromImageAndLog:
                    // An image that does not make a sound game is no image.
                    evidence = evidence with { ImageAsRecorded = false };
                    break;
                default:
                    return then;
            }
        }
    }

    /// <summary>Whether the log beside a save that is not open was written for it, as far as the record can tell.</summary>
    public static bool LogIsTheFiles(string path) => !Gather(path, earlierGameBeside: false).FileHasPagesOfNeither;

    static Evidence Gather(string path, bool earlierGameBeside)
    {
        var record = SavePages.ReadRecord(SavePages.RecordOf(path));
        var file = Read(path, file => SavePages.Hashes(file, null));
        var image = Read(SavePages.ImageOf(path), file => SavePages.Hashes(file, null));
        bool AsRecorded((ulong[] Pages, int PageSize)? found) =>
            record is { } named && found is { } pages && pages.PageSize == named.PageSize && pages.Pages.AsSpan().SequenceEqual(named.Pages);

        // The salts of the log and the pages of its frames; no salts where it holds no frame.
        var frames = new Dictionary<uint, HashSet<ulong>>();
        var salts = Read(path + "-wal", log => SavePages.FramedSalts(log) != null ? SavePages.ReadFrames(log, frames, 0, 0).Salts : (ulong?)null);
        return new(
            File.Exists(path),
            Relate(path, salts, record, AsRecorded(file)),
            AsRecorded(file),
            record is { } known && file is { } held && salts != null
                && (held.PageSize != known.PageSize || !SavePages.IsOwn(held.Pages, known.Pages, frames)),
            AsRecorded(image),
            record is { Salts: 0 },
            earlierGameBeside,
            salts == null && file != null && !AsRecorded(file) && AsRecorded(image) && SaveFile.LacksGame(path),
            salts != null && file != null && SaveFile.LacksGame(path, withLog: true) && !SaveFile.LacksGame(path));
    }

    /// <summary>
    /// Where the record names no salts, as right after the game wrote its save anew, SQLite's index of the log, which a
    /// copy over the log leaves as it was, tells instead: the game's first commit names its log there before the record
    /// does, so a log that it names nothing of, beside the very file the record names, was copied there.
    /// </summary>
    static LogSalts Relate(string path, ulong? found, SavePages.PageRecord? record, bool fileAsRecorded)
    {
        if (found is not { } salts)
        {
            return LogSalts.Unknown;
        }

        if (record is not { } named || (named.Salts != 0 ? named.Salts : named.LastSalts) is not (not 0 and var before))
        {
            return SavePages.IndexNames(path, salts) switch
            {
                false => LogSalts.Anothers,
                null when fileAsRecorded => LogSalts.Anothers,
                _ => LogSalts.Unknown,
            };
        }

        return salts == named.Salts ? LogSalts.Named
            : salts == before || SavePages.FollowsOn(salts, before, SavePages.EarlierLogsTold) ? LogSalts.FollowOn
            : LogSalts.Anothers;
    }

    /// <summary>What <paramref name="read"/> finds in the file at <paramref name="path"/>; null where there is none to read.</summary>
    static T? Read<T>(string path, Func<FileStream, T?> read) where T : struct
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return read(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes the rescue's draft from the image, with the log when it is the game's own; false, with no draft, if they make no sound game.</summary>
    static bool Rescue(string path, bool withLog)
    {
        try
        {
            return SaveFile.OnScratchCopy(path, SavePages.ImageOf(path), withLog, own =>
            {
                if ((SaveFile.Unsoundness(own) ?? SaveFile.PlayedButIncomplete(own)) is { } reason)
                {
                    Log.Error($"The game's own pages beside {path} do not make a sound save: {reason}");
                    return false;
                }

                SaveBackup.WriteDraft(own, SaveFile.RescueDraftOf(path), Clock.UtcNow);
                return true;
            });
        }
        catch (SQLiteException error)
        {
            Log.Error($"The game's own pages beside {path} do not make a save: {error.Message}");
            return false;
        }
    }

    /// <summary>Keeps another's log beside the save aside, unplayed, and owes the player the word; returns where it went.</summary>
    internal static string KeepLogAside(string path, string what, string said = "save_log_replaced")
    {
        var aside = AtomicFile.MoveAside(path + "-wal", SaveFile.ReplacedLabel);
        File.Delete(path + "-shm");
        SaveNotices.Owe(path, said, aside);
        Log.Error($"The log beside {path} {what}; it was kept as {aside}, and not played into the save.");
        return aside;
    }
}
