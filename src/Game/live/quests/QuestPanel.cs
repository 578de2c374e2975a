namespace PellamGame;

/// <summary>The achievements and the daily quests, and the badges that count those which can be claimed.</summary>
public sealed class QuestPanel : Component
{
    static QuestPanel? instance;

    public PopupController window = null!;
    public Template questCellTemplate = null!;
    public Node _progressionQuestContent = null!;
    public Node _dailyQuestContent = null!;
    public Label _txtDailyNotification = null!;
    public Label _lblDailyQuestNotification = null!;
    public Label _lblProgressQuestNotification = null!;

    /// <summary>The badge on the Fight tab, which hands it over.</summary>
    public Label? homeDailyQuestNotifiText;

    // In catalogue order, whatever their order on the screen.
    readonly List<QuestCell> _progressionQuestCells = [];
    readonly List<QuestCell> _dailyQuestCells = [];
    bool _isInited;
    int _currentNotification;
    int _dailyNotifi;
    int _progressNotifi;

    public static QuestPanel? Instance => OrNull(instance);

    IEnumerable<QuestCell> Cells => _progressionQuestCells.Concat(_dailyQuestCells);

    public void Show()
    {
        window.ShowPopup();
        GamePopupController.instance?.SetCurPopup(window);
        if (_isInited)
        {
            UpdateData();
        }
        else
        {
            Init();
        }
        UpdateNotifications(updateFromData: true);
    }

    public void Hide() => window.ClosePopup();

    public void UpdateData()
    {
        foreach (var cell in Cells)
        {
            cell.UpdateData();
        }
    }

    public void UpdateNotifications(bool updateFromData)
    {
        if (updateFromData)
        {
            GetClaimableTotal();
        }
        UpdateNotificationsBadge();
    }

    public void GetClaimableTotal()
    {
        _progressNotifi = _progressionQuestCells.Count(cell => cell.IsWaiting);
        _dailyNotifi = _dailyQuestCells.Count(cell => cell.IsWaiting);
        _currentNotification = _progressNotifi + _dailyNotifi;
    }

    /// <summary>Refreshes the quests whose present step is of this kind, and counts those that have become claimable.</summary>
    public void UpdateNewClaimable(QuestType kind)
    {
        var achievements = CountNewlyMet(_progressionQuestCells, kind);
        var daily = CountNewlyMet(_dailyQuestCells, kind);
        _progressNotifi += achievements;
        _dailyNotifi += daily;
        _currentNotification += achievements + daily;
        UpdateNotificationsBadge();
    }

    public void RemoveNotification(int count, int daily, int progress)
    {
        _currentNotification = Math.Max(_currentNotification - count, 0);
        _dailyNotifi = Math.Max(_dailyNotifi - daily, 0);
        _progressNotifi = Math.Max(_progressNotifi - progress, 0);
        UpdateNotificationsBadge();
    }

    public void UpdateNotificationsBadge()
    {
        _txtDailyNotification.ShowCount(_currentNotification);
        _lblDailyQuestNotification.ShowCount(_dailyNotifi);
        _lblProgressQuestNotification.ShowCount(_progressNotifi);
        OrNull(homeDailyQuestNotifiText)?.ShowCount(_dailyNotifi);
    }

    public bool CheckAllDailyIsCompleted() => _dailyQuestCells.All(cell => cell.IsTheLastDailyQuest() || cell.CheckIsDone());

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        PlayerManager.QuestProgressed += UpdateNewClaimable;
    }

    /// <summary>The cells are built before the panel is first opened, so that its badges count from the start.</summary>
    protected override void OnStart()
    {
        if (!_isInited)
        {
            Init();
        }
        UpdateNotifications(updateFromData: true);
    }

    protected override void OnDestroy() => PlayerManager.QuestProgressed -= UpdateNewClaimable;

    static int CountNewlyMet(List<QuestCell> cells, QuestType kind)
    {
        var unmet = cells.FindAll(cell => cell.GetCurrentChildQuest()?.questType == kind && !cell.CheckClaimable(updateData: false));
        unmet.ForEach(cell => cell.UpdateData());
        return unmet.Count(cell => cell.IsWaiting);
    }

    void Init()
    {
        var hub = GameDataManager.GetInstance();
        AddCells(hub.GetListQuestModel(), _progressionQuestCells, _progressionQuestContent);
        AddCells(hub.GetListDailyQuestModel(), _dailyQuestCells, _dailyQuestContent);
        _isInited = true;
    }

    void AddCells(ListQuestModel catalogue, List<QuestCell> cells, Node content)
    {
        // All are in the list before the first is filled, since filling may move a cell to either end.
        cells.AddRange(catalogue.listQuestModel.Select(quest => questCellTemplate.Create<QuestCell>(content).Named(quest.name)));
        foreach (var (cell, quest) in cells.Zip(catalogue.listQuestModel))
        {
            cell.Init(quest);
        }
    }
}
