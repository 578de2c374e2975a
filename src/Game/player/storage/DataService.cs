using System.Globalization;

namespace PellamGame;

/// <summary>The way to the save file, shared by every manager that stores rows.</summary>
public class DataService
{
    // Managers outlive the service they were given. One connection for each file keeps their writes in one
    // transaction, where two would lock each other out.
    static Dictionary<string, SaveConnection>? connections;

    public readonly SaveConnection _connection;

    /// <summary>Opens the file in the data folder, making it on the first run.</summary>
    /// <exception cref="SaveException">The file is damaged, locked or out of reach. It is left as it was.</exception>
    public DataService(string DatabaseName)
    {
        if (string.IsNullOrEmpty(DatabaseName))
        {
            throw new ArgumentException("Must be specified", nameof(DatabaseName));
        }

        var path = Path.Combine(App.DataFolder, DatabaseName);
        connections ??= [];
        _connection = connections.GetValueOrDefault(path) ?? (connections[path] = Connect(path));
        _connection.Commit();
        _connection.IsSuspended = false;
        Log.Info("Final PATH: " + path);
    }

    /// <summary>Raised when saving starts to fail. The file keeps its last good state and the game keeps trying.</summary>
    public static event Action<SaveException>? WriteFailed;

    /// <summary>
    /// Raised at the end of a frame with the text key of a sentence about the save for the player, which takes the path as
    /// {0}, and that path: the save written anew, another file kept aside, a file of the game made again, and the like.
    /// </summary>
    public static event Action<string, string>? FileNotice;

    /// <summary>Stores every write held back, as a quit must; returns what keeps the first save that cannot take them, or null.</summary>
    public static SaveException? StoreBeforeQuit() => connections?.Values.FirstOrDefault(connection => !connection.Commit())?.HeldBackBy;

    /// <summary>Forgets the words about the save owed to the player, who has closed them.</summary>
    public static void NoticesClosed()
    {
        foreach (var connection in connections?.Values.ToList() ?? [])
        {
            connection.NoticesClosed();
        }
    }

    /// <summary>Makes the table anew, without its rows.</summary>
    public void CreateTable<T>()
    {
        _connection.DropTable<T>();
        _connection.CreateTable<T>();
    }

    /// <summary>A number of the key-value table, held to 32 bits; a missing or unreadable one is stored as the starting value.</summary>
    public int GetNumber(string key, int startingValue)
    {
        var row = _connection.Query<GamePropertyDB>("select * from GamePropertyDB where pKey = ?", key).FirstOrDefault();
        var text = row?.pValue.Trim();
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stored))
        {
            return Amounts.Narrow(stored);
        }

        if (text?.TrimStart('-') is { Length: > 0 } digits && digits.All(char.IsAsciiDigit))
        {
            return text.StartsWith('-') ? int.MinValue : int.MaxValue;
        }

        SetNumber(key, startingValue);
        return startingValue;
    }

    public void SetNumber(string key, int value) =>
        _connection.Save(new GamePropertyDB { pKey = key, pValue = value.ToString(CultureInfo.InvariantCulture) });

    static SaveConnection Connect(string path)
    {
        PrivateFiles.FollowModeOf(path);
        var connection = new SaveConnection(path);
        connection.KeepModesBeside();
        connection.Failed += problem => WriteFailed?.Invoke(problem);
        connection.FileNotice += (key, path) =>
        {
            // The settings file went with the save's folder, or another was put in with another save.
            if (key is "save_written_anew" or "save_replaced")
            {
                Prefs.WriteAnew();
            }

            FileNotice?.Invoke(key, path);
        };
        WorkQueue.PassEnded += connection.EndFrame;
        App.Ended += connection.Close;
        return connection;
    }
}
