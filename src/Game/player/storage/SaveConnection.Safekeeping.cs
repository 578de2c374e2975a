namespace PellamGame;

// The last good copy, and the save's rescue when its folder is removed while the game runs. A deleted file stays
// readable through the connection that holds it open, so SQLite can copy the whole save from it into a new folder.
public sealed partial class SaveConnection
{
    bool copyDue;
    bool writtenAnew;

    /// <summary>Raised at the end of the frame in which a save whose folder had been removed was written anew.</summary>
    internal event Action<string>? WrittenAnew;

    /// <summary>True while the file under the connection has been deleted and not yet written anew.</summary>
    public bool IsLost { get; private set; }

    /// <summary>Renews the last good copy once the writes under way are stored, unless today has one already.</summary>
    public void KeepCopyToday() => copyDue = LastGoodCopy.IsDue(FilePath);

    static bool IsStorageError(Exception error) => error is IOException or UnauthorizedAccessException or SaveException;

    void WriteAnewIfLost()
    {
        if (!IsLost)
        {
            return;
        }

        Log.Error($"{FilePath} was deleted while the game ran; it is written anew from the open save.");
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        SaveBackup.Write(db, FilePath, Clock.UtcNow, replace: false);
        var reopened = SaveFile.Open(FilePath);
        db.Dispose();
        db = reopened;
        IsLost = false;
        writtenAnew = true;
    }

    void CopyIfDue()
    {
        if (copyDue && !IsFailing && !InTransaction)
        {
            copyDue = false;
            LastGoodCopy.Make(db);
        }
    }

    void ReportWrittenAnew()
    {
        if (writtenAnew)
        {
            writtenAnew = false;
            WrittenAnew?.Invoke(FilePath);
        }
    }
}
