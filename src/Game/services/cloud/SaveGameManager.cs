namespace PellamGame;

public enum SaveState { None = 0, Begining = 1, Progressing = 2, Ended = 3 }

public delegate void SaveGameListener(string msg, string key, bool isSuccess);

public delegate void LoadGameListener(string msg, string key, bool isSuccess);

/// <summary>Carries cloud-save entries to and from the game service, one upload at a time, and reports each outcome.</summary>
public sealed class SaveGameManager : Component
{
    /// <summary>The message for a session that the service no longer accepts.</summary>
    public const string Rejected = "99";

    /// <summary>The start of the message for any other refusal; the status follows it.</summary>
    public const string Refused = "status:";

    const string Unreadable = "Fail";

    /// <summary>
    /// The largest GetConfig reply taken. On a save that has won all 100 stages and owns every hero, ally and material, the
    /// largest entry is the stages' (2,448 characters; its reply 2,473 bytes). The bound leaves room for hundreds of times that.
    /// </summary>
    public const long EntryReplyBytes = 1024 * 1024;

    static SaveGameManager? instance;

    /// <summary>The entries fetched so far, by name.</summary>
    readonly Dictionary<string, string> KeyGameStageDBModel = [];

    SaveState mSaveState;

    // Uploads are served in the order in which they were handed over, so that their outcomes come in that order too.
    long nextTurn;
    long servedTurn;

    public event SaveGameListener? OnSaveGameListener;

    public event LoadGameListener? OnLoadGameListener;

    /// <summary>Raised with an entry's name when its text has been made and it joins the uploads, in the same step.</summary>
    public event Action<string>? Sending;

    public static SaveGameManager Instance => Persistent.Ensure(ref instance);

    /// <summary>The upload whose outcome is being reported got no answer in the time that a call is given.</summary>
    public bool UploadTimedOut { get; private set; }

    public IEnumerator SaveGame(IReadOnlyDictionary<string, string> keyValue)
    {
        foreach (var (name, text) in keyValue)
        {
            // The service expects a signature that covers neither the name nor the text.
            var form = Request.SetConfig(SaveGameController.PlayerSave.UserId, "", "");
            (form[ServiceKey.KEY_NAME], form[ServiceKey.KEY_DATA]) = (name, text);
            Log.Guard(name, key => Sending?.Invoke(key));

            // On a routine of its own, so that a caller that is stopped cannot leave the gate shut.
            yield return StartRoutine(SendDataGameToServer(form));
        }
    }

    public IEnumerator LoadGameDataFromServer(string keyName)
    {
        if (MPHelper.checkInternetAvail())
        {
            yield return GetRequest(SaveGameConfig.URL_GET_CONFIG, Request.GetConfig(SaveGameController.PlayerSave.UserId, keyName));
        }
    }

    public IEnumerator GetRequest(string url, OrderedDictionary<string, string> keyValues)
    {
        var keyName = keyValues[ServiceKey.KEY_NAME];
        var call = GameService.Post(url, keyValues, EntryReplyBytes);
        yield return call;
        if (call.Error is { } error)
        {
            OnLoadGameListener?.Invoke(error, keyName, false);
        }
        else
        {
            ProgressLoadData(keyName, call.Text);
        }
    }

    public void ProgressLoadData(string key, string dataJson)
    {
        var fetched = ServiceReply.Read(dataJson, reply =>
            FailureOf(reply) is { } failure ? new Fetched(failure, null) : new Fetched(null, reply.Text(ServiceKey.KEY_DATA)));
        if (fetched is { Failure: null, Entry: { } entry })
        {
            KeyGameStageDBModel[key] = entry;
            OnLoadGameListener?.Invoke("Success", key, true);
        }
        else
        {
            OnLoadGameListener?.Invoke(fetched?.Failure ?? Unreadable, key, false);
        }
    }

    public void ProgresResponseSaveData(string key, string dataJson)
    {
        var failure = FailureOf(ServiceReply.Read(dataJson));
        ReportUpload(failure ?? dataJson, key, isSuccess: failure == null);
    }

    /// <summary>The text of a fetched entry as it came; none when it was never fetched.</summary>
    public string? GetEntry(string key) => KeyGameStageDBModel.GetValueOrDefault(key);

    /// <summary>The rows of a fetched entry; none when it was never fetched or cannot be decoded.</summary>
    public List<object>? GetModelData(string key) =>
        KeyGameStageDBModel.TryGetValue(key, out var entry) ? ZipDataToolbox.LoadEntry(key, entry) : null;

    protected override void OnCreate() => Persistent.Claim(ref instance, this);

    static string? FailureOf(ServiceReply? reply) => reply?.Status switch
    {
        null => Unreadable,
        ServiceReply.Success => null,
        ServiceReply.SessionRejected => Rejected,
        var status => FormattableString.Invariant($"{Refused}{status}"),
    };

    /// <summary>A GetConfig reply: why it failed, or none, and the entry that it carries.</summary>
    sealed record Fetched(string? Failure, string? Entry);

    IEnumerator SendDataGameToServer(OrderedDictionary<string, string> form)
    {
        var turn = nextTurn++;
        while (mSaveState is SaveState.Begining or SaveState.Progressing || turn != servedTurn)
        {
            yield return Wait.Seconds(0.1f);
        }

        mSaveState = SaveState.Begining;
        var call = GameService.Post(SaveGameConfig.URL_SET_CONFIG, form);
        yield return call;
        UploadTimedOut = call.TimedOut;
        if (call.Error is { } error)
        {
            ReportUpload(error, form[ServiceKey.KEY_NAME], isSuccess: false);
        }
        else
        {
            ProgresResponseSaveData(form[ServiceKey.KEY_NAME], call.Text);
        }

        UploadTimedOut = false;
        servedTurn++;
        mSaveState = SaveState.Ended;
    }

    /// <summary>A listener that fails must not leave the gate shut.</summary>
    void ReportUpload(string msg, string key, bool isSuccess) => Log.Guard(() => OnSaveGameListener?.Invoke(msg, key, isSuccess));
}
