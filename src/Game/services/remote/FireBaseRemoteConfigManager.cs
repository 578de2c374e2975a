/*
 * Prepares RemoteConfig when the component starts. OnStart checks the remote service, asks for the
 * messaging token, sets the defaults and then fetches. The results come back through the two
 * static callbacks: FetchComplete activates delivered values, and OnTokenReceived stores the
 * token.
 */
namespace PellamGame;

/// <summary>At start-up sets the lucky wheel's defaults, fetches the operators' values and stores the messaging token.</summary>
public class FireBaseRemoteConfigManager : Component
{
    public const string TokenKey = "PushToken";

    protected override void OnStart()
    {
        if (RemoteConfig.Service.CheckDependencies() is { } problem)
        {
            Log.Error($"Remote configuration is unavailable: {problem}");
            // Leaving here skips the defaults too, so RemoteConfig keeps whatever it held before.
            return;
        }
        RemoteConfig.Service.RequestMessagingToken(OnTokenReceived);
        InitializeFirebase();
    }

    public void InitializeFirebase()
    {
        // This replaces the whole set of defaults, so a key left out here falls back to zero or
        // false. It comes before the fetch because LocalRemoteService calls back before Fetch
        // returns.
        RemoteConfig.SetDefaults(new Dictionary<string, object>
        {
            [GameConstant.Lucky_Spin_Cap] = true,
            [GameConstant.Lucky_Spin_Wait_Time] = 120,
            [GameConstant.Lucky_Spin_Numb] = 3,
        });
        Log.Info("Remote config ready!");
        FetchDataAsync();
    }

    public void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        RemoteConfig.Service.Fetch(FetchComplete);
    }

    static void FetchComplete(RemoteFetch fetch)
    {
        Log.Info(fetch.Status switch
        {
            FetchStatus.Canceled => "Fetch canceled.",
            FetchStatus.Failed or FetchStatus.Throttled => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        switch (fetch.Status)
        {
            case FetchStatus.Success:
                // Only a successful fetch reaches Activate; after any other outcome the values
                // already in force stay.
                RemoteConfig.Activate(fetch.Values);
                Log.Info($"Remote data loaded and ready (last fetch time {StoredTime.Write(Clock.Now)}).");
                break;
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Info($"Fetch throttled until {StoredTime.Write(fetch.ThrottledUntil)}");
                break;
            case FetchStatus.Failed:
                Log.Info("Fetch failed for unknown reason");
                break;
        }
    }

    static void OnTokenReceived(string token)
    {
        Analytics.SetUninstallToken(token);
        Prefs.SetString(TokenKey, token);
        // Saved at once, so the token does not depend on a later save elsewhere.
        Prefs.Save();
        Log.Info("Received a messaging token.");
    }
}
