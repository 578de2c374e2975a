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

    /// <summary>
    /// Puts a file in place whole: written beside it under a name that no reader asks for, then renamed over it, so that a
    /// game or a test running from the same folder meanwhile finds the old file or the new one, never none or a part.
    /// A file that holds the text already is left as it is.
    /// </summary>
    void Store(string file, string text)
    {
        string path = Path.Combine(Generated, file);
        written.Add(Path.GetRelativePath(Generated, path));
        var bytes = System.Text.Encoding.UTF8.GetBytes(text);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = Path.Combine(Path.GetDirectoryName(path)!, $".{Path.GetFileName(path)}.{Environment.ProcessId}{TemporaryEnding}");
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }

        changed++;
    }

    const string TemporaryEnding = ".tmp";

    string Generated => Path.Combine(assets, "generated");

    /// <summary>The files of <c>assets/generated</c> written by this run, by their path in it.</summary>
    readonly HashSet<string> written = new(StringComparer.Ordinal);

    int changed;

    int removed;

    /// <summary>
    /// Removes the files of <c>assets/generated</c> that this run did not write, of those that <paramref name="made"/>
    /// takes for its own (by their path in it), once every file it did write is in place; and the folders left empty.
    /// The build's stamp stays, and so does the temporary file of another run still writing.
    /// </summary>
    public void RemoveOthers(Func<string, bool> made)
    {
        if (!Directory.Exists(Generated))
        {
            return;
        }

        foreach (var path in Directory.GetFiles(Generated, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var file = Path.GetRelativePath(Generated, path);
            if (file == ".stamp" || written.Contains(file) || WritingElsewhere(path) || !(made(file) || path.EndsWith(TemporaryEnding, StringComparison.Ordinal)))
            {
                continue;
            }

            File.Delete(path);
            removed++;
        }

        foreach (var folder in Directory.GetDirectories(Generated, "*", SearchOption.AllDirectories).OrderDescending(StringComparer.Ordinal))
        {
            if (!Directory.EnumerateFileSystemEntries(folder).Any())
            {
                Directory.Delete(folder);
            }
        }
    }

    /// <summary>Whether a file is the temporary file of another run of the generator that is still going.</summary>
    static bool WritingElsewhere(string path)
    {
        if (!path.EndsWith(TemporaryEnding, StringComparison.Ordinal)
            || !int.TryParse(Path.GetExtension(Path.GetFileNameWithoutExtension(path)).TrimStart('.'), out var process))
        {
            return false;
        }

        try
        {
            using var running = System.Diagnostics.Process.GetProcessById(process);
            return process != Environment.ProcessId;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>What this run did to <c>assets/generated</c>, in one line.</summary>
    public string Told => $"Made the {written.Count} files of {Generated}: {changed} of them changed, and {removed} no longer made removed.";
}
