/*
 * Covers how players are classed by spending, videos and progress, and how their results are
 * ranked and reported. The classing tests write the player's raw values first and then ask the
 * manager, whose answer is derived from them. The reporting test runs against a loopback service,
 * so it can count exactly which scores went out.
 */
using static PellamGame.UserDetailManager;

namespace Tests.Game.Services;

public class StandingTests : RuleTest
{
    static TopUserManager Top => TopUserManager.GetInstance();

    /// <summary>
    /// Videos split the non-payers, and 30 and 31 fall on either side of a bound for the watching
    /// kind. Among payers 10 dollars is still the first group and 10.5 the second. A VIP level
    /// counts as paying even with no dollars.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, UserGroupTypeDetail.NoPaySub1, UserCatalogDetail.NewUser, UserCatalogDetail.Normal)]
    [InlineData(0, 0, 30, UserGroupTypeDetail.NoPaySub3, UserCatalogDetail.NewUser, UserCatalogDetail.TrendADS)]
    [InlineData(0, 10, 31, UserGroupTypeDetail.MuchPaySub1, UserCatalogDetail.IAPUser, UserCatalogDetail.AdsUser)]
    [InlineData(0, 20, 15, UserGroupTypeDetail.MuchPaySub2, UserCatalogDetail.IAPUser, UserCatalogDetail.Normal)]
    [InlineData(2, 0, 0, UserGroupTypeDetail.MuchPaySub1, UserCatalogDetail.VipUser, UserCatalogDetail.Normal)]
    [InlineData(2, 10.5f, 0, UserGroupTypeDetail.MuchPaySub2, UserCatalogDetail.VipUser, UserCatalogDetail.Normal)]
    public void Players_are_sorted_by_spending_and_videos(
        int vip, float dollars, int videos, UserGroupTypeDetail group, UserCatalogDetail paying, UserCatalogDetail watching)
    {
        Player.vipLevel = vip;
        Prefs.SetFloat("totalMoneyBuy", dollars);
        Prefs.SetInt("x2CoinsOnLose", videos);
        var kinds = UserDetailManager.GetInstance();
        Assert.Equal((group, paying, watching), (kinds.userGroupTypeDetail, kinds._userCatalog1, kinds._userCatalog2));
    }

    [Fact]
    public void The_wheel_factor_follows_the_first_kind_that_fits()
    {
        var remote = RemoteSettingSaveGame.GetInstance();
        (remote.LuckySpinHardCoreUser, remote.LuckySpinPlayLessUser, remote.LuckySpinADSUser, remote.LuckySpinPurchaseUser) = (2, 3, 4, 5);
        // The changes add up and none is undone, so at the last one the earlier conditions on
        // videos and progress still hold. The results 2, 3, 4, 5 therefore show precedence: a
        // purchase beats videos, and videos beat the kinds based on login days.
        Action[] changes =
        [
            () => (Player.loginDay, Player.zoneID, Player.stageID) = (2, 2, 8),
            () => Player.loginDay = 3,
            () => Prefs.SetInt("luckySpinNumb", 31),
            () => Prefs.SetFloat("totalMoneyBuy", 1),
        ];
        Assert.Equal([2f, 3, 4, 5], Array.ConvertAll(changes, change =>
        {
            change();
            return UserDetailManager.GetInstance().GetLuckySpinValue();
        }));
    }

    [Theory]
    [InlineData(21, 1, "A solid win", ">10%")]
    [InlineData(24, 6, "Impressive", ">70%")]
    [InlineData(29, 9, "Legendary", ">99.99%")]
    public void A_boss_win_is_ranked_by_boss_and_level(int boss, int level, string praise, string percent)
    {
        Lang.FeedTranslation();
        var text = Top.CheckTopOnWinBoss(new BossHunterModel { bossID = boss, curLevel = level });
        Assert.Contains(praise, text);
        Assert.Contains(percent, text);
    }

    [Fact]
    public void Only_better_scores_are_sent_and_a_logout_forgets_the_bests()
    {
        using var service = new LoopbackService();
        service.Connect();
        Store._playerSaveLoginDBModel.login = 1;
        Top.CheckTopLevel(5, 3);
        // Repeats the same level, which must not be sent twice.
        Top.CheckTopLevel(5, 3);
        // Larger than a 32-bit integer can hold, which is why the stored best is compared as text.
        Top.CheckTopCP(5_000_000_000);
        Top.CheckTopCP(4_000);
        Store._playerSaveLoginDBModel.login = 0;
        // While logged out, this higher power is neither sent nor stored.
        Top.CheckTopCP(6_000_000_000);
        Assert.Equal("5000000000", Prefs.GetString("topCombatPower"));
        Store._playerSaveLoginDBModel.login = 1;
        // One point below the level sent earlier, 24 against 25. It goes out only because the
        // logout dropped the remembered best.
        Top.CheckTopLevel(4, 3);

        Http.WaitForPending(TimeSpan.FromSeconds(10));
        // Sorted, because the service answers each request on a pool thread and the order of
        // arrival is not fixed.
        Assert.Equal(["2:24", "2:25", "3:5000000000"], service.Requests.Select(sent => $"{sent.Form["type"]}:{sent.Form["point"]}").Order());
    }
}
