namespace PellamGame;

// A restore is whole or nothing: it fetches and checks every entry before it touches the save, then replaces all the
// tables together. Meanwhile the loading overlay holds all input, so that nothing the player does is overwritten.
public sealed partial class SaveGameController
{
    readonly Dictionary<string, IReadOnlyList<object>> fetchedTables = [];

    /// <summary>The tables that joined the copy later and that the account says it keeps nothing of.</summary>
    readonly HashSet<string> lackedTables = [];
    Routine? restore;
    LoadingHold? restoreHold;

    /// <summary>Raised when a restore has replaced the save, just before the game starts over.</summary>
    public static event Action? Restored;

    public bool IsRestoring => restore is { IsOver: false };

    static string NoSuchEntry => FormattableString.Invariant($"{SaveGameManager.Refused}{ServiceReply.NoSuchEntry}");

    public void LoadSaveGameDataFirstTime()
    {
        if (!IsRestoring)
        {
            restoreHold = MainController.GetInstance().HoldLoading(CancelRestore);
            restore = StartRoutine(OnLoadSaveGameDataFirstTime());
            StartRoutine(EndWhenStopped(restore));
        }
    }

    /// <summary>A restore that stops on an error ends as a failed one, so that the cover goes and the player is told.</summary>
    IEnumerator EndWhenStopped(Routine steps)
    {
        yield return steps;
        if (restoreHold != null && restore == steps)
        {
            EndRestore("restore_failed");
        }
    }

    IEnumerator OnLoadSaveGameDataFirstTime()
    {
        fetchedTables.Clear();
        lackedTables.Clear();
        foreach (var table in SyncedTable.All)
        {
            yield return LoadSaveGameData(table.Name);
            if (!fetchedTables.ContainsKey(table.Name) && !lackedTables.Contains(table.Name))
            {
                EndRestore("restore_failed");
                yield break;
            }
        }

        if (!UpDateSqliteData())
        {
            EndRestore("restore_failed");
            yield break;
        }

        Log.Guard(Restored);
        MainController.GetInstance().goToScecen(SceneNames.Splash);
        EndRestore(null);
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
            // Not without a copy of the game it replaces: the player may have answered the question by a slip.
            if (GameBeforeRestore.Keep(Db) == null)
            {
                return false;
            }

            // What stays with this device is taken into the rows written, as the save holds it once the copy is kept.
            var restored = fetchedTables.ToDictionary(pair => pair.Key, pair => SyncedTable.Named(pair.Key)!.Restored(pair.Value));

            // The owed tables go with the rows they were owed for: what the service has just given is not owed back to it.
            // The question is answered in the same commit.
            Db.ReplaceTables(restored, alongside:
            [
                OwedTables.None, OwedTables.Empty(OwedTables.ReplacingKey), ChoiceRow(awaits: false), .. SeenTables.After(restored),
            ]);
            return true;
        }
        catch (SaveException problem)
        {
            Log.Error(problem.Message);
            StorageWatch.Report(problem);
            return false;
        }
    }

    /// <summary>A reply still on its way finds the routine stopped, so nothing of it is kept.</summary>
    void CancelRestore()
    {
        restore?.Stop();
        if (restoreHold != null)
        {
            EndRestore("restore_cancelled");
        }
    }

    /// <param name="outcome">The text that tells the player why nothing was changed; none when the restore has landed.</param>
    void EndRestore(string? outcome)
    {
        fetchedTables.Clear();
        lackedTables.Clear();
        restoreHold?.Release();
        restoreHold = null;
        if (outcome != null)
        {
            MainController.GetInstance().ShowAlert("", Translation.Get(outcome));
        }
    }

    void OnLoadGameListener(string msg, string key, bool isSuccess)
    {
        RenewRejectedSession(msg, key, isSuccess);
        if (!IsRestoring)
        {
            return;
        }

        if (!isSuccess)
        {
            // An account made before the table joined the copy has no entry of it; any other failure ends the restore.
            if (SyncedTable.Named(key) is { Later: true } && msg == NoSuchEntry)
            {
                lackedTables.Add(key);
            }

            return;
        }

        if (CheckedRows(key, transfer.GetEntry(key)) is { } rows)
        {
            fetchedTables[key] = rows;
        }
        else
        {
            Log.Error($"The account's copy of {key} is damaged or is not that table's; the restore keeps the save as it is.");
        }
    }
}
