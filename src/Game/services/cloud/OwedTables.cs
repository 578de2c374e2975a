namespace PellamGame;

/// <summary>
/// The synced tables whose present rows the game service has not confirmed. The set is a row of the save's key-value
/// table, written in the same commit as the change that made a table owed, so that neither a restart nor a kill forgets it.
/// A save from before it was kept has no such row and owes nothing. Another set of tables kept the same way, under a key
/// of its own, is the part of a whole game on its way to the account that the account has not taken yet.
/// </summary>
public sealed class OwedTables
{
    public const string Key = "cloud.owed";

    /// <summary>The tables of this device's whole game that the account has not taken yet.</summary>
    public const string ReplacingKey = "cloud.replacing";

    const char Separator = ',';

    readonly SortedSet<string> names;
    readonly string key;

    OwedTables(string key, IEnumerable<string> names) => (this.key, this.names) = (key, new(names, StringComparer.Ordinal));

    public IReadOnlyCollection<string> Names => names;

    /// <summary>The stored row of a save that owes nothing.</summary>
    public static GamePropertyDB None => Empty(Key);

    /// <summary>The stored row of a set that holds no table.</summary>
    public static GamePropertyDB Empty(string key) => new() { pKey = key, pValue = "" };

    public static OwedTables Load(string key = Key)
    {
        var stored = Db.Query<GamePropertyDB>("select * from GamePropertyDB where pKey = ?", key).FirstOrDefault()?.pValue ?? "";
        return new(key, stored.Split(Separator, StringSplitOptions.RemoveEmptyEntries).Where(name => SyncedTable.Named(name) != null));
    }

    public bool Contains(string name) => names.Contains(name);

    public void Add(string name)
    {
        if (names.Add(name))
        {
            Store();
        }
    }

    /// <summary>Stores them all in one write, so that one commit holds the whole set.</summary>
    public void AddAll(IEnumerable<string> added)
    {
        var before = names.Count;
        names.UnionWith(added);
        if (names.Count != before)
        {
            Store();
        }
    }

    public void Remove(string name)
    {
        if (names.Remove(name))
        {
            Store();
        }
    }

    public void Clear()
    {
        names.Clear();
        Store();
    }

    static SaveConnection Db => PlayerManager.GetInstance().ds._connection;

    void Store() => Db.Save(new GamePropertyDB { pKey = key, pValue = string.Join(Separator, names) });
}
