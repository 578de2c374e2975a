namespace PellamGame;

// A restore fetches and decodes every entry before it touches the save, and then replaces the tables together.
public sealed partial class SaveGameController
{
    readonly Dictionary<string, IReadOnlyList<object>> fetchedTables = [];
    readonly HashSet<string> refusedTables = [];
    Routine? restore;

    /// <summary>Raised when a restore has replaced the save, just before the game starts over.</summary>
    public static event Action? Restored;

    public void LoadSaveGameDataFirstTime()
    {
        if (restore is not { IsOver: false })
        {
            restore = StartRoutine(OnLoadSaveGameDataFirstTime());
        }
    }

    IEnumerator OnLoadSaveGameDataFirstTime()
    {
        var root = MainController.GetInstance();
        root.ShowPopupLoading(true);
        fetchedTables.Clear();
        refusedTables.Clear();
        foreach (var table in SyncedTable.All)
        {
            yield return LoadSaveGameData(table.Name);
            if (!fetchedTables.ContainsKey(table.Name) && !refusedTables.Contains(table.Name))
            {
                break;
            }
        }

        root.ShowPopupLoading(false);

        // A table that the service refuses keeps its local rows; when it refuses them all, there is nothing to restore.
        if (fetchedTables.Count == 0 || fetchedTables.Count + refusedTables.Count < SyncedTable.All.Count)
        {
            GameService.ShowError();
        }
        else if (UpDateSqliteData())
        {
            AwaitsChoice = false;
            Restored?.Invoke();
            root.goToScecen(SceneNames.Splash);
        }
    }

    IEnumerator LoadSaveGameData(string keyName)
    {
        if (CanSaveData)
        {
            yield return transfer.LoadGameDataFromServer(keyName);
        }
    }

    bool UpDateSqliteData()
    {
        try
        {
            PlayerManager.GetInstance().ds._connection.ReplaceTables(fetchedTables);
            return true;
        }
        catch (SaveException problem)
        {
            Log.Error(problem.Message);
            StorageWatch.Report(problem);
            return false;
        }
    }

    void OnLoadGameListener(string msg, string key, bool isSuccess)
    {
        RenewRejectedSession(msg, key, isSuccess);
        if (isSuccess && transfer.GetModelData(key) is { } rows)
        {
            fetchedTables[key] = rows;
        }
        else if (msg.StartsWith(SaveGameManager.Refused, StringComparison.Ordinal))
        {
            refusedTables.Add(key);
        }
    }
}
