using System.Globalization;
using System.Text.Json;

namespace PellamEngine;

/// <summary>The key-value settings store. Changes reach its file at the end of the frame, by atomic replacement.</summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    const float RetrySeconds = 5;

    /// <summary>The soonest that a new change is tried after a write that failed, so that one made every frame is not.</summary>
    const float ChangeRetrySeconds = 0.5f;

    static readonly SortedDictionary<string, string> Values = new(StringComparer.Ordinal);
    static string? path;
    static bool changed;

    /// <summary>What the file holds, so that a value set and set back again writes nothing.</summary>
    static byte[] stored = [];

    /// <summary>The file as the store read or last wrote it; another found in its place is not written over.</summary>
    static FileIdentity? storedFile;
    static float retryAt;
    static float failedAt = float.NegativeInfinity;

    /// <summary>A value changed since the player was last told that the settings cannot be written, or since they were.</summary>
    static bool untold;

    /// <summary>
    /// A write that holds a change not yet reported failed, with the path of the file and why; the system's reason, in
    /// its own words and language, goes to the log. The file keeps its last good state, and the write is tried again at
    /// each change, every few seconds and at the end of the run.
    /// </summary>
    public static event Action<string, WriteFault>? WriteFailed;

    /// <summary>Where an unreadable store was put at launch; null when it was read.</summary>
    public static string? DamagedCopy { get; private set; }

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        Changed(Values.GetValueOrDefault(key) != value);
        Values[key] = value;
    }

    public static void Delete(string key) => Changed(Values.Remove(key));

    public static void DeleteAll()
    {
        Changed(Values.Count > 0);
        Values.Clear();
    }

    /// <summary>A change is written at the end of the frame, even when the last write failed a moment ago.</summary>
    static void Changed(bool change)
    {
        if (change)
        {
            changed = untold = true;
            retryAt = Math.Min(retryAt, failedAt + ChangeRetrySeconds);
        }
    }

    /// <summary>Writes the whole store at the end of the frame even if nothing changed, as its file went with its folder.</summary>
    public static void WriteAnew()
    {
        stored = [];
        changed = true;
    }

    public static void Save()
    {
        if (!changed || path == null || Time.Real < retryAt || SaveHold.IsOn)
        {
            return;
        }

        try
        {
            var content = JsonSerializer.SerializeToUtf8Bytes(Values, Json.Indented);
            if (!content.AsSpan().SequenceEqual(stored))
            {
                KeepOtherFileAside(path);
                AtomicFile.WriteToDisk(path, content);
                stored = content;
                storedFile = FileIdentity.Of(path);
            }

            changed = untold = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            failedAt = Time.Real;
            retryAt = failedAt + RetrySeconds;
            Log.Error($"{path} could not be written: {exception.Message}");
            if (untold && WriteFailed is { } tell)
            {
                untold = false;
                tell(path, WriteFaults.Of(exception));
            }
        }
    }

    /// <summary>The last try, as the run ends, at a write that failed a moment ago; what it cannot store is lost.</summary>
    static void SaveAtEnd()
    {
        retryAt = float.NegativeInfinity;
        Save();
        if (changed && path != null && !SaveHold.IsOn)
        {
            Log.Error($"The settings changed since {path} was last written are lost: it could not be written before the game ended.");
        }
    }

    internal static void Open(string folder)
    {
        path = Path.Combine(folder, FileName);
        App.Ended += SaveAtEnd;

        AtomicFile.TidyDrafts(folder, writtenBefore: FileName);

        if (Directory.Exists(path))
        {
            var unreadable = path;
            DamagedCopy = KeepAside(unreadable);
            Log.Error($"{unreadable} is a folder, not a settings file, and was kept as {DamagedCopy}.");
            return;
        }

        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            var content = File.ReadAllBytes(path);
            var read = JsonSerializer.Deserialize<Dictionary<string, string>>(content)
                ?? throw new JsonException("The file holds no settings.");
            foreach (var (key, value) in read)
            {
                Values[key] = value;
            }

            stored = content;
            storedFile = FileIdentity.Of(path);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            var unreadable = path;
            DamagedCopy = KeepAside(unreadable);
            Log.Error($"{unreadable} cannot be read and was kept as {DamagedCopy}: {exception.Message}");
        }
    }

    /// <summary>
    /// A settings file that the store did not write, such as another player's in a data folder swapped for theirs, is
    /// renamed rather than written over.
    /// </summary>
    static void KeepOtherFileAside(string file)
    {
        if (FileIdentity.Of(file) is { } found && found != storedFile)
        {
            var aside = AtomicFile.MoveAside(file, "replaced");
            Log.Error($"{file} was not the one the game wrote; it was kept as {aside}.");
        }
    }

    /// <summary>Moves an unreadable file out of the way of new settings, or else stores none over it in this run.</summary>
    static string KeepAside(string file)
    {
        try
        {
            return AtomicFile.MoveAside(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            path = null;
            return file;
        }
    }
}
