namespace PellamGame;

// The last good copy, and the save's rescue when its folder is removed while the game runs, or another file is put in
// its place. A deleted or replaced file stays readable through the connection that holds it open, so SQLite can copy the
// whole save from it into the folder at the save's path.
public sealed partial class SaveConnection
{
    const string ReplacedLabel = "replaced";
    const int NoCheckpointOnClose = 1006;

    bool copyDue;
    bool writtenAnew;
    bool replaced;
    OpenedFiles opened;

    /// <summary>Raised at the end of the frame in which a save whose folder had been removed was written anew.</summary>
    internal event Action<string>? WrittenAnew;

    /// <summary>
    /// Raised at the end of the frame in which another file, found in the save's place, was kept aside and the save was
    /// written anew in its place; with the save's path.
    /// </summary>
    internal event Action<string>? Replaced;

    /// <summary>Raised at the end of the frame in which a save was opened whose SQL of its own was dropped; with its path.</summary>
    internal event Action<string>? ForeignSqlDropped;

    /// <summary>True while the file under the connection has been deleted and not yet written anew.</summary>
    public bool IsLost { get; private set; }

    /// <summary>Renews the last good copy once the writes under way are stored, unless today has one already.</summary>
    public void KeepCopyToday() => copyDue = LastGoodCopy.IsDue(FilePath);

    /// <summary>
    /// Keeps the last good copy aside for good, under a name of its own, as a new game begins whose copies would
    /// otherwise replace the earlier game's.
    /// </summary>
    public void KeepCopyAside()
    {
        // Should it not move, it is no longer taken for the game's own, and no copy of the new game is written over it.
        opened = opened with { Copy = null };
        try
        {
            LastGoodCopy.KeepAside(FilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The last good copy of the earlier game could not be renamed: {error.Message}");
        }
    }

    static bool IsStorageError(Exception error) => error is IOException or UnauthorizedAccessException or SaveException;

    void WriteAnewIfLost()
    {
        if (!IsLost)
        {
            return;
        }

        // Nothing of the running game is renamed or deleted before its new file is whole on the disk; a stop at any step
        // after that leaves the draft, which the next start puts in place.
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        var draft = SaveFile.RescueDraftOf(FilePath);
        if (ownLog is { } log)
        {
            Log.Error($"{FilePath} was written by another program while the game ran; it is written anew from the game's own pages.");
            WriteFromOwnPages(log, draft);
        }
        else
        {
            Log.Error($"{FilePath} was deleted or replaced while the game ran; it is written anew from the open save.");
            SaveBackup.WriteDraft(db, draft, Clock.UtcNow);
        }

        StopPoint.Pass(StopPoints.Drafted(FilePath));
        KeepOtherFileAside();
        File.Move(draft, FilePath);
        var reopened = Open(FilePath);

        KeepNamesOnClose();
        db.Dispose();
        keeper?.Dispose();
        db = reopened;
        keeper = Keep(FilePath);

        // A copy found beside the new file was not made by the game.
        opened = OpenedFiles.Of(FilePath) with { Copy = opened.Copy };
        ownLog = null;
        NoteFile(logCheckpointed: true);
        IsLost = false;
        writtenAnew = !replaced;
    }

    /// <summary>
    /// Looks whether the file at the save's path is still the one that was opened, as the game last wrote it. A file moved
    /// or copied over it, or a folder swapped for a link to another, holds another game, which is kept aside untouched
    /// once the game is written anew.
    /// </summary>
    void FindFileInPlace()
    {
        if (IsLost)
        {
            return;
        }

        if (!File.Exists(FilePath))
        {
            IsLost = true;
            return;
        }

        if (opened.Save is not { } save || FileStamp.Of(FilePath) is not { } now)
        {
            return;
        }

        var writtenInPlace = now.Identity == save;
        if (writtenInPlace && (!WrittenByAnother(now) || HoldsOwnPages(now)))
        {
            return;
        }

        IsLost = true;
        replaced = true;
        if (writtenInPlace)
        {
            TakeOwnLog();
        }

        Log.Error($"Another file was put in place of {FilePath} while the game ran; it is kept aside, and the save is written anew.");
    }

    /// <summary>
    /// Renames the other file in the save's place, with the logs beside it that are its own; the game's own log is wholly
    /// in the draft about to take its place, and would be played into it.
    /// </summary>
    void KeepOtherFileAside()
    {
        var aside = File.Exists(FilePath) ? AtomicFile.MoveAside(FilePath, ReplacedLabel) : null;
        if (aside != null)
        {
            StopPoint.Pass(StopPoints.OtherMoved);
        }

        foreach (var (companion, ours) in opened.Companions)
        {
            var path = FilePath + companion;
            if (FileIdentity.Of(path) is not { } found)
            {
                continue;
            }

            if (found == ours || aside == null)
            {
                File.Delete(path);
            }
            else
            {
                File.Move(path, aside + companion);
            }
        }

        if (aside != null)
        {
            StopPoint.Pass(StopPoints.OtherKeptAside);
            Log.Error($"The file found in place of {FilePath} was kept as {aside}.");
        }
    }

    /// <summary>
    /// Closing would move the log into the old file and then delete the log and its index by their names, which may be
    /// another file's by now: a new save's, or one in a folder swapped in.
    /// </summary>
    void KeepNamesOnClose() => SQLitePCL.raw.sqlite3_db_config(db.Handle, NoCheckpointOnClose, 1, out _);

    /// <summary>A copy that the game did not make, such as another player's in a folder swapped in, is kept aside.</summary>
    void KeepOtherCopyAside()
    {
        var copy = LastGoodCopy.PathOf(FilePath);
        if (FileIdentity.Of(copy) is { } found && found != opened.Copy)
        {
            var aside = AtomicFile.MoveAside(copy, ReplacedLabel);
            Log.Error($"The last good copy {copy} was not the game's own; it was kept as {aside}.");
        }
    }

    /// <summary>Renews the last good copy; false when the save is not the game's own at the moment.</summary>
    bool MakeCopy()
    {
        // A copy read from a file that another program has written would hold part of it.
        if (!KeepFileInPlace())
        {
            return false;
        }

        try
        {
            KeepOtherCopyAside();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"A copy that is not the game's own could not be kept aside, so none is made: {error.Message}");
            return true;
        }

        LastGoodCopy.Make(db);
        opened = opened with { Copy = FileIdentity.Of(LastGoodCopy.PathOf(FilePath)) };
        return true;
    }

    void CopyIfDue()
    {
        if (copyDue && !IsFailing && !InTransaction)
        {
            copyDue = !MakeCopy();
        }
    }

    void ReportWrittenAnew()
    {
        if (writtenAnew)
        {
            writtenAnew = false;
            WrittenAnew?.Invoke(FilePath);
        }

        if ((replaced || SaveFile.RescuedAtStart) && !IsLost)
        {
            (replaced, SaveFile.RescuedAtStart) = (false, false);
            Replaced?.Invoke(FilePath);
        }

        if (SaveFile.ForeignSqlDropped)
        {
            SaveFile.ForeignSqlDropped = false;
            ForeignSqlDropped?.Invoke(FilePath);
        }
    }

    /// <summary>The files as the connection found them when it opened the save, and the copy as the game last made it.</summary>
    readonly record struct OpenedFiles(FileIdentity? Save, (string Suffix, FileIdentity? Identity)[] Companions, FileIdentity? Copy)
    {
        public static OpenedFiles Of(string path) => new(
            FileIdentity.Of(path),
            [("-wal", FileIdentity.Of(path + "-wal")), ("-shm", FileIdentity.Of(path + "-shm"))],
            FileIdentity.Of(LastGoodCopy.PathOf(path)));
    }
}
