using System.Text.Json;

namespace PellamGame;

/// <summary>Loads the game's data files into records. A file that is missing or broken raises an error that names it.</summary>
public static class FileUtils
{
    public static T LoadJsonFile<T>(string path) => Load<T>(path, decode: text => text);

    public static T LoadJsonFileWithtextAsset<T>(TextAsset textAsset) => LoadJsonFile<T>(textAsset.name);

    /// <summary>Loads a file in the packed form of <see cref="StringToolbox"/>.</summary>
    public static T LoadTextEncodeFile<T>(string path) => Load<T>(path, StringToolbox.Base64ZipDecodeString);

    public static bool FileExists(string path) => Resources.HasText(path);

    static T Load<T>(string path, Func<string, string> decode)
    {
        string file = Resources.FileOf(path) ?? throw new FileNotFoundException($"The data file \"{path}\" is missing.");
        try
        {
            return Json.Read<T>(decode(File.ReadAllText(file)));
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidDataException)
        {
            throw DataDamage.Error(file, error);
        }
    }
}
