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

    static SaveGameManager? instance;

    /// <summary>The entries fetched so far, by name.</summary>
    readonly Dictionary<string, string> KeyGameStageDBModel = [];

    SaveState mSaveState;

    public event SaveGameListener? OnSaveGameListener;

    public event LoadGameListener? OnLoadGameListener;

    public static SaveGameManager Instance => Persistent.Ensure(ref instance);

    public IEnumerator SaveGame(IReadOnlyDictionary<string, string> keyValue)
    {
        foreach (var (name, text) in keyValue)
        {
            // The service expects a signature that covers neither the name nor the text.
            var form = Request.SetConfig(SaveGameController.PlayerSave.UserId, "", "");
            (form[ServiceKey.KEY_NAME], form[ServiceKey.KEY_DATA]) = (name, text);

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
        var call = GameService.Post(url, keyValues);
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
        var reply = ServiceReply.Read(dataJson);
        var failure = FailureOf(reply);
        if (failure == null && reply?.Text(ServiceKey.KEY_DATA) is { } entry)
        {
            KeyGameStageDBModel[key] = entry;
            OnLoadGameListener?.Invoke("Success", key, true);
        }
        else
        {
            OnLoadGameListener?.Invoke(failure ?? Unreadable, key, false);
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

    IEnumerator SendDataGameToServer(OrderedDictionary<string, string> form)
    {
        while (mSaveState is SaveState.Begining or SaveState.Progressing)
        {
            yield return Wait.Seconds(0.1f);
        }

        mSaveState = SaveState.Begining;
        var call = GameService.Post(SaveGameConfig.URL_SET_CONFIG, form);
        yield return call;
        if (call.Error is { } error)
        {
            ReportUpload(error, form[ServiceKey.KEY_NAME], isSuccess: false);
        }
        else
        {
            ProgresResponseSaveData(form[ServiceKey.KEY_NAME], call.Text);
        }

        mSaveState = SaveState.Ended;
    }

    /// <summary>A listener that fails must not leave the gate shut.</summary>
    void ReportUpload(string msg, string key, bool isSuccess) => Log.Guard(() => OnSaveGameListener?.Invoke(msg, key, isSuccess));
}
