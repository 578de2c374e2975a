namespace PellamGame;

/// <summary>The home screen: where the player lands after the splash and after every battle.</summary>
public sealed partial class HomeController : BaseGameController
{
    /// <summary>The index of the stage that opens the events.</summary>
    public const int EventsOpenAt = 10;

    const int TutorialDone = 9;
    const float PopupDelay = 0.25f;

    public static HomeController? instance;

    /// <summary>Everything but the wallpaper.</summary>
    public Node sceneObj = null!;

    public Node notifiCraftItem = null!;

    // These three lie on the Fight tab, which hands them over when it is made.
    public Node? notifiVipUser;
    public Node? notifiFreeSpin;
    public BonusStarUI? _bonusStar;

    public QuestPanel _questPanel = null!;

    DelayedCall? pendingGift;

    public static bool EventsAreOpen => StageIndex >= EventsOpenAt;

    public static bool IsVipGiftWaiting => Prefs.GetInt(DailyKeys.VipGift) == 1 && Player.vipLevel > 1;

    static GameDataManager Hub => GameDataManager.GetInstance();

    static PlayerDataModel Player => Hub.playerData._playerdata;

    static int StageIndex => GameConstant.StageIndex(Player.zoneID, Player.stageID);

    public static HomeController? GetInstance() => instance;

    public void ShowPopupDailyGift()
    {
        // Nothing covers the button during the delay, and a double click must not open two.
        if (pendingGift is not { IsPending: true })
        {
            pendingGift = After(PopupDelay, () => GamePopupController.instance?.ShowPopupDailyGift());
        }
    }

    public void ShowTutorial() => After(PopupDelay, () => GamePopupController.instance?.ShowPopupTutorialEquipHero());

    public void ShowPopupVip()
    {
        if (Player.vipLevel > 1)
        {
            MainController.GetInstance().ShowPopupDetailSubscribe();
        }
        else
        {
            MainController.GetInstance().ShowPopupSubscribe();
        }
    }

    public void ShowShopGemAction() => ShowPopupMoney();

    /// <summary>Opens the events, or says when they will open.</summary>
    public void EventAction()
    {
        if (EventsAreOpen)
        {
            EventsLayout.Build().Under(GamePopupController.instance).ShowPopup();
        }
        else
        {
            MainController.GetInstance().ShowAlert("", Translation.Get("events_locked"));
        }
    }

    public void ShowNotifiVipUser(bool show) => OrNull(notifiVipUser)?.SetActive(show);

    public void ShowNotifiLuckySpin(bool show) => ShowCount(notifiFreeSpin, show, Prefs.GetInt(DailyKeys.FreeSpins));

    /// <summary>The badge is never raised in the first zone.</summary>
    public void CheckNotifiCraftITem()
    {
        var craftable = CraftManager.GetInstance().numbCanCraft;
        var worthShowing = craftable > 0 && Player.Tutorial >= TutorialDone;
        if (!worthShowing || Player.zoneID > 1)
        {
            ShowCount(notifiCraftItem, worthShowing, craftable);
        }
    }

    /// <summary>Starts a new game.</summary>
    public void ResetData()
    {
        NewGame.Reset();
        GotoScene(Hub.SplashScene);
    }

    protected override void OnCreate()
    {
        instance = this;
        FrameRate.Apply();
    }

    protected override void OnDisable()
    {
        FinishDailyPlayReset();

        // What is marked as new is so only until the player leaves this screen.
        Hub.listNewItemID.Clear();
        Hub.listNewAlliesID.Clear();
        Hub.listNewRecipeID.Clear();
    }

    protected override void OnDestroy() => instance = null;

    static void ShowCount(Node? badge, bool show, int count)
    {
        if (badge != null)
        {
            badge.SetActive(show);
            badge.GetInChildren<Label>()!.Text = $"{count}";
        }
    }
}
