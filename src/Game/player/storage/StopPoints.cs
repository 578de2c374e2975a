namespace PellamGame;

/// <summary>The names of the points between the steps of the moves of the player's files (see <see cref="StopPoint"/>).</summary>
public static class StopPoints
{
    /// <summary>A damaged save has been renamed, and its log not yet.</summary>
    public const string DamagedMoved = "damaged save moved";

    public const string DamagedKeptAside = "damaged save kept aside";

    public const string CopyKeptAside = "last good copy kept aside";

    /// <summary>The splash begins to load the save, after what came before it, such as a new game's reset, is stored.</summary>
    public const string LoadingBegun = "loading begun";

    /// <summary>Another file found in the save's place has been renamed, and the logs beside it not yet.</summary>
    public const string OtherMoved = "other save moved";

    public const string OtherKeptAside = "other save kept aside";

    /// <summary>A frame's writes have been committed to the log, and not yet read back into the game's own pages.</summary>
    public const string Committed = "writes committed";

    /// <summary>The game is about to close its connection to the save, which moves the log into the file.</summary>
    public const string Closing = "save closing";

    /// <summary>The running game, written anew, has taken the save's place, and is not yet opened there.</summary>
    public const string WrittenAnew = "save written anew";

    /// <summary>A file has been written whole under its draft's name, which has not yet taken its place.</summary>
    public static string Drafted(string path) => $"{Path.GetFileName(path)} drafted";
}
