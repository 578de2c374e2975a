using SQLite;

namespace PellamGame;

/// <summary>Why the save file cannot be used.</summary>
public enum SaveFault
{
    /// <summary>The file is not a sound database.</summary>
    Damaged,

    /// <summary>Another program holds the file.</summary>
    Locked,

    DiskFull,

    /// <summary>The file or its folder cannot be read or written.</summary>
    Inaccessible,

    /// <summary>The data folder was removed while the game ran, and the save could not be written anew.</summary>
    Removed,

    /// <summary>The path of the data folder is longer than SQLite can open.</summary>
    PathTooLong,

    /// <summary>A statement was refused by the file, and the writes made with it were undone.</summary>
    Refused,

    /// <summary>Another program wrote rows into the save while the game ran; the game is loaded again as the file holds it.</summary>
    ChangedElsewhere,

    /// <summary>Another program deleted the draft of a whole save each time before it could take the save's place.</summary>
    DraftsTaken,
}

/// <summary>A problem with the save file that the player must be told about.</summary>
public sealed class SaveException(string message, string path, SaveFault fault, Exception? cause = null)
    : Exception(message, cause)
{
    public string FilePath { get; } = path;

    public SaveFault Fault { get; } = fault;

    /// <summary>Whether the screens hold what the file does not, so that the game must be loaded again from the file.</summary>
    public bool NeedsReload => Fault is SaveFault.Refused or SaveFault.ChangedElsewhere;

    /// <summary>The text key of a sentence for the player, which takes the file's path as {0}.</summary>
    public string TextKey => Fault switch
    {
        SaveFault.Damaged => "save_damaged",
        SaveFault.Locked => "save_locked",
        SaveFault.DiskFull => "save_disk_full",
        SaveFault.Removed => "save_removed",
        SaveFault.Refused => "save_refused",
        SaveFault.ChangedElsewhere => "save_changed_elsewhere",
        SaveFault.PathTooLong => "save_path_too_long",
        SaveFault.DraftsTaken => "save_drafts_taken",
        _ => "save_inaccessible",
    };

    /// <summary>The text key of the question that a quit asks while this keeps what was played from the save; {0} is the path.</summary>
    public string QuitTextKey => Fault switch
    {
        SaveFault.Locked => "save_quit_blocked",
        SaveFault.DiskFull => "save_quit_disk_full",
        _ => "save_quit_unwritten",
    };

    /// <summary>The text key of what the next start says of a quit that went without what this held back.</summary>
    public string QuitLostTextKey => Fault switch
    {
        SaveFault.Locked => "save_quit_lost",
        SaveFault.DiskFull => "save_quit_lost_disk_full",
        _ => "save_quit_lost_unwritten",
    };

    /// <summary>The fault behind an error of the storage; null for an error of the statement itself.</summary>
    internal static SaveFault? FaultOf(Exception error) => error switch
    {
        SQLiteException { Result: SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile } => SaveFault.Damaged,
        SQLiteException { Result: SQLite3.Result.Busy or SQLite3.Result.Locked } => SaveFault.Locked,
        SQLiteException { Result: SQLite3.Result.Full } => SaveFault.DiskFull,
        SQLiteException { Result: SQLite3.Result.IOError or SQLite3.Result.ReadOnly } => SaveFault.Inaccessible,
        SQLiteException { Result: SQLite3.Result.CannotOpen or SQLite3.Result.Perm } => SaveFault.Inaccessible,
        DraftTakenException => SaveFault.DraftsTaken,
        SaveException { Fault: SaveFault.Locked } => SaveFault.Locked,
        IOException or UnauthorizedAccessException => SaveFault.Inaccessible,
        _ => null,
    };
}
