/*
 * Handles the taps on the Fight tab and decides which of its buttons show. FightTabLayout fills
 * the fields and passes the action methods to the buttons; those methods only forward to the
 * controllers, panels and popups that do the work. On creation the tab lends its badges and star
 * counter to the home controller, and on each enabling it reads progress and purchases again. Both
 * steps use the fields, so the layout must have assigned them by then.
 */
namespace PellamGame;

/// <summary>The Fight tab's ways into the features, shown as the player's progress and purchases allow.</summary>
public sealed class FightTabController : Component
{
    /// <summary>Up to this stage of the first zone the tab offers only the essentials.</summary>
    const int LastOpeningStage = 3;

    public Node btnQuest = null!;
    public Node startPack = null!;
    public Node luckySpin = null!;
    public Node starBonus = null!;
    public BonusStarUI starCount = null!;
    public Node heroPack = null!;
    public Node btnBossHunter = null!;
    public Node buttonObj = null!;
    public Node notifiVipUser = null!;
    public Node notifiFreeSpin = null!;

    /// <summary>The count in the quest button's badge, which is the label's parent.</summary>
    public Label lblNotifiQuest = null!;

    public Label langAlliesPack = null!;
    public Label langBonusPack = null!;
    public Label langBossHunter = null!;
    public Label langDailyQuest = null!;
    public Label langLuckySpin = null!;
    public Label langStarterPAck = null!;
    public Label langSettings = null!;
    public Label langDailyGift = null!;

    static MainController Root => MainController.GetInstance();

    public void LuckySpinAction() => Root.ShowPopupLuckySpin();

    /// <summary>
    /// Does nothing while there is no home controller, like the other actions that go through its
    /// instance.
    /// </summary>
    public void ShowPopupDailyGift() => HomeController.instance?.ShowPopupDailyGift();

    public void ShowPopupStarReward() => Root.showPopupStarBattlePass();

    public void ShowPopupVip() => HomeController.instance?.ShowPopupVip();

    public void ShowPackAllies() => Root.showPopupAlliesPack();

    public void ShowPopupStarterPack() => Root.ShowPopupBonusStartPack();

    public void ShowPopupBonusPack() => Root.ShowPopupBonusSpecialPack();

    public void ShowPopupProfile() => Root.ShowPopupProfile();

    public void ShowPopupSetting() => PopupManager.Open<PopupSystemSettings>();

    public void BossHunterAction() => Root.goToScecen(SceneNames.BossSelection);

    public void ShowPopupMission() => QuestPanel.Instance?.Show();

    public void ShowPopupEvents() => HomeController.instance?.EventAction();

    public void ShowPopupLeaderboard() => PopupManager.Open<PopupSystemTopUser>();

    /// <summary>
    /// Gives the labels text keys, not finished text. The layout creates these captions without a
    /// key, so they depend on this call.
    /// </summary>
    public void LoadLanguage()
    {
        langAlliesPack.Key = "allies_pack";
        langBonusPack.Key = "bonus_pack";
        langBossHunter.Key = "boss_hunter";
        langDailyQuest.Key = "daily_quest";
        langLuckySpin.Key = "lucky_spin";
        langStarterPAck.Key = "starter_pack";
        langSettings.Key = "settings";
        langDailyGift.Key = "daily_gift";
    }

    protected override void OnCreate()
    {
        // Hands over this tab's badges before asking for the VIP mark, so that the request can
        // reach them.
        if (HomeController.instance is { } home)
        {
            (home.notifiVipUser, home.notifiFreeSpin) = (notifiVipUser, notifiFreeSpin);
            home._bonusStar = starCount;
            home.ShowNotifiVipUser(HomeController.IsVipGiftWaiting);
        }
    }

    protected override void OnEnable()
    {
        var player = GameDataManager.GetInstance().playerData._playerdata;
        // Zone 1, stage 3 is still the opening; zone 1, stage 4 and every stage of zone 2 are past
        // it.
        var underWay = player.zoneID > 1 || player.stageID > LastOpeningStage;
        btnQuest.SetActive(true);
        starBonus.SetActive(true);
        startPack.SetActive(Prefs.GetInt("BuyStarterPack") == 0);
        luckySpin.SetActive(underWay);
        // The allies pack and boss buttons are built hidden and are only ever switched on here,
        // whereas the lucky spin is set either way above.
        if (underWay)
        {
            heroPack.SetActive(true);
            btnBossHunter.SetActive(true);
            SaleOffManager.GetInstance();
            HomeController.instance?.ShowNotifiLuckySpin(Prefs.GetInt(DailyKeys.FreeSpins) > 0);
        }

        // The layout builds the overlay of buttons hidden. Once it has been shown, later enablings
        // skip the delay.
        if (!buttonObj.ActiveSelf)
        {
            After(1, () => buttonObj.SetActive(true));
        }

        LoadLanguage();

        // The quest panel writes its count to one label. It is pointed at this tab's label, and
        // the badge refreshed, only when it holds a different one.
        if (QuestPanel.Instance is { } quests && quests.homeDailyQuestNotifiText != lblNotifiQuest)
        {
            quests.homeDailyQuestNotifiText = lblNotifiQuest;
            quests.UpdateNotificationsBadge();
        }
    }
}
