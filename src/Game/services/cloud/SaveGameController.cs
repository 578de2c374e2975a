namespace PellamGame;

/// <summary>The cloud save: holds the session, uploads tables and restores them.</summary>
public sealed partial class SaveGameController : Component
{
    /// <summary>Where older versions kept the open question, in the settings file.</summary>
    const string AwaitsChoiceSetting = "cloudSaveAwaitsChoice";

    const string AwaitsChoiceKey = "cloud.awaitsChoice";
    const string Awaiting = "1";

    /// <summary>Between two tries to store the tables owed before the whole game is sent, while the save cannot be written.</summary>
    const float CommitRetrySeconds = 1;

    /// <summary>What the service expects as the name in a repeated login.</summary>
    const string ReLoginDeviceName = "Android";

    static SaveGameController? instance;
    static PlayerSaveModel? playerSave;

    /// <summary>The session is usable. Nothing is sent or fetched without it.</summary>
    public bool CanSaveData;

    SaveGameManager transfer = null!;

    /// <summary>The player is told once in a run that the service answers for another account.</summary>
    bool toldOfOtherAccount;

    public static SaveGameController Instance => Persistent.Ensure(ref instance);

    public static PlayerSaveModel PlayerSave => playerSave ??= new PlayerSaveModel();

    /// <summary>
    /// The account has a save of its own, and the player has not yet chosen between it and this device's. Uploads are held
    /// meanwhile, also across a restart. The answer is a row of the save, so that it is stored in the same commit as the
    /// tables that it makes owed, or as the rows of a restore.
    /// </summary>
    public static bool AwaitsChoice
    {
        get => Db.Query<GamePropertyDB>("select * from GamePropertyDB where pKey = ?", AwaitsChoiceKey).FirstOrDefault()?.pValue is { } stored
            ? stored == Awaiting
            : Prefs.GetInt(AwaitsChoiceSetting) == 1;
        set => Db.Save(ChoiceRow(value));
    }

    static SaveConnection Db => PlayerManager.GetInstance().ds._connection;

    public static List<T> GetData<T>() where T : new() => Db.Table<T>();

    /// <summary>The stored row of the question, open or answered.</summary>
    public static GamePropertyDB ChoiceRow(bool awaits) => new() { pKey = AwaitsChoiceKey, pValue = awaits ? Awaiting : "0" };

    /// <summary>Sends the rows of the table that go to the account, as they stand when the upload begins.</summary>
    public IEnumerator SaveGameOneType<T>() where T : new()
    {
        if (CanSaveData && !AwaitsChoice)
        {
            var rows = SyncedTable.Named(typeof(T).Name) is { } table ? table.Rows().Cast<T>() : GetData<T>();
            yield return transfer.SaveGame(new Dictionary<string, string> { [typeof(T).Name] = ZipDataToolbox.GetEntry(rows) });
        }
    }

    public void SaveGameFirstTime() => StartRoutine(OnSaveGameFirstTime());

    public void ReLoginServer()
    {
        if (SignIn.Service.UserId is { } account)
        {
            StartRoutine(PostLogin(Request.Login(account, ReLoginDeviceName, SaveGameConfig.deviceType)));
        }
    }

    /// <summary>
    /// A repeated login renews the session of the linked account only. One that names another account fails: the save
    /// stays linked where it was, and goes to neither account on that answer.
    /// </summary>
    public void ProgressDataLogin(string dataJson)
    {
        // The player may have unlinked while the reply was on its way.
        if (LoginRow.Current is not { login: > 0 } row || LoginReply.Read(dataJson) is not { } reply)
        {
            return;
        }

        if (reply.UserId != row.userId)
        {
            Log.Warning("A repeated login named another account than the linked one; the link is kept.");
            if (!toldOfOtherAccount)
            {
                toldOfOtherAccount = true;
                MainController.GetInstance().ShowAlert("", Translation.Get("relogin_other_account"));
            }

            return;
        }

        CanSaveData = true;
        PlayerSave.ParseData(reply);
    }

    public void Logout()
    {
        CanSaveData = false;
        playerSave = null;
        Prefs.SetInt(LoginSeverControler.KEY_LOGINED_FACE, 0);
        AwaitsChoice = false;
        SignIn.Service.LogOut();
    }

    protected override void OnCreate()
    {
        Persistent.Claim(ref instance, this);
        transfer = SaveGameManager.Instance;
        transfer.OnSaveGameListener += RenewRejectedSession;
        transfer.OnLoadGameListener += OnLoadGameListener;
    }

    protected override void OnDestroy()
    {
        transfer.OnSaveGameListener -= RenewRejectedSession;
        transfer.OnLoadGameListener -= OnLoadGameListener;
    }

    /// <summary>
    /// Sends every table. The caller has made them all owed; they are stored so before the first is sent, so that a stop
    /// at any point leaves owed, and sent after the restart, what the account has not confirmed.
    /// </summary>
    IEnumerator OnSaveGameFirstTime()
    {
        // The frame's end runs the queued writes, such as the login row's, and commits them together with the owed tables.
        yield return Wait.Frame;
        while (SaveHold.IsOn || !Db.Commit())
        {
            yield return Wait.RealSeconds(CommitRetrySeconds);
        }

        if (!MPHelper.checkInternetAvail() || !CanSaveData)
        {
            yield break;
        }

        foreach (var table in SyncedTable.All)
        {
            yield return table.Upload(this);
        }
    }

    IEnumerator PostLogin(OrderedDictionary<string, string> form)
    {
        var call = GameService.Post(SaveGameConfig.URL_LOGIN, form);
        yield return call;
        if (call.Error == null)
        {
            ProgressDataLogin(call.Text);
        }
    }

    void RenewRejectedSession(string msg, string key, bool isSuccess)
    {
        if (!isSuccess && msg == SaveGameManager.Rejected)
        {
            CanSaveData = false;
            ReLoginServer();
        }
    }
}
