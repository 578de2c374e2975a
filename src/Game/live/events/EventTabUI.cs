namespace PellamGame;

/// <summary>Today's tasks of one kind, in a list that folds under its header.</summary>
public sealed class EventTabUI : Component
{
    /// <summary>Of one task's row.</summary>
    public const int height = 310;
    const float FoldSeconds = 0.25f;

    public DailyEventType eventType;
    public EventCell[] listEventCell = [];
    public Node headerTab = null!;
    public Node foldArrow = null!;
    public Label lblNotifi = null!;
    public List<DailyEventModel> listDailyEventModel = [];
    public bool isShow;

    /// <summary>Finished tasks that have not been claimed.</summary>
    public int numbNotifi;

    public void ShowOrHideTab()
    {
        isShow = !isShow;
        Node.KillTweens();
        Node.TweenHeight(isShow ? height * listDailyEventModel.Count : 0, FoldSeconds);
        foldArrow.LocalRotation = isShow ? -90 : 0;
    }

    public void UpgradeNotifi(int _count) => lblNotifi.ShowCount(numbNotifi += _count);

    protected override void OnEnable()
    {
        listDailyEventModel = DailyEventManager.GetInstance().TasksOf(eventType);
        if (listDailyEventModel.Count == 0)
        {
            headerTab.SetActive(false);
            SetActive(false);
            return;
        }

        foreach (var (i, cell) in listEventCell.Index())
        {
            cell.SetActive(i < listDailyEventModel.Count);
            if (i < listDailyEventModel.Count)
            {
                cell.SetEventData(listDailyEventModel[i]);
            }
        }

        // Counted afterwards: showing a timed task may finish it.
        numbNotifi = listDailyEventModel.Take(listEventCell.Length).Count(task => task.Status == DailyEventStatus.Finished);
        lblNotifi.ShowCount(numbNotifi);
    }
}
