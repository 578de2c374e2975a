namespace PellamGame;

/// <summary>
/// The content of each synced table whose writes nobody reports, as the scheduler last saw it, by its digest: a row of the
/// save's key-value table for each. A table whose rows differ from what was seen has changed since, also when the change
/// came before a kill, and so is owed.
/// </summary>
public static class SeenTables
{
    const string KeyPrefix = "cloud.seen.";

    static SaveConnection Db => PlayerManager.GetInstance().ds._connection;

    /// <summary>The tables whose rows differ from what was seen of them, noted as seen now.</summary>
    /// <remarks>The notes are written in the frame's commit, with whatever the caller stores of the change.</remarks>
    public static List<string> Changed()
    {
        var changed = new List<string>();
        foreach (var table in SyncedTable.All.Where(table => !table.Reported))
        {
            var row = Row(table.Name, table.Digest(table.Rows()));
            if (Db.Query<GamePropertyDB>("select * from GamePropertyDB where pKey = ?", row.pKey).FirstOrDefault()?.pValue != row.pValue)
            {
                Db.Save(row);
                changed.Add(table.Name);
            }
        }

        return changed;
    }

    /// <summary>
    /// The notes for the tables as a restore leaves them: the rows that it writes where it writes any, this device's own
    /// elsewhere. Nothing of what the service has just given is then owed back to it.
    /// </summary>
    public static IEnumerable<GamePropertyDB> After(IReadOnlyDictionary<string, IReadOnlyList<object>> restored) =>
        SyncedTable.All.Where(table => !table.Reported).Select(table =>
            Row(table.Name, table.Digest(restored.TryGetValue(table.Name, out var rows) ? rows.Where(table.Travels) : table.Rows())));

    static GamePropertyDB Row(string table, string digest) => new() { pKey = KeyPrefix + table, pValue = digest };
}
