namespace PellamGame;

// A table counts as sent only when the service has confirmed an upload that was made after its last change. Until then it
// stays owed, also across a restart, and each pass sends it again once its back-off is over.
public sealed partial class SaveGameZentrovaManager
{
    /// <summary>The first retry waits for the next periodic pass rather than for the sync check that may follow at once.</summary>
    const float FirstBackOffSeconds = PassSeconds / 2;

    /// <summary>A service that stays away is asked every quarter of an hour or so.</summary>
    const float LongestBackOffSeconds = 8 * PassSeconds;

    /// <summary>
    /// One failure may be a blip; a retry that fails as well is what the player hears of. A service that refuses the
    /// upload, or does not answer in the whole time a call is given, is heard of at once: eleven tables of a whole game
    /// would each take that time before any retry.
    /// </summary>
    const int FailuresBeforeSaying = 2;

    /// <summary>Counts the changes of each table in this run, so that an upload knows whether it still holds the latest rows.</summary>
    readonly Dictionary<string, int> changes = [];

    /// <summary>For each table, the change count that each upload on its way was made at, oldest first.</summary>
    readonly Dictionary<string, Queue<int>> onTheirWay = [];

    readonly Dictionary<string, int> failures = [];
    readonly Dictionary<string, float> dueAt = [];
    OwedTables? owed;

    /// <summary>The player has been told that the backups fail, and no upload has worked since.</summary>
    bool toldOfFailure;

    bool lastUploadFailed;

    /// <summary>Progress is owed to the account, and the last upload failed: the profile must not say that it is backed up.</summary>
    public bool BackupsWaiting => lastUploadFailed && Owed.Names.Count > 0;

    /// <summary>Loaded when first needed, by when the save is open.</summary>
    public OwedTables Owed => owed ??= OwedTables.Load();

    bool IsDue(string name) =>
        Owed.Contains(name) && onTheirWay.GetValueOrDefault(name) is not { Count: > 0 } && Time.Now >= dueAt.GetValueOrDefault(name);

    void OnSending(string name)
    {
        if (!onTheirWay.TryGetValue(name, out var versions))
        {
            onTheirWay[name] = versions = new();
        }

        versions.Enqueue(changes.GetValueOrDefault(name));
    }

    /// <summary>Uploads are served in order, so each outcome belongs to the oldest upload of its table on its way.</summary>
    void OnUploaded(string msg, string key, bool isSuccess)
    {
        int? version = onTheirWay.TryGetValue(key, out var versions) && versions.Count > 0 ? versions.Dequeue() : null;
        FollowLastUpload(failed: !isSuccess && SyncedTable.Named(key) != null);
        if (isSuccess)
        {
            // Whatever was played since, the account now holds this table of this device's game.
            Replacing.Remove(key);
            failures.Remove(key);
            dueAt.Remove(key);
            toldOfFailure &= failures.Count > 0;
            if (version == changes.GetValueOrDefault(key))
            {
                Owed.Remove(key);
            }

            return;
        }

        if (SyncedTable.Named(key) == null)
        {
            return;
        }

        Owed.Add(key);
        var failed = failures[key] = failures.GetValueOrDefault(key) + 1;
        dueAt[key] = Time.Now + Math.Min(FirstBackOffSeconds * MathF.Pow(2, failed - 1), LongestBackOffSeconds);
        // An unreadable settings file has been named to the player already; a failed backup is its doing, and the
        // service answering again would send nothing.
        var heardOfAtOnce = _saveGameManager.UploadTimedOut || msg.StartsWith(SaveGameManager.Refused, StringComparison.Ordinal);
        if ((failed >= FailuresBeforeSaying || heardOfAtOnce) && !toldOfFailure && !GameService.IsCutOff)
        {
            toldOfFailure = true;
            MainController.GetInstance().ShowAlert("", Translation.Get("cloud_backup_failing"));
        }
    }

    /// <summary>
    /// Sends every table to an account that is to hold this device's whole game. The answer to the question and every
    /// table owed are stored in one write of the save, before the first upload; otherwise a stop halfway would leave only
    /// the tables that change later to be sent, and the account would hold a mix of two games for good.
    /// </summary>
    public void SendWholeGame()
    {
        SaveGameController.AwaitsChoice = false;

        // What is sent now is seen, so that it is not owed again after it.
        SeenTables.Changed();
        Owed.AddAll(SyncedTable.All.Select(table => table.Name));
        Replacing.AddAll(SyncedTable.All.Select(table => table.Name));
        _saveGameController.SaveGameFirstTime();
    }

    void FollowLastUpload(bool failed)
    {
        if (failed != lastUploadFailed)
        {
            lastUploadFailed = failed;
            UserDetailUI.ReloadAll();
        }
    }

    /// <summary>A restore has just written the service's own copy, and cleared the owed tables with it.</summary>
    void ForgetOwed()
    {
        owed = null;
        replacing = null;
        lastUploadFailed = false;
        failures.Clear();
        dueAt.Clear();
        toldOfFailure = false;
    }
}
