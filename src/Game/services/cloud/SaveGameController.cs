namespace PellamGame;

/// <summary>The cloud save: holds the session, uploads tables and restores them.</summary>
public sealed partial class SaveGameController : Component
{
    const string AwaitsChoiceKey = "cloudSaveAwaitsChoice";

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
    /// meanwhile, also across a restart.
    /// </summary>
    public static bool AwaitsChoice
    {
        get => Prefs.GetInt(AwaitsChoiceKey) == 1;
        set
        {
            Prefs.SetInt(AwaitsChoiceKey, value ? 1 : 0);
            Prefs.Save();
        }
    }

    public static List<T> GetData<T>() where T : new() => PlayerManager.GetInstance().ds._connection.Table<T>();

    public IEnumerator SaveGameOneType<T>() where T : new()
    {
        if (CanSaveData && !AwaitsChoice)
        {
            yield return transfer.SaveGame(new Dictionary<string, string> { [typeof(T).Name] = ZipDataToolbox.GetEntry(GetData<T>()) });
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

    IEnumerator OnSaveGameFirstTime()
    {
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
