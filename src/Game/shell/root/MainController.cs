namespace PellamGame;

/// <summary>The root that outlives every scene: it changes scenes, keeps the shared popups and refills stamina.</summary>
public sealed partial class MainController : Component
{
    const int RequestsPerInterstitial = 5;

    public static MainController? instance;

    /// <summary>Interstitial requests counted in this run.</summary>
    public int numbAds;

    /// <summary>Battles won in this run.</summary>
    public int numbPlay;

    PellamInterAds myAds = null!;

    public static MainController GetInstance() =>
        instance != null ? instance : RootLayout.Build().Under(Scenes.PersistentRoot);

    /// <summary>Asks for an interstitial; true for the requests that get one. The first zone is free of them.</summary>
    public bool ShowAds()
    {
        var player = GameDataManager.GetInstance().playerData._playerdata;
        if (player.removeAds == 1 || player.zoneID == 1 || ++numbAds % RequestsPerInterstitial != 0)
        {
            return false;
        }

        myAds.ShowAds();
        return true;
    }

    public Color GetDamageColor(float value) => StatColor;

    public Color GetDamageBulfColr(float value) => StatColor;

    public Color GetSlowAtkRateColor(float value) => StatColor;

    public Color GetTimeColor(float value) => StatColor;

    static Color StatColor => Color.Hex(GameConstant.colorItemCenter[3]);

    protected override void OnCreate()
    {
        Persistent.Claim(ref instance, this);
        myAds = new PellamInterAds();
    }

    protected override void OnStart()
    {
        if (instance == this)
        {
            timeOnline = Prefs.GetInt(DailyKeys.TimeOnline);
            StartRoutine(IncreaseStamina());
            ContentDamage.ShowWaiting();
        }
    }

    protected override void OnDestroy()
    {
        myAds.DestroyAds();
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        AdsManager.Instance.Pause(paused);
        ScheduleEnergyReminder();
    }

    protected override void OnApplicationQuit() => ScheduleEnergyReminder();

    // Time spent in another window counts as time away.
    protected override void OnApplicationFocus(bool focused)
    {
        if (focused && LoadedPlayer is { } player)
        {
            player.CheckOfflineTimeStamina();
            PlayerController.Refresh();
        }
    }

    static void ScheduleEnergyReminder()
    {
        var notifications = PushNotificationLocalControl.GetInstance();
        notifications?.CancelAllNotification();
        if (Prefs.GetInt(PlayerPreferDefined.REVICE_LOCAL_NOTIFICATION, 1) > 0)
        {
            notifications?.SendNotification("Energy", "Your energy is full", Clock.Now.AddHours(1), badgeNumber: 1);
        }
    }
}
