namespace PellamEngine;

/// <summary>A write given up because another program took its draft away each time before it could take the file's place.</summary>
public sealed class DraftTakenException(string path, string draft, int attempts)
    : IOException($"another program deleted the new content of {path} ({draft}) each of the {attempts} times it was written")
{
    public string Draft { get; } = draft;

    public int Attempts { get; } = attempts;
}

/// <summary>A folder that lets no new file be made in it, as one made immutable or handed to another user does.</summary>
public sealed class NewFileRefusedException(string draft, UnauthorizedAccessException error)
    : UnauthorizedAccessException($"{Path.GetDirectoryName(draft)} lets no new file be made in it: {error.Message}", error);

/// <summary>Why a whole-file write did not take place, as far as the game can tell the player.</summary>
public enum WriteFault
{
    /// <summary>The system refused it: no room, no right to the file, or an error of the disk; its message says which.</summary>
    Refused,

    /// <summary>The folder lets no new file be made in it.</summary>
    NewFileRefused,

    /// <summary>Another program deleted each draft before it could take the file's place.</summary>
    DraftTaken,
}

public static class WriteFaults
{
    public static WriteFault Of(Exception error) => error switch
    {
        NewFileRefusedException => WriteFault.NewFileRefused,
        DraftTakenException => WriteFault.DraftTaken,
        _ => WriteFault.Refused,
    };
}
