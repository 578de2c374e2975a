namespace PellamGame;

/// <summary>A file of one JSON line for each record. A full file becomes the ".old" one, replacing the last.</summary>
public sealed class JsonLineLog(string path, long fullBytes = JsonLineLog.UsualFullBytes)
{
    public const long UsualFullBytes = 256 * 1024;

    public void Append<T>(T record)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length >= fullBytes)
        {
            file.MoveTo(path + ".old", overwrite: true);
        }

        // No more readable than the save beside it, whose player it tells of.
        PrivateFiles.Narrow(path);
        using var writer = new StreamWriter(PrivateFiles.Open(path, FileMode.Append, FileAccess.Write));
        writer.WriteLine(Json.Write(record));
    }
}
