namespace PellamGame;

/// <summary>Decides when changed tables go to the cloud save, and is the profile screen's way to the account.</summary>
public sealed partial class SaveGameZentrovaManager : Component
{
    const float PassSeconds = 120;
    const float CheckDelaySeconds = 3;

    static SaveGameZentrovaManager? instance;

    LoginSeverControler _loginSeverControler = null!;
    SaveGameController _saveGameController = null!;
    SaveGameManager _saveGameManager = null!;
    Routine? sysnDataWithServer;

    public static SaveGameZentrovaManager Instance => Persistent.Ensure(ref instance);

    /// <summary>A change makes the table owed until the service confirms an upload made after it.</summary>
    public void ChangeDataOnDB(string tableName)
    {
        if (SyncedTable.Named(tableName) != null)
        {
            changes[tableName] = changes.GetValueOrDefault(tableName) + 1;
            Owed.Add(tableName);
        }
    }

    /// <summary>Uploads what has changed shortly, and puts the periodic pass off.</summary>
    public void CheckData()
    {
        if (LoginRow.Current is { login: < 1 } row)
        {
            row.sessionKey = row.userId = "";
        }

        FollowLoginRow();
        if (MPHelper.checkInternetAvail())
        {
            StartRoutine(CheckDataSync());
            RestartPeriodicPass();
        }
    }

    public void LoginWithFb() => _loginSeverControler.LoginFacebook();

    public void UnlinkAccount() => _saveGameController.Logout();

    public void GetNewDataAction()
    {
        FollowLoginRow();
        _saveGameController.LoadSaveGameDataFirstTime();
    }

    /// <summary>"Keep this device's game": the account is to hold this device's whole game.</summary>
    public void OverWriteAction()
    {
        FollowLoginRow();
        SendWholeGame();
    }

    protected override void OnCreate()
    {
        if (Persistent.Claim(ref instance, this))
        {
            _saveGameController = SaveGameController.Instance;
            _saveGameManager = SaveGameManager.Instance;
            _loginSeverControler = Node.Add<LoginSeverControler>();
            PlayerManager.TableChanged += ChangeDataOnDB;
            _saveGameManager.Sending += OnSending;
            _saveGameManager.OnSaveGameListener += OnUploaded;
            SaveGameController.Restored += ForgetOwed;
            RestartPeriodicPass();

            // What an earlier run left owed, such as the rest of a whole game that a stop cut short, goes at once: waiting
            // for the first pass would leave the account with a mix of two games for every run shorter than a pass.
            StartRoutine(SendWhatIsOwed());
            StartRoutine(SayUnlinkCutShort());
        }
    }

    protected override void OnDestroy()
    {
        PlayerManager.TableChanged -= ChangeDataOnDB;
        SaveGameController.Restored -= ForgetOwed;

        // A copy that found the scheduler already there subscribed to nothing.
        if (_saveGameManager is { } transfer)
        {
            transfer.Sending -= OnSending;
            transfer.OnSaveGameListener -= OnUploaded;
        }
    }

    void FollowLoginRow()
    {
        _saveGameController.CanSaveData = LoginRow.IsLoggedIn;
        if (LoginRow.Current is { } row)
        {
            SaveGameController.PlayerSave.Follow(row);
        }
    }

    void RestartPeriodicPass()
    {
        sysnDataWithServer?.Stop();
        sysnDataWithServer = StartRoutine(SysnDataWithServer());
    }

    IEnumerator CheckDataSync()
    {
        yield return Wait.Seconds(CheckDelaySeconds);
        yield return UploadChangedTables();
    }

    /// <summary>
    /// Runs while the title may still be up. With the service settings unreadable nothing could be sent, and the player
    /// is told of the file at the first exchange, which must be the home screen's rather than this one.
    /// </summary>
    IEnumerator SendWhatIsOwed()
    {
        yield return Wait.Seconds(CheckDelaySeconds);
        FollowLoginRow();
        if (LoginRow.IsLoggedIn && MPHelper.checkInternetAvail() && !GameService.IsCutOff)
        {
            yield return UploadChangedTables();
        }
    }

    IEnumerator SysnDataWithServer()
    {
        while (true)
        {
            yield return Wait.Seconds(PassSeconds);
            FollowLoginRow();
            if (LoginRow.IsLoggedIn && MPHelper.checkInternetAvail())
            {
                yield return UploadChangedTables();
            }
        }
    }

    IEnumerator UploadChangedTables()
    {
        SeenTables.Changed().ForEach(ChangeDataOnDB);
        foreach (var table in SyncedTable.All)
        {
            if (IsDue(table.Name))
            {
                yield return table.Upload(_saveGameController);
            }
        }
    }
}
