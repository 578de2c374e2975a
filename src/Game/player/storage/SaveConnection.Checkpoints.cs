using SQLite;

namespace PellamGame;

// The save's file is written by the game's own checkpoints alone, which move the log into it; between two of them every
// write goes to the log. So the file as the last checkpoint left it, with the log, is the whole game, and a file whose
// status differs from that moment's has been written by another program: a copy over it in place, say, which keeps its
// device and inode. Its pages would be read as the running game's, mixed with those of the log.
public sealed partial class SaveConnection
{
    /// <summary>SQLite's own default: the log is moved into the file once it holds about a thousand pages.</summary>
    const long LogLimitBytes = 4L << 20;

    /// <summary>The file as the game last wrote it; null where the system does not say.</summary>
    FileStamp? written;

    byte[] writtenContent = [];

    /// <summary>The game's own log, taken when another program was found to have written into the file.</summary>
    byte[]? ownLog;

    bool logGrew;

    /// <summary>Moves the log into the file now, as a quit does, unless the file is found to be another program's.</summary>
    public void Checkpoint()
    {
        if (!Commit() || InTransaction || !KeepFileInPlace())
        {
            return;
        }

        db.ExecuteScalar<int>("pragma wal_checkpoint(full)");

        // Another program that wrote in the meantime is met before the next write starts the log afresh.
        if (!NoteFile())
        {
            KeepFileInPlace();
        }
    }

    static SQLiteConnection Open(string path)
    {
        var db = SaveFile.Open(path);
        db.ExecuteScalar<int>("pragma wal_autocheckpoint = 0");
        return db;
    }

    void CheckpointIfDue()
    {
        if (!logGrew || IsFailing || InTransaction)
        {
            return;
        }

        logGrew = false;
        if (new FileInfo(FilePath + "-wal") is { Exists: true, Length: > LogLimitBytes })
        {
            Checkpoint();
        }
    }

    /// <summary>Takes note of the file as the game has just written it; false when it changed while it was read.</summary>
    bool NoteFile()
    {
        if (FileStamp.Of(FilePath) is not { } before)
        {
            written = null;
            return true;
        }

        try
        {
            var content = File.ReadAllBytes(FilePath);
            if (FileStamp.Of(FilePath) != before)
            {
                return false;
            }

            (written, writtenContent) = (before, content);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next look finds what became of the file.
            Log.Error($"The save {FilePath} could not be read back: {error.Message}");
            return false;
        }
    }

    /// <summary>Whether the file, still the one that was opened, differs in its status from what the game last made it.</summary>
    bool WrittenByAnother(FileStamp now) => written is { } stamp && now != stamp;

    /// <summary>The game's own log, before it is deleted with the file that another program wrote.</summary>
    void TakeOwnLog()
    {
        var log = FilePath + "-wal";
        var ours = opened.Companions.FirstOrDefault(companion => companion.Suffix == "-wal").Identity;
        ownLog = ours != null && FileIdentity.Of(log) == ours ? File.ReadAllBytes(log) : [];
    }

    /// <summary>
    /// Writes the game whole at the save's path from the file as the game last wrote it and its own log, which hold no
    /// page of the other program's file.
    /// </summary>
    void WriteFromOwnPages(byte[] log)
    {
        var scratch = Directory.CreateTempSubdirectory("pellam-save-");
        try
        {
            var file = Path.Combine(scratch.FullName, Path.GetFileName(FilePath));
            File.WriteAllBytes(file, writtenContent);
            File.WriteAllBytes(file + "-wal", log);
            using var own = new SQLiteConnection(file, SQLiteOpenFlags.ReadWrite);
            if (SaveFile.Unsoundness(own) is { } reason)
            {
                throw SQLiteException.New(SQLite3.Result.Corrupt, $"the game's own pages do not make a sound save: {reason}");
            }

            SaveBackup.Write(own, FilePath, Clock.UtcNow, replace: false);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>Looks at the file in the save's place, and writes the game anew there when it is lost; false while it is.</summary>
    bool KeepFileInPlace()
    {
        try
        {
            FindFileInPlace();
            WriteAnewIfLost();
        }
        catch (Exception error) when (error is SQLiteException || (IsLost && IsStorageError(error)))
        {
            HoldBack(error);
        }

        return !IsLost;
    }
}
