namespace PellamGame;

/// <summary>
/// The level-file converter. Under its root it unpacks "LevelZip" into "LevelUnZip" and packs "Level" into "LevelZip".
/// A file that cannot be read or unpacked ends the run.
/// </summary>
public sealed class Example(string root) : Component
{
    public const string PlainFolder = "Level", PackedFolder = "LevelZip", UnpackedFolder = "LevelUnZip";

    /// <summary>The root that the converter's scene works in.</summary>
    public static string DefaultRoot => Path.Combine(App.DataFolder, "Testconvert", "Assets");

    /// <summary>The level files in one of the root's folders.</summary>
    public string[] FilesIn(string folder) => Directory.Exists(Path.Combine(root, folder))
        ? [.. Directory.GetFiles(Path.Combine(root, folder)).Where(path => !Path.GetFileName(path).Contains(".meta")).Order()]
        : [];

    public IEnumerator ReadStringEncode(string path)
    {
        WriteStringEndoce(path, StringToolbox.Base64ZipDecodeString(File.ReadAllText(path)));
        yield return Wait.Frame;
    }

    public IEnumerator ReadString(string path)
    {
        WriteString(path, StringToolbox.Base64ZipEncodeString(File.ReadAllText(path)));
        yield return Wait.Frame;
    }

    public void WriteStringEndoce(string path, string data) => Write(UnpackedFolder, path, data);

    public void WriteString(string path, string data) => Write(PackedFolder, path, data);

    protected override void OnStart() => StartRoutine(UnpackAll());

    IEnumerator UnpackAll()
    {
        foreach (var path in FilesIn(PackedFolder))
        {
            yield return ReadStringEncode(path);
        }
    }

    void Write(string folder, string source, string data)
    {
        var target = Directory.CreateDirectory(Path.Combine(root, folder));
        File.WriteAllText(Path.Combine(target.FullName, Path.GetFileName(source)), data + "\n");
    }
}
