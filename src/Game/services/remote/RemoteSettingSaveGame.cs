/*
 * Keeps the operators' switches and numbers in public fields for the rest of the game to read.
 * LoadDefault first fills them from the values cached in Prefs, then fetches; a successful
 * delivery goes through HandleRemoteSettings, which overwrites the fields and the cache together.
 * Both routes share Fill, so a key and its fallback are written once for reading and for delivery.
 * The delivered values stay in these fields and are not activated in RemoteConfig.
 */
namespace PellamGame;

/// <summary>The tuning values that operators may change. The last ones delivered are cached for the next start.</summary>
public class RemoteSettingSaveGame : Component
{
    const string SpinsByZoneKey = "NumbLuckySpinByZone";
    const string DefaultSpinsByZone = "20#15#10#5#5#5#5#5#5#5";
    const string InterstitialCountKey = "NumbAdsInterstitial";
    const string BannerKey = "AdsBanner";

    public static RemoteSettingSaveGame? _instance;

    /// <summary>
    /// Stays false while the fields hold only cached or built-in values, and turns true once a
    /// delivery has been applied.
    /// </summary>
    public bool isGetDataFromServer;
    public bool SaveGame;

    /// <summary>Whether battles offer double speed, from the stage index <see cref="speedUpLevel"/> on.</summary>
    public bool speedX2;

    public int speedUpLevel = 5;
    public bool pushLocal = true;
    public float replayValue = 1;
    public int day1CoinsGift = 2000;
    public bool showEvent, showTopUser, showOfflineCoins = true;
    public bool saleOff, spendUserSaleOff;

    /// <summary>The lucky wheel's factor for each kind of player.</summary>
    public float LuckySpinPurchaseUser, LuckySpinNormalUser, LuckySpinADSUser, LuckySpinHardCoreUser, LuckySpinPlayLessUser;

    /// <summary>
    /// One count for each "#"-separated part, in the order of the text.
    /// </summary>
    public List<int> listNumbLuckySpinByZone = [];
    public bool bossHunterEnable;

    /// <summary>The boss hunts of a day, the gems that reset them, and the videos a day that add one.</summary>
    public int bossHunterDaily, gemResetBossHunter, numbAdsBossHunter;

    public bool adsSwitch, adsInterstitial, adsBanner, adsHardCorePlayer = true;
    public int numbAdsInterstitial, numbAdsPrimary, numbAdsSecondary;

    public static RemoteSettingSaveGame GetInstance() => Persistent.Ensure(ref _instance);

    protected override void OnStart()
    {
        // Only the component that obtains the shared instance loads settings.
        if (Persistent.Claim(ref _instance, this))
        {
            LoadDefault();
        }
    }

    public void LoadDefault()
    {
        // Passing the Prefs readers makes Fill read the cache without writing to it.
        Fill(Prefs.GetInt, Prefs.GetFloat);
        // The cached count is raised to at least 1, so a stored 0 or -3 gives 1.
        numbAdsInterstitial = Math.Max(Prefs.GetInt(InterstitialCountKey, 5), 1);
        // A cached text that does not parse gives way to the built-in one, which does parse, so
        // the list is not null.
        listNumbLuckySpinByZone = ParseCounts(Prefs.GetString(SpinsByZoneKey, DefaultSpinsByZone)) ?? ParseCounts(DefaultSpinsByZone)!;
        // The fetch must follow the cached values: LocalRemoteService calls back before Fetch
        // returns, and loading the cache afterwards could overwrite what was just delivered. A
        // failed fetch leaves the cached values in place.
        RemoteConfig.Service.Fetch(fetch =>
        {
            if (fetch is { Status: FetchStatus.Success, Values: { } delivered })
            {
                HandleRemoteSettings(delivered);
            }
        });
    }

    public void HandleRemoteSettings(RemoteValues delivered)
    {
        // Stores whatever it returns, fallback included, so a key missing from the delivery also
        // replaces the older cached value.
        int TakeInt(string key, int fallback)
        {
            int value = delivered.GetInt(key, fallback);
            Prefs.SetInt(key, value);
            return value;
        }

        float TakeFloat(string key, float fallback)
        {
            float value = (float)delivered.GetDouble(key, fallback);
            Prefs.SetFloat(key, value);
            return value;
        }

        // The same list of keys as in LoadDefault, but each read now also writes the cache for the
        // next start.
        Fill(TakeInt, TakeFloat);
        numbAdsInterstitial = TakeInt(InterstitialCountKey, 3);

        // A banner covers part of the field, so it shows only while it is asked for in so many words.
        TakeInt(BannerKey, 1);
        adsBanner = delivered.GetBool(BannerKey, false);

        string spins = delivered.GetString(SpinsByZoneKey, DefaultSpinsByZone);
        // The text is cached only once it parses. A malformed one such as "20#x" leaves both the
        // current list and the cached text unchanged.
        if (ParseCounts(spins) is { } counts)
        {
            listNumbLuckySpinByZone = counts;
            Prefs.SetString(SpinsByZoneKey, spins);
        }
        isGetDataFromServer = true;
        Prefs.Save();
    }

    /// <summary>
    /// Takes the source as two functions, one for whole numbers and one for fractions, each given a
    /// key and a fallback. Switches travel as whole numbers because both sources offer those.
    /// </summary>
    void Fill(Func<string, int, int> whole, Func<string, float, float> real)
    {
        SaveGame = false;
        speedX2 = whole("SpeedX2", 1) > 0;
        speedUpLevel = whole("SpeedUpLevel", 5);
        pushLocal = whole("PushLocal", 1) > 0;
        replayValue = real("replayValue", 1);
        showEvent = whole("showEvent", 0) > 0;
        showTopUser = whole("showTopUser", 0) > 0;
        showOfflineCoins = whole("showOfflineCoins", 1) > 0;
        saleOff = whole("SaleOff", 0) > 0;
        spendUserSaleOff = whole("SpendUserSaleOff", 1) > 0;
        LuckySpinPurchaseUser = real("LuckySpinPurchaseUser", 1);
        LuckySpinNormalUser = real("LuckySpinNormalUser", 1);
        LuckySpinADSUser = real("LuckySpinADSUser", 1);
        LuckySpinHardCoreUser = real("LuckySpinHardCoreUser", 1);
        LuckySpinPlayLessUser = real("LuckySpinPlayLessUser", 1);
        // On only for exactly 1, unlike the switches tested with "> 0": a value of 2 turns speedX2
        // on but leaves this off. The adsInterstitial switch follows the same strict rule.
        bossHunterEnable = whole("bossHunterEnable", 0) == 1;
        bossHunterDaily = whole("bossHunterDaily", 3);
        gemResetBossHunter = whole("gemResetBossHunter", 100);
        numbAdsBossHunter = whole("numbAdsBossHunter", 2);
        adsSwitch = whole("AdsSwitch", 1) > 0;
        adsInterstitial = whole("AdsInterstitial", 1) == 1;
        adsHardCorePlayer = whole("AdsHardCorePlayer", 1) > 0;
        numbAdsPrimary = whole("NumbAdsPrimary", 5);
        numbAdsSecondary = whole("NumbAdsSecondary", 2);
    }

    /// <summary>Whole numbers joined by "#"; none when the text is anything else.</summary>
    static List<int>? ParseCounts(string text)
    {
        var counts = new List<int>();
        // "20#15#10" gives 20, 15 and 10. An empty text still yields one empty part, which does
        // not parse, so the result is null rather than an empty list.
        foreach (string part in text.Split('#'))
        {
            if (!int.TryParse(part, out int count))
            {
                // One bad part rejects the whole text, since skipping it would shift the later
                // counts to the wrong positions.
                return null;
            }
            counts.Add(count);
        }
        return counts;
    }
}
