using System.Text.Json;

namespace PellamGame;

/// <summary>
/// The words about the save that the player is owed and has not yet closed, kept beside the save from the moment the
/// game decides to say them: a stop before the player closes them leaves them to be said again at the next start.
/// </summary>
internal static class SaveNotices
{
    const string Extension = ".notices";

    /// <summary>The sentences that may be owed; a file beside the save can name no other.</summary>
    static readonly HashSet<string> Keys =
        ["save_replaced", "save_emptied", "save_written_anew", "save_file_made_again", "save_file_not_made_again", "save_remade", "save_log_replaced", "save_sql_removed", "save_changed_elsewhere", "save_quit_lost",
        "save_quit_lost_disk_full", "save_quit_lost_unwritten", "save_file_not_written"];

    /// <summary>Sentences that name where a file was kept aside: one that comes again and again names the first.</summary>
    public static readonly HashSet<string> NamesFirstOnly = ["save_log_replaced", "save_replaced", "save_emptied"];

    public static string PathOf(string save) => Path.ChangeExtension(save, Extension);

    /// <summary>Keeps a sentence, by its text key and the path it names, until the player has closed it.</summary>
    public static void Owe(string save, string key, string detail)
    {
        var owed = Owed(save);
        if (owed.Contains((key, detail)) || (NamesFirstOnly.Contains(key) && owed.Any(notice => notice.Key == key)))
        {
            return;
        }

        owed.Add((key, detail));
        try
        {
            AtomicFile.WriteToDisk(PathOf(save), JsonSerializer.SerializeToUtf8Bytes(owed.Select(notice => new[] { notice.Key, notice.Detail })));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The player is still told now; only a stop before they close it goes without the word.
            Log.Error($"What the player is to be told about the save could not be kept beside it: {error.Message}");
        }
    }

    /// <summary>The sentences owed, in the order they were decided; none when the file is missing or unreadable.</summary>
    public static List<(string Key, string Detail)> Owed(string save)
    {
        try
        {
            var owed = JsonSerializer.Deserialize<string[][]>(File.ReadAllBytes(PathOf(save))) ?? [];
            return [.. owed.Where(notice => notice is [{ } key, { }] && Keys.Contains(key)).Select(notice => (notice[0], notice[1]))];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            if (error is not FileNotFoundException and not DirectoryNotFoundException)
            {
                Log.Error($"The words owed to the player about the save could not be read: {error.Message}");
            }

            return [];
        }
    }

    /// <summary>Forgets what was owed, once the player has closed it.</summary>
    public static void Settle(string save)
    {
        try
        {
            File.Delete(PathOf(save));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{PathOf(save)} could not be removed: {error.Message}");
        }
    }
}
