/*
 * Classifies the player from the saved player record and counters in Prefs, so that other code can
 * ask which kind of player it deals with. GetUserDetail recomputes the whole set of fields in one
 * pass, and the first GetInstance call runs it before handing the instance out. Later GetInstance
 * calls return the kinds as last computed, so a caller that needs current ones runs GetUserDetail
 * first, as GetLuckySpinValue does. Within a pass the video total must be stored before the
 * spending group is worked out, which reads it from the field.
 */
namespace PellamGame;

/// <summary>Sorts the player into kinds by spending, videos watched and progress.</summary>
public sealed class UserDetailManager
{
    /// <summary>
    /// The lowest vipLevel that counts as subscribed, both for the paying kind and for the spending
    /// group.
    /// </summary>
    const int SubscriberLevel = 2;

    /// <summary>More visits to the shop, or more shortages, than this are a habit.</summary>
    const int Often = 10;

    /// <summary>
    /// Prefs keys whose counts are added up into totalUserAds.
    /// </summary>
    static readonly string[] VideoCounters = ["luckySpinNumb", "x2CoinsOnWin", "x2CoinsOnLose", "x2CoinsOffline", "x2CoinsPush"];

    static UserDetailManager? _instance;

    /// <summary>The paying kind.</summary>
    public UserCatalogDetail _userCatalog1 = UserCatalogDetail.Other;

    /// <summary>The video kind.</summary>
    public UserCatalogDetail _userCatalog2 = UserCatalogDetail.Other;

    /// <summary>The progress kind.</summary>
    public UserCatalogDetail _userCatalog3 = UserCatalogDetail.Other;

    /// <summary>Habits, which stay for the run once seen: looking at the shop, lacking gems, lacking coins.</summary>
    public UserCatalogDetail _userCatalog4 = UserCatalogDetail.Other, _userCatalog5 = UserCatalogDetail.Other,
        _userCatalog6 = UserCatalogDetail.Other;

    public UserGroupTypeDetail userGroupTypeDetail;
    public int totalUserAds;

    public enum UserCatalogDetail
    {
        VipUser, IAPUser, AdsUser, HardCodeUSer, PlayLessUser, LowDevice, HightDevice, TableUser, TrendIAP, TrendADS, NewUser,
        OldUser, Normal, Other, NoGem, NoCoins, LessAllies, LessItems,
    }

    /// <summary>
    /// The order matters: a stored number is cast to this type, so 0 means NoPaySub1 and 3 means
    /// PaySub1.
    /// </summary>
    public enum UserGroupTypeDetail { NoPaySub1, NoPaySub2, NoPaySub3, PaySub1, PaySub2, PaySub3, MuchPaySub1, MuchPaySub2, MuchPaySub3 }

    public static UserDetailManager GetInstance()
    {
        if (_instance == null)
        {
            _instance = new UserDetailManager();
            _instance.GetUserDetail();
        }

        return _instance;
    }

    public void GetUserDetail()
    {
        var player = GameDataManager.GetInstance().playerData._playerdata;
        var dollars = Prefs.GetFloat("totalMoneyBuy");
        // With 31 videos the kind below is AdsUser, with 16 to 30 TrendADS, and with 15 Normal.
        totalUserAds = VideoCounters.Sum(key => Prefs.GetInt(key));
        _userCatalog1 = PayingKind(player, dollars);
        _userCatalog2 = totalUserAds switch
        {
            > 30 => UserCatalogDetail.AdsUser,
            > 15 => UserCatalogDetail.TrendADS,
            _ => UserCatalogDetail.Normal,
        };
        _userCatalog3 = ProgressKind(player);
        // Falling back to the field's present value is what makes a habit stay: the eleventh visit
        // sets it, and a counter that later drops does not clear it.
        _userCatalog4 = Prefs.GetInt("NumbOpenShop") > Often ? UserCatalogDetail.TrendIAP : _userCatalog4;
        _userCatalog5 = Prefs.GetInt("NoGemCount") > Often ? UserCatalogDetail.NoGem : _userCatalog5;
        _userCatalog6 = Prefs.GetInt("NoCoinsCount") > Often ? UserCatalogDetail.NoCoins : _userCatalog6;
        userGroupTypeDetail = SpendingGroup(player.vipLevel >= SubscriberLevel, dollars);
        // Someone in zone 1 with no subscription, payment or counted video shows nothing to sort
        // by, so the stored subgroup decides instead.
        if (player.zoneID == 1 && userGroupTypeDetail == UserGroupTypeDetail.NoPaySub1)
        {
            userGroupTypeDetail = (UserGroupTypeDetail)PlayerManager.GetInstance()._gameStatsDBModel.userSubGroup;
        }
    }

    /// <summary>The lucky wheel's factor for this kind of player.</summary>
    public float GetLuckySpinValue()
    {
        GetUserDetail();
        var remote = RemoteSettingSaveGame.GetInstance();
        // The first match wins: a payer who has also watched 40 videos gets the purchase factor,
        // not the video one.
        return this switch
        {
            { _userCatalog1: UserCatalogDetail.VipUser or UserCatalogDetail.IAPUser } => remote.LuckySpinPurchaseUser,
            { _userCatalog2: UserCatalogDetail.AdsUser } => remote.LuckySpinADSUser,
            { _userCatalog3: UserCatalogDetail.PlayLessUser } => remote.LuckySpinPlayLessUser,
            { _userCatalog3: UserCatalogDetail.HardCodeUSer } => remote.LuckySpinHardCoreUser,
            _ => remote.LuckySpinNormalUser,
        };
    }

    /// <summary>
    /// Arms run from strongest to weakest, so any payment outranks login days. Without one, day 5
    /// gives OldUser, day 4 Normal and day 2 NewUser.
    /// </summary>
    static UserCatalogDetail PayingKind(PlayerDataModel player, float dollars) => player switch
    {
        { vipLevel: >= SubscriberLevel } => UserCatalogDetail.VipUser,
        _ when dollars > 0 => UserCatalogDetail.IAPUser,
        { loginDay: >= 5 } => UserCatalogDetail.OldUser,
        { loginDay: >= 3 } => UserCatalogDetail.Normal,
        _ => UserCatalogDetail.NewUser,
    };

    /// <summary>
    /// Compares zones reached with days logged in. Zone 2, stage 8 on day 2 is HardCodeUSer; zone 2
    /// on day 3 is PlayLessUser; zone 2, stage 5 on day 2 is Normal.
    /// </summary>
    static UserCatalogDetail ProgressKind(PlayerDataModel player) => player switch
    {
        { zoneID: >= 3 } or { loginDay: <= 2, zoneID: 2, stageID: >= 8 } => UserCatalogDetail.HardCodeUSer,
        _ when player.loginDay > player.zoneID => UserCatalogDetail.PlayLessUser,
        _ => UserCatalogDetail.Normal,
    };

    /// <summary>
    /// Tested from the highest group down, with lower thresholds for subscribers: 20 dollars put a
    /// subscriber in MuchPaySub3 but others in MuchPaySub2. A subscriber who spent nothing, or
    /// exactly 10, is MuchPaySub1. Without payment the video total decides: 6 gives NoPaySub3, 1 to
    /// 5 NoPaySub2.
    /// </summary>
    UserGroupTypeDetail SpendingGroup(bool subscriber, float dollars) => (subscriber, dollars) switch
    {
        (true, >= 20) or (_, >= 40) => UserGroupTypeDetail.MuchPaySub3,
        (true, > 10) or (_, >= 20) => UserGroupTypeDetail.MuchPaySub2,
        (true, _) or (_, >= 10) => UserGroupTypeDetail.MuchPaySub1,
        (_, >= 5) => UserGroupTypeDetail.PaySub3,
        (_, >= 2) => UserGroupTypeDetail.PaySub2,
        (_, > 0) => UserGroupTypeDetail.PaySub1,
        _ when totalUserAds > 5 => UserGroupTypeDetail.NoPaySub3,
        _ when totalUserAds > 0 => UserGroupTypeDetail.NoPaySub2,
        _ => UserGroupTypeDetail.NoPaySub1,
    };
}
