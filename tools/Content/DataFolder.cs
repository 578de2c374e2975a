using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PellamContent;

/// <summary>Reads the readable sources in <c>assets/data</c> and writes into <c>assets/generated</c>.</summary>
sealed class DataFolder(string assets)
{
    // Strict, so that a forgotten key in a design fails the build.
    static readonly JsonSerializerOptions Reading = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    static readonly JsonSerializerOptions Writing = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault };

    /// <summary>The file of a source, as errors name it.</summary>
    public string PathOf(string name) => Path.Combine(assets, "data", name + ".json");

    /// <summary>
    /// The source read into the generator's record, once its values are sound too: no id given to two records of a
    /// list, and no price, count or rate below 0.
    /// </summary>
    public T Read<T>(string name)
    {
        string path = PathOf(name);
        T read;
        try
        {
            read = JsonSerializer.Deserialize<T>(File.ReadAllText(path), Reading) ?? throw new JsonException("It is null.");
        }
        catch (JsonException exception)
        {
            throw ContentError.Of(path, exception);
        }

        var partial = DataFiles.Read.Any(entry => entry.File == name);
        KindCheck.Run(path, typeof(T), Mapping.Design, table => throw new ArgumentException(table), everyKey: !partial);
        return read;
    }

    public void Write(string name, object value) => Store(name + ".json", JsonSerializer.Serialize(value, Writing));

    /// <summary>Writes one line of Base64 holding the zlib stream of the value's JSON.</summary>
    public void WritePacked(string name, object value)
    {
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize))
        {
            JsonSerializer.Serialize(zlib, value, Writing);
        }

        Store(name + ".txt", Convert.ToBase64String(packed.ToArray()));
    }

    void Store(string file, string text)
    {
        string path = Path.Combine(assets, "generated", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
