using System.Text.Json;
using System.Text.Json.Serialization;

namespace PellamGame;

/// <summary>The text of a cloud-save entry: each row as packed JSON followed by "#", and the whole packed again.</summary>
public static class ZipDataToolbox
{
    const char RowEnd = '#';

    /// <summary>
    /// What an entry may inflate to, as a whole and in all its rows together: far beyond any table the game stores, and
    /// far below what would stop the game when a reply of a megabyte is packed to stand for gigabytes.
    /// </summary>
    public const long MostEntryBytes = 16L << 20;

    // A row's columns are its settable properties; its fields only link it to the profile in memory.
    static readonly JsonSerializerOptions Columns = new()
    {
        WriteIndented = true,
        IndentSize = 4,
        NewLine = "\n",
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    public static string GetEntry<T>(IEnumerable<T> rows) =>
        StringToolbox.Base64ZipEncodeString(string.Concat(rows.Select(row => GetZipJsonData(row) + RowEnd)));

    /// <summary>The rows of an entry, without damaged ones; none when the entry as a whole cannot be used.</summary>
    public static List<object>? LoadEntry(string keyType, string entry)
    {
        if (Unpack(entry) is not { } text)
        {
            return null;
        }

        // No rows would wipe the table. That is right only for one that was sent empty, which the player record never is.
        var rows = text.Split(RowEnd).Select(piece => LoadZipJsonData(keyType, piece)).OfType<object>().ToList();
        var wasSentEmpty = text.Length == 0 && keyType != nameof(PlayerDataModel);
        return rows.Count > 0 || wasSentEmpty ? rows : null;
    }

    /// <summary>Empty for a row that JSON cannot hold, such as one with an infinite number.</summary>
    public static string GetZipJsonData<T>(T data)
    {
        try
        {
            return StringToolbox.Base64ZipEncodeString(JsonSerializer.Serialize(data, Columns));
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return "";
        }
    }

    /// <summary>The row's columns as the entry holds them, unpacked; empty as in <see cref="GetZipJsonData"/>.</summary>
    public static string RowJson(object row)
    {
        try
        {
            return JsonSerializer.Serialize(row, row.GetType(), Columns);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return "";
        }
    }

    /// <summary>A row of the same columns, made from its JSON; none for a row that JSON cannot hold.</summary>
    public static object? Copy(object row) => RowJson(row) is { Length: > 0 } json ? JsonSerializer.Deserialize(json, row.GetType(), Columns) : null;

    public static object? LoadZipJsonData(string keyType, string data)
    {
        try
        {
            return SyncedTable.Named(keyType) is { } table && data.Length > 0 && Unpack(data) is { } json
                ? JsonSerializer.Deserialize(json, table.Row, Columns)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string? Unpack(string packed)
    {
        try
        {
            return StringToolbox.Base64ZipDecodeString(packed, MostEntryBytes);
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or IOException)
        {
            return null;
        }
    }
}
